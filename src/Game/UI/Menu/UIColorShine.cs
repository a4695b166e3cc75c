using Engine.Maths;

namespace Game.UI.Menu;

/// <summary>
/// A band of light across a button or picture: its place across the graphic (0 at the left edge, 1 at the
/// right), its width as a share of the graphic's, and its brightness. <see cref="ShineAnimation"/> sweeps it.
/// </summary>
public sealed class UIColorShine : UISpriteColorBase
{
    /// <summary>Degrees the band leans from upright.</summary>
    public const float Lean = 22f;

    public float shinePositon;
    public float shineWidth = 0.01f;
    public float shineEmission = 0.3f;

    protected override void Initialize()
    {
        // Tall enough to cover the graphic's height when leaning.
        Overlay!.Rect.AnchorMin = new Vector2(0f, -1f);
        Overlay.Rect.AnchorMax = new Vector2(0f, 2f);
        Overlay.Rect.SizeOffset = Vector2.Zero;
        Overlay.Transform.LocalRotation = Quaternion.Euler(0f, 0f, Lean);
        UpdateShader();
    }

    protected override void UpdateShader()
    {
        float half = shineWidth * 0.5f;
        Overlay!.Rect.AnchorMin = new Vector2(shinePositon - half, -1f);
        Overlay.Rect.AnchorMax = new Vector2(shinePositon + half, 2f);
        Overlay.Color = new Color(1f, 1f, 1f, Mathx.Clamp01(shineEmission));
    }
}
