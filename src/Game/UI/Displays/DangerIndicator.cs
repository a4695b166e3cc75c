/*
 * Shows a message on a panel whose alpha swings between two limits while active. Activate and
 * Deactivate switch the panel; OnFrame watches the alpha and, at each limit, starts a tween toward
 * the other. The instance is looked up in the scene when none is alive, so callers can reach it
 * before its own OnCreate has run.
 */
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Displays;

/// <summary>A blinking warning with its text: too high, drowning. The blink runs on game time.</summary>
public sealed class DangerIndicator : Component
{
    private static DangerIndicator? instance;

    public SceneObject? Panel;
    public UIText? Text;

    /// <summary>Seconds of one fade.</summary>
    public float Duration = 1f;
    public float MaxAlpha = 1f;
    public float MinAlpha;
    public bool IsActive;

    private UIImage? panelImage;
    private bool increase = true;

    public static DangerIndicator? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<DangerIndicator>(true);
            return instance;
        }
    }

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
        panelImage = Panel?.GetComponent<UIImage>();
        if (panelImage == null)
            Log.Error("Set panel for danger indicator and check that panel have component 'Image'");
        // A set flag would make the first Activate return at once, so it is cleared together with
        // the panel.
        if (IsActive)
        {
            Panel?.SetActive(false);
            IsActive = false;
        }
    }

    public void Activate(string message)
    {
        // While a warning shows, a further message is ignored; Deactivate must come first for the
        // text to change.
        if (IsActive)
            return;
        if (Text != null)
            Text.Text = message;
        // The blink starts from full so that it falls first.
        if (panelImage != null)
            panelImage.Color = panelImage.Color.WithAlpha(MaxAlpha);
        // True means the next turn is at the top, which matches the full alpha just set.
        increase = true;
        Panel?.SetActive(true);
        IsActive = true;
    }

    public void Deactivate()
    {
        if (!IsActive)
            return;
        Panel?.SetActive(false);
        IsActive = false;
    }

    protected override void OnFrame()
    {
        if (!IsActive || panelImage == null)
            return;
        float a = panelImage.Color.A;
        // Flipping the flag lets each limit start one tween only: the alpha may still stand at the
        // limit on the next frame, and without the flag another fade would start.
        if (a >= MaxAlpha && increase)
        {
            increase = false;
            Fade(MinAlpha);
        }
        else if (a <= MinAlpha && !increase)
        {
            increase = true;
            Fade(MaxAlpha);
        }
    }

    private void Fade(float to)
    {
        UIImage image = panelImage!;
        Tween.Value(image.Color.A, to, Duration, v => image.Color = image.Color.WithAlpha(v), image.SceneObject);
    }
}
