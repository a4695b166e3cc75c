using Engine.Scenes;

namespace Content.Screens;

/// <summary>Switches its object off a while after it is shown (real seconds, so a pause does not keep it up).</summary>
public sealed class HideAfter : Component
{
    public float Seconds = 4f;

    private float shownAt;

    protected override void OnEnable() => shownAt = Time.RealNow;

    protected override void OnFrame()
    {
        if (Time.RealNow - shownAt >= Seconds)
            SceneObject.SetActive(false);
    }
}
