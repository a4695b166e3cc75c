using Engine.Scenes;

namespace Game.Weapons.Effects;

/// <summary>Switches its object off a delay after it was switched on.</summary>
public sealed class DelayedDisableObject : Component
{
    /// <summary>Seconds.</summary>
    public float Delay;
    public float delayTimer;

    protected override void OnEnable() => delayTimer = Delay;

    protected override void OnFrame()
    {
        if (delayTimer > 0f)
            delayTimer -= Time.DeltaTime;
        else
            SceneObject.SetActive(false);
    }
}
