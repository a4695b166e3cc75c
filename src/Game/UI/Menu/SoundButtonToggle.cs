/*
 * Ties a toggle to one volume channel in both directions. Volume changes arrive through Changed
 * and set the toggle; presses arrive through ToggleAction, which sets the volume and brings the
 * optional slider into line.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Core.Sound;

namespace Game.UI.Menu;

/// <summary>A mute switch for one volume channel; switched on again it restores a usable volume.</summary>
public sealed class SoundButtonToggle : Component
{
    public SoundManager.SoundType Type;
    public UISlider? ValueSlider;

    protected override void OnCreate()
    {
        SoundManager.instance.AddValueChangeByType(Type, Changed);
        UIToggle? toggle = GetComponent<UIToggle>();
        if (toggle != null)
            toggle.Changed += ToggleAction;
    }

    protected override void OnDestroy() => Remove();

    private void Changed(float v)
    {
        if (this.Exists())
            ValueChanged(v);
    }

    protected override void OnStart() => ValueChanged(SoundManager.instance.GetValueByType(Type));

    /// <summary>
    /// The quiet setter is used so that a volume change does not come back as a press through
    /// ToggleAction.
    /// </summary>
    public void ValueChanged(float value) => GetComponent<UIToggle>()?.SetOnQuietly(value > 0f);

    public void ToggleAction(bool isChecked)
    {
        float current = SoundManager.instance.GetValueByType(Type);
        // Switching on keeps a volume of 0.3 but turns 0 into 0.5; the level before muting is not
        // remembered here.
        float volume =
            !isChecked ? 0f
            : current > 0f ? current
            : 0.5f;
        SoundManager.instance.SetValueByType(volume, Type);
        if (ValueSlider == null)
            return;
        if (!isChecked && ValueSlider.Value > 0f)
            ValueSlider.Value = 0f;
        else if (isChecked && ValueSlider.Value == 0f)
            ValueSlider.Value = volume;
    }

    private void Remove()
    {
        // Type must still be the one subscribed with in OnCreate, and a new sound type needs its
        // own case here, or the handler stays attached.
        switch (Type)
        {
            case SoundManager.SoundType.Sound:
                SoundManager.instance.SoundChanged -= Changed;
                break;
            case SoundManager.SoundType.Music:
                SoundManager.instance.MusicChanged -= Changed;
                break;
            case SoundManager.SoundType.GameSound:
                SoundManager.instance.GameSoundChanged -= Changed;
                break;
        }
    }
}
