/*
 * Ties one slider to both crowd counts: dragging it or pressing an arrow gives pedestrians and
 * vehicles the same whole number, while the range and the shown value come from the pedestrian
 * settings alone.
 */
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Quality;

/// <summary>The traffic-density slider: the most vehicles and pedestrians the city keeps at once.</summary>
public sealed class TrafficSlider : Component
{
    /// <summary>
    /// Static so that QualitySlider can refresh it through UpdteValue without holding an instance.
    /// </summary>
    private static UISlider? DensitySlider;

    protected override void OnCreate()
    {
        DensitySlider = GetComponent<UISlider>();
        if (DensitySlider != null)
        {
            DensitySlider.Min = QualityManager.MinCountPedestrians;
            DensitySlider.Max = QualityManager.MaxCountPedestrians;
            DensitySlider.ValueChanged += ChangeDensity;
        }
        UpdteValue();
    }

    public static void UpdteValue()
    {
        // The static field may be unset or outlive its scene, hence the check.
        if (DensitySlider.Exists())
            DensitySlider.SetValueQuietly(QualityManager.CountPedestrians);
    }

    public void ChangeDensity(float density)
    {
        // The cast drops the fraction: 12.9 becomes 12.
        int value = (int)density;
        QualityManager.SetCountPedestrians(value);
        QualityManager.SetCountVehicles(value);
    }

    public void onLeftArrow() => Step(-1);

    public void onRightArrow() => Step(1);

    private void Step(int delta)
    {
        if (DensitySlider == null)
            return;
        int value = (int)DensitySlider.Value + delta;
        // The quiet set leaves the counts to the two calls below.
        DensitySlider.SetValueQuietly(value);
        QualityManager.SetCountPedestrians(value);
        QualityManager.SetCountVehicles(value);
    }
}
