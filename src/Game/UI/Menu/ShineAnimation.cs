using Engine.Maths;
using Engine.Scenes;

namespace Game.UI.Menu;

/// <summary>Sweeps the shine on its object along a curve over real time, so it plays on a paused screen too.</summary>
public sealed class ShineAnimation : Component
{
    public Curve animCurve = Curve.Linear(0f, 0f, 1f, 1f);
    public float speed = 1f;
    public float t;
    public UIColorShine? m_UIColorShine;

    protected override void OnEnable()
    {
        t = 0f;
        m_UIColorShine = GetComponent<UIColorShine>();
    }

    protected override void OnFrame()
    {
        t += speed * Time.UnscaledDeltaTime;
        if (m_UIColorShine != null)
            m_UIColorShine.shinePositon = animCurve.Evaluate(t);
    }
}
