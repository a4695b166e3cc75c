/*
 * Draws the gauge in two layers each GUI pass, placed by screen fraction but sized in fixed units;
 * other code reaches it through Instance and sets the level with SetHealth.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.UI.Immediate;

namespace Game.DevTools.Demo;

/// <summary>A tall health gauge at a fraction of the screen: the full picture over the lower part of the empty one.</summary>
public sealed class HealthBar : ImmediatePanel
{
    public float PosX = 0.03f;
    public float PosY = 0.3f;
    public Texture2D? HealthBarFull;
    public Texture2D? HealthBarEmpty;
    public float health = 100f;

    public static HealthBar? Instance;

    protected override void OnCreate() => Instance = this;

    public void SetHealth(float h) => health = h < 0f ? 0.1f : h;

    public override void OnImmediateGui(ImmediateGui gui)
    {
        float x = PosX * gui.ScreenSize.X,
            y = PosY * gui.ScreenSize.Y;
        if (HealthBarEmpty != null)
            gui.Picture(new Rect(x, y, 50f, 200f), HealthBarEmpty);
        if (HealthBarFull == null)
            return;
        float share = health / 100f;
        float gap = 1f - share;
        // The full picture keeps its bottom edge near the gauge's foot as it shrinks. At health
        // 50, share and gap are 0.5 and m is 2.5, so it starts 100 down and is 97.5 tall.
        float m = health > 0.1f && gap >= 0f ? 5f * System.MathF.Min(gap, 1f) : 0f;
        gui.Picture(new Rect(x, y + 200f * gap, 50f, 200f * share - m), HealthBarFull);
    }
}
