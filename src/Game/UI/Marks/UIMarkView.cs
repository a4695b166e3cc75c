using System.Globalization;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Marks;

/// <summary>The quest target's mark: a pulsing icon with the distance in metres beneath it.</summary>
public sealed class UIMarkView : UIMarkViewBase
{
    public UIText? m_DistanceLabel;
    public Color m_ColorA = Color.White;
    public Color m_ColorB = Color.White;

    /// <summary>Blend from colour A (0) to B (1) over real time.</summary>
    public Curve? m_Curve;

    private int lastDistance = -1;

    public void SetDistance(float distance)
    {
        int whole = (int)distance;
        if (whole == lastDistance)
            return;
        lastDistance = whole;
        if (m_DistanceLabel != null)
            m_DistanceLabel.Text = whole.ToString(CultureInfo.InvariantCulture) + " M";
    }

    protected override void OnFrame()
    {
        if (m_Curve == null)
            return;
        // The pulse repeats: the curve is read round its length.
        float length = m_Curve.EndTime;
        float t = length > 0f ? Time.RealNow % length : 0f;
        float k = Mathx.Clamp01(m_Curve.Evaluate(t));
        IconColor = Color.Lerp(m_ColorA, m_ColorB, k);
    }
}
