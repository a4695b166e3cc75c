using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.Missions.Story;

/// <summary>Fades the cut-scene panel's full-screen image from one colour toward another, faster as it goes.</summary>
public sealed class AnimatePanel : Cutscene
{
    public Color StartColor = new(0f, 0f, 0f, 1f);
    public Color EndColor = new(0f, 0f, 0f, 0f);
    public Color CurrentColor;

    /// <summary>Seconds the fade runs.</summary>
    public float TimeOut = 2f;
    public float Speed = 1f;

    private float timer;
    private UIImage? img;

    public override void StartScene()
    {
        img = CutscenePanel.Instance?.SceneObject.GetComponent<UIImage>();
        timer = 0f;
        base.StartScene();
        CurrentColor = StartColor;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        if (timer > TimeOut)
            EndScene(true);
        // Painted in the ending frame too, so a fade that runs out keeps its last colour.
        float dt = Time.DeltaTime;
        timer += dt;
        float t = Mathx.Clamp01(dt * timer * Speed);
        CurrentColor = Color.Lerp(CurrentColor, EndColor, t);
        if (img != null)
            img.Color = CurrentColor;
    }

    public override void EndScene(bool isCheck)
    {
        base.EndScene(isCheck);
        if (img != null)
            img.Color = new Color(0f, 0f, 0f, 0f);
    }
}
