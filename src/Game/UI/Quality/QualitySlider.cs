using Engine.Scenes;
using Engine.Storage;
using Engine.UI;

namespace Game.UI.Quality;

/// <summary>
/// The view-distance slider. On a device's first start it picks the quality level from the memory it has; later it
/// only shows the stored view distance, which the player's own choice keeps.
/// </summary>
public sealed class QualitySlider : Component
{
    public bool ApplyNow = true;
    public UISlider? slider;

    private const float ArrowStep = 10f;

    protected override void OnCreate()
    {
        slider ??= SceneObject.GetComponentInChildren<UISlider>(true);
        if (slider != null)
        {
            slider.Min = QualityManager.MinFarClipPlane;
            slider.Max = QualityManager.MaxFarClipPlane;
            slider.ValueChanged += ChangeValue;
        }
        QualityManager.updateQuality += UpdateSlider;
    }

    protected override void OnDestroy() => QualityManager.updateQuality -= UpdateSlider;

    protected override void OnEnable() => UpdateSlider();

    protected override void OnStart()
    {
        if (Preferences.GetInt("firsttimecheckset", 0) == 0)
        {
            Log.Info("QualityCheck");
            Preferences.SetInt("firsttimecheckset", 1);
            int memory = SystemInfo.SystemMemoryMegabytes + SystemInfo.GraphicsMemoryMegabytes;
            Log.Info("Updatecheck" + memory);
            bool now = QualityButton.Instance?.ApplyNow ?? ApplyNow;
            QualityManager.ChangeQuality(LevelForMemory(memory), now);
        }
        TrafficSlider.UpdteValue();
        UpdateSlider();
    }

    /// <summary>The preset a device starts with, by its system and graphics memory in megabytes.</summary>
    public static int LevelForMemory(int megabytes) =>
        megabytes > 3000 ? QualityManager.UltraQualityLevelIndex
        : megabytes > 2000 ? QualityManager.HighQualityLevelIndex
        : QualityManager.MidQualityLevelIndex;

    public void UpdateSlider()
    {
        if (this.Exists() && slider != null)
            slider.SetValueQuietly(QualityManager.FarClipPlane);
    }

    public void ChangeValue(float value)
    {
        if (ApplyNow && QualityManager.HasInstance)
            QualityManager.Instance.ChangeCameraCliping(value);
        else
            QualityManager.FarClipPlane = (int)value;
    }

    public void onLeftArrow()
    {
        if (slider != null && slider.Value > slider.Min)
            slider.Value -= ArrowStep;
    }

    public void onRightArrow()
    {
        if (slider != null && slider.Value < slider.Max)
            slider.Value += ArrowStep;
    }
}
