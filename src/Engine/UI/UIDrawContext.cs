using System;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>What a graphic draws into: the frame's overlay batch, the clip rectangle and the group alpha in force.</summary>
public sealed class UIDrawContext
{
    private Matrix4x4 _m;

    internal UIDrawContext(ScreenBatch batch) => Batch = batch;

    public ScreenBatch Batch { get; }

    /// <summary>Screen rectangle that quads are cut to (masks intersect it).</summary>
    public Rect Clip { get; internal set; }

    /// <summary>Product of the group alphas above the graphic.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>True when the element has no rotation, so pixels can be snapped.</summary>
    public bool AxisAligned { get; private set; }

    internal void Begin(UIRect rect)
    {
        _m = rect.Transform.LocalToWorld;
        AxisAligned = MathF.Abs(_m.M10) < 1e-5f && MathF.Abs(_m.M01) < 1e-5f;
    }

    /// <summary>A local point (relative to the pivot) in screen pixels.</summary>
    public Vector2 ToScreen(Vector2 local) => (Vector2)_m.MultiplyPoint3x4(new Vector3(local.X, local.Y, 0f));

    /// <summary>A local rectangle with a uv rectangle.</summary>
    public void AddRect(Rect local, Rect uv, Color color, Texture2D? texture)
    {
        if (local.Width <= 0f || local.Height <= 0f)
            return;
        AddQuad(
            ToScreen(new Vector2(local.X, local.Y)),
            ToScreen(new Vector2(local.XMax, local.Y)),
            ToScreen(new Vector2(local.XMax, local.YMax)),
            ToScreen(new Vector2(local.X, local.YMax)),
            new Vector2(uv.X, uv.Y),
            new Vector2(uv.XMax, uv.Y),
            new Vector2(uv.XMax, uv.YMax),
            new Vector2(uv.X, uv.YMax),
            color,
            texture
        );
    }

    /// <summary>A quad in screen pixels; the group alpha is applied here.</summary>
    public void AddQuad(
        Vector2 p0,
        Vector2 p1,
        Vector2 p2,
        Vector2 p3,
        Vector2 uv0,
        Vector2 uv1,
        Vector2 uv2,
        Vector2 uv3,
        Color color,
        Texture2D? texture
    )
    {
        color.A *= Alpha;
        if (color.A <= 0.001f)
            return;
        Batch.Add(
            new ScreenQuad
            {
                Texture = texture,
                P0 = p0,
                P1 = p1,
                P2 = p2,
                P3 = p3,
                Uv0 = uv0,
                Uv1 = uv1,
                Uv2 = uv2,
                Uv3 = uv3,
                Color = color,
                Clip = Clip,
            }
        );
    }

    /// <summary>An axis-aligned rectangle in screen pixels.</summary>
    public void AddScreenRect(Rect r, Rect uv, Color color, Texture2D? texture) =>
        AddQuad(
            new Vector2(r.X, r.Y),
            new Vector2(r.XMax, r.Y),
            new Vector2(r.XMax, r.YMax),
            new Vector2(r.X, r.YMax),
            new Vector2(uv.X, uv.Y),
            new Vector2(uv.XMax, uv.Y),
            new Vector2(uv.XMax, uv.YMax),
            new Vector2(uv.X, uv.YMax),
            color,
            texture
        );
}
