using Engine.Animation.Properties;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.Core;

/// <summary>A HUD slider that shows a stat and blinks when it changes.</summary>
public sealed class StatBar : CharacterStatDisplay
{
    /// <summary>Name of the clip the blink player plays.</summary>
    public const string BlinkClip = "Blink";

    public bool DoSetColor;
    public Color BarColor = Color.White;

    /// <summary>The slider value at a full stat.</summary>
    public float fillAmountPercent = 1f;
    public bool DoBlink = true;

    /// <summary>Plays the blink over <see cref="blinkingImage"/>; the first one below the bar when unset.</summary>
    public PropertyPlayer? BlinkingAnimator;

    private UIImage? fillImage;
    private UISlider? slider;
    private UIImage? blinkingImage;
    private bool delayedBlink;
    private float dx;

    public float Fraction => dx;

    protected override void OnCreate()
    {
        slider = GetComponent<UISlider>();
        if (DoSetColor)
            TintFill();
        BlinkingAnimator ??= SceneObject.GetComponentInChildren<PropertyPlayer>();
        if (BlinkingAnimator == null)
            Log.Warning("Can't find blinkingAnimator");
        else if ((blinkingImage = BlinkingAnimator.GetComponent<UIImage>()) == null)
            Log.Warning("Can't find blinkingImage");
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        if (!delayedBlink || blinkingImage == null)
            return;
        delayedBlink = false;
        Blink(blinkingImage.Color);
    }

    private void TintFill()
    {
        if (slider?.Fill == null)
        {
            Log.Warning("Can't set the color because fillRect is null");
            return;
        }
        fillImage = slider.Fill.GetComponent<UIImage>();
        if (fillImage == null)
            Log.Warning("Can't set the color because can't find Image");
        else
            fillImage.Color = BarColor;
    }

    public override void UpdateDisplayValue()
    {
        if (!FindSlider())
            return;
        float f = max != 0f ? current / max : 0f;
        dx =
            f < 0f ? 0f
            : f > 1f ? 1f
            : f;
        slider!.Value = dx * fillAmountPercent;
    }

    public override void OnChanged(float amount)
    {
        if (DoBlink)
            Blink(BarColor);
    }

    public void BlinkRed() => Blink(Color.Red);

    public void BlinkGreen() => Blink(Color.Green);

    /// <summary>
    /// Fires the blink. One asked for while a blink runs is taken up by it, as a trigger would be, so a bar asked
    /// every step (low stamina) blinks on and on instead of being held at the blink's first frame.
    /// </summary>
    public void Blink(Color blinkingColor)
    {
        if (BlinkingAnimator == null || blinkingImage == null)
            return;
        if (BlinkingAnimator.IsPlaying && SceneObject.ActiveInHierarchy && Enabled)
            return;
        if (DoSetColor)
            blinkingImage.Color = new Color(blinkingColor.R, blinkingColor.G, blinkingColor.B, 0f);
        if (SceneObject.ActiveInHierarchy && Enabled)
            BlinkingAnimator.Play();
        else
            delayedBlink = true;
    }

    private bool FindSlider()
    {
        if (slider != null)
            return true;
        slider = GetComponent<UISlider>();
        if (slider != null)
            return true;
        Log.Warning("Can't find Slider");
        Enabled = false;
        return false;
    }
}
