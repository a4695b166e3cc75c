using Engine.Scenes;
using Engine.UI;
using Game.Core.Sound;

namespace Game.UI.Menu;

/// <summary>Starts its slider at the current volume of its channel and sets the channel as the slider moves.</summary>
public sealed class SoundSliderController : Component
{
    public SoundManager.SoundType SoundType;

    protected override void OnCreate()
    {
        UISlider? slider = GetComponent<UISlider>();
        if (slider == null)
            return;
        slider.SetValueQuietly(SoundManager.instance.GetValueByType(SoundType));
        slider.ValueChanged += v => SoundManager.instance.SetValueByType(v, SoundType);
    }
}
