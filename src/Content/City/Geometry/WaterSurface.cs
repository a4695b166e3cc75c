using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>
/// The sea: a disc of rings round the main camera, fine near it and coarse toward the horizon, whose vertices
/// rise and fall with a few travelling swells each frame. Triangles that lie wholly under dry land are left out
/// whenever the disc moves: hidden below the island they would still cost every pixel they cover.
/// </summary>
public sealed class WaterSurface : Component
{
    private static readonly float[] Radii =
    {
        0f,
        3f,
        6f,
        10f,
        15f,
        21f,
        28f,
        37f,
        48f,
        62f,
        80f,
        104f,
        135f,
        175f,
        230f,
        300f,
        400f,
        550f,
        800f,
        1300f,
        2400f,
        4000f,
    };

    private const int Segments = 64;

    /// <summary>Metres from the centre at which the swell has faded to nothing.</summary>
    private const float SwellReach = 220f;

    /// <summary>Metres of the swell near the viewer.</summary>
    public float Amplitude = 0.14f;

    /// <summary>Metres above the still sea that ground must stand for the water under it to be hidden.</summary>
    private const float DryMargin = 0.6f;

    private Mesh? _mesh;
    private Vector3[] _flat = Array.Empty<Vector3>();
    private int[] _allTriangles = Array.Empty<int>();
    private int[] _shown = Array.Empty<int>();
    private bool[] _dry = Array.Empty<bool>();
    private readonly SubMesh[] _part = new SubMesh[1];
    private CityPlan? _plan;
    private Vector3 _cutAt = new(float.NaN, 0f, float.NaN);

    /// <summary>The vertices inside the swell's reach: those of the rings first, the still ones after.</summary>
    private int _moving;

    /// <summary>Triangles drawn since the disc last moved.</summary>
    public int ShownTriangles => _mesh == null ? 0 : _mesh.GetSubMesh(0).Count / 3;

    public static SceneObject Create(Material material, Transform parent, CityPlan? plan = null)
    {
        var o = new SceneObject("Sea", parent) { Layer = CityLayers.Water };
        o.Transform.Position = new Vector3(0f, CityHeights.Water, 0f);
        WaterSurface w = o.Add(new WaterSurface { _plan = plan });
        o.Add(
            new MeshRenderer
            {
                Mesh = w.Build(),
                Material = material,
                CastShadows = false,
            }
        );
        return o;
    }

    private Mesh Build()
    {
        var b = new MeshBuilder { Color = Color.White };
        for (int r = 0; r < Radii.Length; r++)
        {
            for (int s = 0; s <= Segments; s++)
            {
                float a = s * MathF.PI * 2f / Segments;
                b.AddVertex(
                    new Vector3(MathF.Cos(a) * Radii[r], 0f, MathF.Sin(a) * Radii[r]),
                    Vector3.Up,
                    Vector2.Zero
                );
            }
        }
        int stride = Segments + 1;
        for (int r = 0; r + 1 < Radii.Length; r++)
        {
            for (int s = 0; s < Segments; s++)
            {
                int i = r * stride + s;
                if (r > 0)
                    b.AddTriangle(i, i + 1, i + stride + 1);
                b.AddTriangle(i, i + stride + 1, i + stride);
            }
        }
        _mesh = b.ToMesh("Sea");
        _flat = (Vector3[])_mesh.Positions.Clone();
        _allTriangles = _mesh.Indices;
        _shown = new int[_allTriangles.Length];
        _dry = new bool[_flat.Length];
        _moving = 0;
        while (_moving < _flat.Length && _flat[_moving].LengthSquared < SwellReach * SwellReach)
            _moving++;
        Vector3[] nor = _mesh.Normals;
        Color[] col = _mesh.Colors;
        // Past the swell's reach the sea lies flat and still: its vertices are written once, here.
        for (int i = _moving; i < _flat.Length; i++)
        {
            nor[i] = Vector3.Up;
            col[i] = Crest(0f);
        }
        return _mesh;
    }

    /// <summary>Keeps the triangles with a corner, or their middle, over water, a quay's piles or the open sea.</summary>
    private void CutAway(Vector3 at)
    {
        _cutAt = at;
        if (_plan == null || _mesh == null)
            return;
        for (int i = 0; i < _flat.Length; i++)
            _dry[i] = IsDry(new Vector2(_flat[i].X + at.X, _flat[i].Z + at.Z));
        int n = 0;
        for (int t = 0; t < _allTriangles.Length; t += 3)
        {
            int a = _allTriangles[t],
                b = _allTriangles[t + 1],
                c = _allTriangles[t + 2];
            if (_dry[a] && _dry[b] && _dry[c])
            {
                Vector3 mid = (_flat[a] + _flat[b] + _flat[c]) / 3f;
                if (IsDry(new Vector2(mid.X + at.X, mid.Z + at.Z)))
                    continue;
            }
            _shown[n++] = a;
            _shown[n++] = b;
            _shown[n++] = c;
        }
        // The index buffer keeps its full length; only the part in use is drawn.
        _part[0] = new SubMesh(0, n);
        _mesh.Indices = _shown;
        _mesh.SubMeshes = _part;
    }

    /// <summary>Raises the vertices in the swell's reach for the time <paramref name="t"/>, the disc centred at <paramref name="at"/>.</summary>
    private void Swell(float t, Vector3 at)
    {
        Vector3[] pos = _mesh!.Positions;
        Vector3[] nor = _mesh.Normals;
        Color[] col = _mesh.Colors;
        for (int i = 0; i < _moving; i++)
        {
            Vector3 p = _flat[i];
            float x = p.X + at.X,
                z = p.Z + at.Z;
            float fade = Amplitude * Mathx.Clamp01(1f - (p.X * p.X + p.Z * p.Z) / (SwellReach * SwellReach));
            (float s1, float c1) = MathF.SinCos(0.16f * x + 0.09f * z + 1.3f * t);
            (float s2, float c2) = MathF.SinCos(-0.07f * x + 0.21f * z + 0.9f * t);
            (float s3, float c3) = MathF.SinCos(0.31f * x - 0.27f * z + 2.1f * t);
            float h = (s1 + 0.7f * s2 + 0.25f * s3) * fade;
            float dx = (c1 * 0.16f - 0.7f * c2 * 0.07f + 0.25f * c3 * 0.31f) * fade;
            float dz = (c1 * 0.09f + 0.7f * c2 * 0.21f - 0.25f * c3 * 0.27f) * fade;
            pos[i] = new Vector3(p.X, h, p.Z);
            nor[i] = new Vector3(-dx * 3f, 1f, -dz * 3f).Normalized;
            col[i] = Crest(h);
        }
    }

    /// <summary>The water's tint at a height of the swell: paler on the crests.</summary>
    private Color Crest(float h) =>
        Color.Lerp(
            new Color(0.85f, 0.92f, 0.98f),
            new Color(1.12f, 1.16f, 1.18f),
            Mathx.Clamp01(0.5f + h / (Amplitude * 3.5f))
        );

    private bool IsDry(Vector2 p)
    {
        List<Rect> quays = _plan!.Quays;
        for (int i = 0; i < quays.Count; i++)
        {
            Rect q = quays[i];
            if (p.X > q.X - 10f && p.X < q.XMax + 10f && p.Y > q.Y - 10f && p.Y < q.YMax + 10f)
                return false;
        }
        return _plan.GroundHeight(p) > CityHeights.Water + DryMargin;
    }

    protected override void OnLateFrame()
    {
        SceneCamera? cam = SceneCamera.Main;
        if (_mesh == null)
            return;
        Vector3 eye = cam != null ? cam.Transform.Position : Vector3.Zero;
        // Snapped, so the rings do not slide over the swell as the viewer moves.
        var at = new Vector3(MathF.Round(eye.X / 6f) * 6f, CityHeights.Water, MathF.Round(eye.Z / 6f) * 6f);
        if (at != Transform.Position)
            Transform.Position = at;
        if (at != _cutAt)
            CutAway(at);
        Swell(Time.Now, at);
        _mesh.MarkChanged();
    }
}
