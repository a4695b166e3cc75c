using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Game.UI.Map;

/// <summary>
/// A ring that keeps swelling out of a map icon and fading, to draw the eye to it; it fades with the icon it
/// follows, so a hidden mark shows no ring.
/// </summary>
public sealed class CircleHighlight : Component
{
    public WorldSprite? m_Renderer;

    /// <summary>The icon whose colour the ring wears.</summary>
    public WorldSprite? m_ControlSpriteRender;

    /// <summary>Pulses per real second.</summary>
    public float m_Speed = 1f;

    /// <summary>How far the ring swells, as a multiple of the icon's size.</summary>
    public float Spread = 1.2f;

    protected override void OnFrame()
    {
        if (m_Renderer == null)
            return;
        // Real time: the full map pauses the world, and the ring is what asks to be looked at there.
        float progress = Mathx.Clamp01(Time.RealNow * m_Speed % 1f);
        float s = 1f + Spread * progress;
        Transform.LocalScale = new Vector3(s, s, s);
        Color c = m_ControlSpriteRender?.Color ?? Color.White;
        m_Renderer.Color = new Color(c.R, c.G, c.B, c.A * (1f - progress));
    }
}
