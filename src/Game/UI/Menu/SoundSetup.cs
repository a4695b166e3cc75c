using Engine.Scenes;
using Engine.UI;
using Game.Core.Sound;

namespace Game.UI.Menu;

/// <summary>The settings panel's sound and music sliders.</summary>
public sealed class SoundSetup : Component
{
    public UISlider? soundSlider;
    public UISlider? musicSlider;

    /// <summary>The slider the arrow keys move: the sound slider when its row is named for sound.</summary>
    public UISlider? Selected;

    private const float ArrowStep = 0.05f;

    protected override void OnStart()
    {
        // Set both again so that every listener hears the current values.
        SoundManager.instance.SetSoundValue(SoundManager.instance.GetSoundValue());
        SoundManager.instance.SetMusicValue(SoundManager.instance.GetMusicValue());
    }

    public void SetSoundVolume(float value) => SoundManager.instance.SetSoundValue(value);

    public void SetMusicVolume(float value) => SoundManager.instance.SetMusicValue(value);

    public void onLeftArrow() => Step(-ArrowStep);

    public void onRightArrow() => Step(ArrowStep);

    private void Step(float delta)
    {
        string row = Selected?.Transform.Parent?.SceneObject.Name ?? "";
        bool sound = row.Contains("Sound", System.StringComparison.Ordinal);
        UISlider? slider = sound ? soundSlider : musicSlider;
        if (slider == null)
            return;
        if (delta < 0f && slider.Value <= 0f || delta > 0f && slider.Value >= 1f)
            return;
        slider.Value += delta;
        if (sound)
            SetSoundVolume(slider.Value);
        else
            SetMusicVolume(slider.Value);
    }
}
