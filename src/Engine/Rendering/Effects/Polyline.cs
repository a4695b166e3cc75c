using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering.Effects;

/// <summary>
/// A line through a run of points, drawn as a flat strip that faces the camera: ropes, beams, cables. Points are in
/// world space or in the object's own axes; width and colour can vary along the length. Setting points copies them
/// into a buffer that only grows, so a line can change every frame without garbage.
/// </summary>
public sealed class Polyline : Component, IRenderContributor
{
    /// <summary>Points are world positions; otherwise they are in this object's axes and move with it.</summary>
    public bool WorldSpace = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop;

    /// <summary>Metres, multiplied by <see cref="WidthCurve"/> over the 0..1 length.</summary>
    public float Width = 0.1f;

    public Curve? WidthCurve;

    /// <summary>Tint of the whole line, multiplied by <see cref="Gradient"/> over the 0..1 length.</summary>
    public Color Color = Color.White;

    public ColorGradient? Gradient;

    /// <summary>Extra vertex pairs that round each joint; 0 mitres it.</summary>
    public int CornerVertices;

    /// <summary>Extra vertex pairs that round each open end; 0 ends it square.</summary>
    public int CapVertices;

    public LineTextureMode TextureMode = LineTextureMode.Stretch;

    /// <summary>Metres per texture repeat in <see cref="LineTextureMode.Tile"/>.</summary>
    public float TileLength = 1f;

    /// <summary>Shared between lines; a line that changes a parameter changes it for all that share it.</summary>
    public Material Material = EffectMaterials.Get(null, BlendMode.Transparent);

    private readonly ViewMeshes _meshes = new("Line");
    private Vector3[] _points = new Vector3[8];
    private RibbonPoint[] _scratch = new RibbonPoint[8];
    private int _count;

    /// <summary>Number of points; growing adds points at the origin, shrinking drops the last ones.</summary>
    public int PointCount
    {
        get => _count;
        set
        {
            int n = Math.Max(value, 0);
            EnsureCapacity(n);
            if (n > _count)
                Array.Clear(_points, _count, n - _count);
            _count = n;
        }
    }

    public Vector3 GetPoint(int index) =>
        (uint)index < (uint)_count ? _points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void SetPoint(int index, Vector3 point)
    {
        if ((uint)index >= (uint)_count)
            throw new ArgumentOutOfRangeException(nameof(index));
        _points[index] = point;
    }

    /// <summary>Replaces all points with a copy of these.</summary>
    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        EnsureCapacity(points.Length);
        points.CopyTo(_points);
        _count = points.Length;
    }

    /// <summary>Copies the points into the span, as many as fit; returns how many were copied.</summary>
    public int GetPoints(Span<Vector3> destination)
    {
        int n = Math.Min(destination.Length, _count);
        _points.AsSpan(0, n).CopyTo(destination);
        return n;
    }

    private void EnsureCapacity(int n)
    {
        if (n <= _points.Length)
            return;
        int size = _points.Length;
        while (size < n)
            size *= 2;
        Array.Resize(ref _points, size);
    }

    protected override void OnEnable() => EffectContributors.Add(this);

    protected override void OnDisable() => EffectContributors.Remove(this);

    public void Contribute(in RenderView view, RenderQueue queue)
    {
        if (_count < 2 || !IsActiveAndEnabled || (view.LayerMask & (1 << SceneObject.Layer)) == 0)
            return;
        bool loop = Loop && _count > 2;
        float loopEnd = FillScratch(loop);
        ReadOnlySpan<RibbonPoint> points = _scratch.AsSpan(0, _count);
        Bounds bounds = PointBounds(points);
        if (!view.Frustum.Intersects(bounds))
            return;
        int vertices = RibbonBuilder.VertexCount(_count, loop, CornerVertices, CapVertices);
        EffectMesh mesh = _meshes.Next(vertices, vertices * 3);
        RibbonBuilder.Build(mesh, points, view.Position, loop, loopEnd, CornerVertices, CapVertices);
        mesh.End();
        queue.Submit(
            new DrawItem
            {
                Mesh = mesh.Mesh,
                Material = Material,
                World = Matrix4x4.Identity,
                Layer = SceneObject.Layer,
                WorldBounds = mesh.Mesh.Bounds,
            }
        );
    }

    /// <summary>World positions, widths, colours and texture coordinates of the points; returns the loop's end u.</summary>
    private float FillScratch(bool loop)
    {
        if (_scratch.Length < _count)
            Array.Resize(ref _scratch, _points.Length);
        Matrix4x4 toWorld = WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        float total = 0f;
        for (int i = 0; i < _count; i++)
        {
            Vector3 p = WorldSpace ? _points[i] : toWorld.MultiplyPoint3x4(_points[i]);
            if (i > 0)
                total += Vector3.Distance(_scratch[i - 1].Position, p);
            _scratch[i].Position = p;
            _scratch[i].U = total;
        }
        float length = loop ? total + Vector3.Distance(_scratch[_count - 1].Position, _scratch[0].Position) : total;
        for (int i = 0; i < _count; i++)
        {
            float f = length > 0f ? _scratch[i].U / length : 0f;
            _scratch[i].HalfWidth = 0.5f * Width * (WidthCurve?.Evaluate(f) ?? 1f);
            _scratch[i].Color = Gradient == null ? Color : Color * Gradient.Evaluate(f);
            _scratch[i].U = TexCoord(_scratch[i].U, length);
        }
        return TexCoord(length, length);
    }

    private float TexCoord(float distance, float length) =>
        TextureMode == LineTextureMode.Tile ? distance / Math.Max(TileLength, 1e-4f)
        : length > 0f ? distance / length
        : 0f;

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
