using System;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A picture, or plain colour without a sprite: stretched, sliced by the sprite's borders, or filled
/// horizontally, vertically or radially by an amount; optionally keeping the sprite's aspect.
/// </summary>
public sealed class UIImage : UIGraphic
{
    private const int RadialSegments = 48;

    public Sprite? Sprite { get; set; }
    public ImageKind Kind { get; set; } = ImageKind.Simple;
    public bool PreserveAspect { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 to 1: how much of a filled image shows.</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = Mathx.Clamp01(value);
    }

    /// <summary>0 fills from the left or bottom, 1 from the right or top.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fill turns clockwise when set.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Multiplies the sprite's border size when sliced.</summary>
    public float BorderScale { get; set; } = 1f;

    private float _fill = 1f;

    public override Vector2? PreferredSize => Sprite?.Size;

    /// <summary>Sizes the rect to the sprite.</summary>
    public void FitToSprite()
    {
        if (Sprite != null)
            Rect.SetSize(Sprite.Size);
    }

    protected internal override void Draw(UIDrawContext ctx)
    {
        Rect r = Rect.LocalRect;
        Color c = DrawColor;
        Texture2D? tex = Sprite?.Texture;
        Rect uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        if (PreserveAspect && Sprite != null && Kind != ImageKind.Sliced)
            r = FitAspect(r, Sprite.Size);
        switch (Kind)
        {
            case ImageKind.Sliced when Sprite != null && Sprite.HasBorder:
                ctx.AddSliced(r, Sprite, c, BorderScale / Sprite.PixelsPerUnit, true);
                break;
            case ImageKind.Filled when FillMethod == FillMethod.Radial:
                DrawRadial(ctx, r, uv, c, tex);
                break;
            case ImageKind.Filled:
                DrawLinearFill(ctx, r, uv, c, tex);
                break;
            default:
                ctx.AddRect(r, uv, c, tex);
                break;
        }
    }

    private static Rect FitAspect(Rect r, Vector2 size)
    {
        if (size.X <= 0f || size.Y <= 0f)
            return r;
        float aspect = size.X / size.Y;
        float w = r.Width,
            h = r.Height;
        if (w / h > aspect)
            w = h * aspect;
        else
            h = w / aspect;
        return new Rect(r.X + (r.Width - w) * 0.5f, r.Y + (r.Height - h) * 0.5f, w, h);
    }

    private void DrawLinearFill(UIDrawContext ctx, Rect r, Rect uv, Color c, Texture2D? tex)
    {
        float f = _fill;
        if (f <= 0f)
            return;
        if (FillMethod == FillMethod.Horizontal)
        {
            float w = r.Width * f,
                uw = uv.Width * f;
            if (FillOrigin == 0)
                ctx.AddRect(new Rect(r.X, r.Y, w, r.Height), new Rect(uv.X, uv.Y, uw, uv.Height), c, tex);
            else
                ctx.AddRect(
                    new Rect(r.XMax - w, r.Y, w, r.Height),
                    new Rect(uv.XMax - uw, uv.Y, uw, uv.Height),
                    c,
                    tex
                );
        }
        else
        {
            float h = r.Height * f,
                uh = uv.Height * f;
            if (FillOrigin == 0)
                ctx.AddRect(new Rect(r.X, r.Y, r.Width, h), new Rect(uv.X, uv.Y, uv.Width, uh), c, tex);
            else
                ctx.AddRect(new Rect(r.X, r.YMax - h, r.Width, h), new Rect(uv.X, uv.YMax - uh, uv.Width, uh), c, tex);
        }
    }

    // A fan of thin triangles (quads with two equal corners) from the centre to the rect's outline.
    private void DrawRadial(UIDrawContext ctx, Rect r, Rect uv, Color c, Texture2D? tex)
    {
        float f = _fill;
        if (f <= 0f)
            return;
        float total = f * MathF.PI * 2f;
        float step = MathF.PI * 2f / RadialSegments;
        float dir = FillClockwise ? 1f : -1f;
        Vector2 centre = new(0.5f, 0.5f);
        for (float a = 0f; a < total - 1e-5f; a += step)
        {
            float b = MathF.Min(a + step, total);
            Vector2 e0 = EdgePoint(a * dir),
                e1 = EdgePoint(b * dir);
            Vector2 pc = Lerp(r, centre),
                p0 = Lerp(r, e0),
                p1 = Lerp(r, e1);
            ctx.AddQuad(
                ctx.ToScreen(pc),
                ctx.ToScreen(p0),
                ctx.ToScreen(p1),
                ctx.ToScreen(p1),
                Lerp(uv, centre),
                Lerp(uv, e0),
                Lerp(uv, e1),
                Lerp(uv, e1),
                c,
                tex
            );
        }
    }

    // Where a ray from the centre at an angle (0 = up, clockwise) leaves the unit square, in 0..1 coordinates.
    private static Vector2 EdgePoint(float angle)
    {
        float x = MathF.Sin(angle),
            y = MathF.Cos(angle);
        float m = MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return new Vector2(0.5f + 0.5f * x / m, 0.5f + 0.5f * y / m);
    }

    private static Vector2 Lerp(Rect r, Vector2 t) => new(r.X + r.Width * t.X, r.Y + r.Height * t.Y);
}
