using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering.Effects;

/// <summary>
/// The look and drawing shared by lines and trails: a strip through world points that turns its face to each
/// camera, its width and colour shaped over its 0..1 span, and its texture stretched over it or repeated along it.
/// </summary>
public abstract class Ribbon : Component, IRenderContributor
{
    /// <summary>Metres, multiplied by <see cref="WidthCurve"/> over the 0..1 span.</summary>
    public float Width = 0.1f;

    public Curve? WidthCurve;

    /// <summary>Tint of the whole strip, multiplied by <see cref="Gradient"/> over the 0..1 span.</summary>
    public Color Color = Color.White;

    public ColorGradient? Gradient;

    public RibbonTexture Texturing = RibbonTexture.Stretch;

    /// <summary>Metres per texture repeat in <see cref="RibbonTexture.Repeat"/>.</summary>
    public float RepeatLength = 1f;

    /// <summary>Shared: changing a parameter of it changes every strip drawn with it.</summary>
    public Material Material = EffectMaterials.Get(null, BlendMode.Transparent);

    private readonly ViewMeshes _meshes = new("Ribbon");
    private RibbonPoint[] _points = new RibbonPoint[16];

    /// <summary>Extra vertex pairs that round each joint.</summary>
    private protected virtual int Corners => 0;

    /// <summary>Extra vertex pairs that round each open end.</summary>
    private protected virtual int Caps => 0;

    protected override void OnEnable() => EffectContributors.Add(this);

    protected override void OnDisable() => EffectContributors.Remove(this);

    /// <summary>
    /// Writes the strip's world positions with their fraction and distance; returns how many, whether they close
    /// into a loop, and the length including a loop's closing segment.
    /// </summary>
    private protected abstract int Gather(ref RibbonPoint[] points, out bool loop, out float length);

    /// <summary>Room for at least n points; the buffer only grows.</summary>
    private protected static void Reserve(ref RibbonPoint[] points, int n)
    {
        if (points.Length >= n)
            return;
        int size = points.Length;
        while (size < n)
            size *= 2;
        Array.Resize(ref points, size);
    }

    public void Contribute(in RenderView view, RenderQueue queue)
    {
        if (!IsActiveAndEnabled || (view.LayerMask & (1 << SceneObject.Layer)) == 0)
            return;
        int n = Gather(ref _points, out bool loop, out float length);
        if (n < 2)
            return;
        loop &= n > 2;
        Span<RibbonPoint> points = _points.AsSpan(0, n);
        Shape(points);
        if (!view.Frustum.Intersects(PointBounds(points)))
            return;
        int vertices = RibbonBuilder.VertexCount(n, loop, Corners, Caps);
        EffectMesh mesh = _meshes.Next(vertices, vertices * 3);
        RibbonBuilder.Build(mesh, points, view.Position, loop, TexCoord(1f, length), Corners, Caps);
        mesh.End();
        mesh.Submit(queue, Material, SceneObject.Layer);
    }

    private void Shape(Span<RibbonPoint> points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            ref RibbonPoint p = ref points[i];
            p.HalfWidth = 0.5f * Width * (WidthCurve?.Evaluate(p.Fraction) ?? 1f);
            p.Color = Gradient == null ? Color : Color * Gradient.Evaluate(p.Fraction);
            p.U = TexCoord(p.Fraction, p.Distance);
        }
    }

    private float TexCoord(float fraction, float distance) =>
        Texturing == RibbonTexture.Repeat ? distance / MathF.Max(RepeatLength, 1e-4f) : fraction;

    private static Bounds PointBounds(ReadOnlySpan<RibbonPoint> points)
    {
        Vector3 min = points[0].Position,
            max = min;
        float widest = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            min = Vector3.Min(min, points[i].Position);
            max = Vector3.Max(max, points[i].Position);
            widest = MathF.Max(widest, points[i].HalfWidth);
        }
        Bounds b = Bounds.FromMinMax(min, max);
        b.Expand(widest * 2f);
        return b;
    }
}
