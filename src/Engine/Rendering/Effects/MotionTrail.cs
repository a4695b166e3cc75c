using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering.Effects;

/// <summary>
/// A ribbon left behind a moving object (rockets, fists, fast cars): the object drops a point whenever it has moved
/// far enough, each point lives for <see cref="Lifetime"/> seconds, and the ribbon runs from the object's current
/// position back through the points, narrowing and fading by age as the width curve and gradient say.
/// A trail that is switched on starts empty, so a pooled one never streaks from where it was last used.
/// </summary>
public sealed class MotionTrail : Component, IRenderContributor
{
    /// <summary>Seconds a point lasts.</summary>
    public float Lifetime = 0.5f;

    /// <summary>Metres the object must move before it drops the next point.</summary>
    public float MinVertexDistance = 0.1f;

    /// <summary>Metres, multiplied by <see cref="WidthCurve"/> over age (0 at the object, 1 at the tail).</summary>
    public float Width = 0.2f;

    public Curve? WidthCurve;

    /// <summary>Tint, multiplied by <see cref="Gradient"/> over age (0 at the object, 1 at the tail).</summary>
    public Color Color = Color.White;

    public ColorGradient? Gradient;

    /// <summary>While false the object drops no points and the trail behind it fades away.</summary>
    public bool Emitting = true;

    public LineTextureMode TextureMode = LineTextureMode.Stretch;

    /// <summary>Metres per texture repeat in <see cref="LineTextureMode.Tile"/>.</summary>
    public float TileLength = 1f;

    public Material Material = EffectMaterials.Get(null, BlendMode.Transparent);

    private readonly ViewMeshes _meshes = new("Trail");

    // A ring of dropped points, oldest at _head - _count.
    private Vector3[] _positions = new Vector3[32];
    private float[] _times = new float[32];
    private int _head;
    private int _count;
    private RibbonPoint[] _scratch = new RibbonPoint[33];

    /// <summary>Points dropped and still alive (the object's own position is drawn besides these).</summary>
    public int PointCount => _count;

    /// <summary>Forgets every point at once.</summary>
    public void Clear()
    {
        _count = 0;
        _head = 0;
    }

    protected override void OnEnable()
    {
        Clear();
        EffectContributors.Add(this);
    }

    protected override void OnDisable() => EffectContributors.Remove(this);

    // After animation, so points follow bones and vehicles where they are drawn.
    protected override void OnLateFrame()
    {
        float now = Time.Now;
        while (_count > 0 && now - _times[Index(0)] >= Lifetime)
            _count--;
        if (!Emitting || Lifetime <= 0f)
            return;
        Vector3 p = Transform.Position;
        if (
            _count == 0
            || Vector3.DistanceSquared(p, _positions[Index(_count - 1)]) >= MinVertexDistance * MinVertexDistance
        )
            Push(p, now);
    }

    /// <summary>The ring slot of the i-th live point, oldest first.</summary>
    private int Index(int i)
    {
        int n = _positions.Length;
        return ((_head - _count + i) % n + n) % n;
    }

    private void Push(Vector3 p, float time)
    {
        if (_count == _positions.Length)
            GrowRing();
        _positions[_head] = p;
        _times[_head] = time;
        _head = (_head + 1) % _positions.Length;
        _count++;
    }

    private void GrowRing()
    {
        int n = _positions.Length;
        var positions = new Vector3[n * 2];
        var times = new float[n * 2];
        for (int i = 0; i < _count; i++)
        {
            positions[i] = _positions[Index(i)];
            times[i] = _times[Index(i)];
        }
        _positions = positions;
        _times = times;
        _head = _count;
    }

    public void Contribute(in RenderView view, RenderQueue queue)
    {
        if (!IsActiveAndEnabled || (view.LayerMask & (1 << SceneObject.Layer)) == 0)
            return;
        int n = FillScratch();
        if (n < 2)
            return;
        ReadOnlySpan<RibbonPoint> points = _scratch.AsSpan(0, n);
        int vertices = RibbonBuilder.VertexCount(n, false, 0, 0);
        EffectMesh mesh = _meshes.Next(vertices, vertices * 3);
        RibbonBuilder.Build(mesh, points, view.Position, false, 0f, 0, 0);
        mesh.End();
        if (!view.Frustum.Intersects(mesh.Mesh.Bounds))
            return;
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

    /// <summary>The ribbon's points from the object (newest) to the tail; returns how many.</summary>
    private int FillScratch()
    {
        if (_scratch.Length < _count + 1)
            Array.Resize(ref _scratch, _positions.Length + 1);
        float now = Time.Now;
        float life = Math.Max(Lifetime, 1e-4f);
        int n = 0;
        if (Emitting && _count > 0)
        {
            Vector3 here = Transform.Position;
            if (Vector3.DistanceSquared(here, _positions[Index(_count - 1)]) > 1e-8f)
                n = Add(n, here, 0f);
        }
        for (int i = _count - 1; i >= 0; i--)
        {
            int k = Index(i);
            n = Add(n, _positions[k], Mathx.Clamp01((now - _times[k]) / life));
        }
        for (int i = 0; i < n; i++)
        {
            float age = _scratch[i].U;
            _scratch[i].HalfWidth = 0.5f * Width * (WidthCurve?.Evaluate(age) ?? 1f);
            _scratch[i].Color = Gradient == null ? Color : Color * Gradient.Evaluate(age);
        }
        if (TextureMode == LineTextureMode.Tile)
        {
            float along = 0f;
            for (int i = 0; i < n; i++)
            {
                if (i > 0)
                    along += Vector3.Distance(_scratch[i - 1].Position, _scratch[i].Position);
                _scratch[i].U = along / Math.Max(TileLength, 1e-4f);
            }
        }
        return n;
    }

    // Stores the age fraction in U for now; it becomes the texture coordinate once widths and colours are read.
    private int Add(int n, Vector3 p, float age)
    {
        _scratch[n].Position = p;
        _scratch[n].U = age;
        return n + 1;
    }
}
