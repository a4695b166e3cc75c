using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.People;

/// <summary>
/// A mesh builder whose every vertex also carries bone weights: shapes added after <see cref="Bind(int)"/> follow
/// one bone, and tubes blend ring by ring between two, so that elbows, knees and waists bend instead of breaking.
/// Positions are in the body's space at its bind pose.
/// </summary>
public sealed class SkinBuilder
{
    private readonly MeshBuilder _mesh = new();
    private readonly List<BoneWeight> _weights = new();
    private BoneWeight _bind = BoneWeight.Single(0);

    /// <summary>Builds with fewer sides and rings throughout: bodies for crowds, seen from afar.</summary>
    public bool Light { get; init; }

    // Three quarters of the sides (kept even, at least four) and one ring fewer, when light.
    private int Around(int n) => Light ? Math.Max(4, (n * 3 / 4 + 1) & ~1) : n;

    private int Down(int n) => Light ? Math.Max(2, n - 1) : n;

    public Color Color
    {
        get => _mesh.Color;
        set => _mesh.Color = value;
    }

    public bool IsEmpty => _mesh.VertexCount == 0;

    /// <summary>Shapes added from now on follow one bone.</summary>
    public SkinBuilder Bind(int bone)
    {
        _bind = BoneWeight.Single(bone);
        return this;
    }

    /// <summary>Shapes added from now on follow two bones, the second with the given share.</summary>
    public SkinBuilder Bind(int bone, int toward, float share)
    {
        _bind = Blend(bone, toward, share);
        return this;
    }

    public static BoneWeight Blend(int bone, int toward, float share)
    {
        share = Mathx.Clamp01(share);
        if (share <= 0f || bone == toward)
            return BoneWeight.Single(bone);
        if (share >= 1f)
            return BoneWeight.Single(toward);
        return new BoneWeight
        {
            Bone0 = bone,
            Weight0 = 1f - share,
            Bone1 = toward,
            Weight1 = share,
        };
    }

    public SkinBuilder Box(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        Place(center, rotation ?? Quaternion.Identity, Vector3.One);
        _mesh.AddBox(Vector3.Zero, size);
        return Done();
    }

    /// <summary>A sphere stretched to the given radii, turned by the rotation.</summary>
    public SkinBuilder Ellipsoid(
        Vector3 center,
        Vector3 radii,
        int segments = 10,
        int rings = 6,
        Quaternion? rotation = null
    )
    {
        Place(center, rotation ?? Quaternion.Identity, radii);
        _mesh.AddSphere(Vector3.Zero, 1f, Around(segments), Down(rings));
        return Done();
    }

    /// <summary>An upright cylinder from its base centre, turned about that centre.</summary>
    public SkinBuilder Cylinder(
        Vector3 baseCenter,
        float radius,
        float height,
        int segments,
        Quaternion? rotation = null
    )
    {
        Place(baseCenter, rotation ?? Quaternion.Identity, Vector3.One);
        _mesh.AddCylinder(Vector3.Zero, radius, height, Around(segments));
        return Done();
    }

    /// <summary>
    /// A closed tube through rings, each an ellipse across the tube's direction with its own bone blend. A ring's
    /// <see cref="Ring.Forward"/> radius runs along +z where the tube is upright, or along +y where it lies level.
    /// </summary>
    public SkinBuilder Tube(IReadOnlyList<Ring> rings, int sides, bool capStart = true, bool capEnd = true) =>
        Tube(rings, sides, 0f, 1f, capStart, capEnd);

    /// <summary>
    /// Part of a tube: the turns from <paramref name="from"/> to <paramref name="to"/>, where 0.25 is the front
    /// and 0.75 the back. An open front (a jacket) runs from a little past 0.25 round to a little before 1.25.
    /// </summary>
    public SkinBuilder Tube(
        IReadOnlyList<Ring> rings,
        int sides,
        float from,
        float to,
        bool capStart,
        bool capEnd,
        bool inward = false
    )
    {
        bool closed = to - from >= 1f;
        sides = Around(sides);
        _mesh.Transform = Matrix4x4.Identity;
        int first = _mesh.VertexCount;
        for (int r = 0; r < rings.Count; r++)
        {
            Ring ring = rings[r];
            Vector3 along = Direction(rings, r);
            Vector3 refAxis = MathF.Abs(along.Y) > 0.7f ? Vector3.Forward : Vector3.Up;
            Vector3 side = Vector3.Cross(refAxis, along).Normalized;
            Vector3 fore = Vector3.Cross(along, side).Normalized;
            for (int s = 0; s <= sides; s++)
            {
                float a = Mathx.Pi * 2f * (from + (to - from) * s / sides);
                Vector3 n = side * (MathF.Cos(a) / ring.Side) + fore * (MathF.Sin(a) / ring.Forward);
                Vector3 p = ring.Center + side * (MathF.Cos(a) * ring.Side) + fore * (MathF.Sin(a) * ring.Forward);
                _mesh.AddVertex(
                    p,
                    inward ? -n.Normalized : n.Normalized,
                    new Vector2((float)s / sides, (float)r / (rings.Count - 1))
                );
                _weights.Add(ring.Weight);
            }
        }
        int stride = sides + 1;
        for (int r = 0; r + 1 < rings.Count; r++)
        {
            for (int s = 0; s < sides; s++)
            {
                int a = first + r * stride + s;
                _mesh.AddTriangle(a, a + 1, a + stride + 1);
                _mesh.AddTriangle(a, a + stride + 1, a + stride);
            }
        }
        if (capStart && closed)
            Cap(rings[0], -Direction(rings, 0), first, sides);
        if (capEnd && closed)
            Cap(rings[^1], Direction(rings, rings.Count - 1), first + (rings.Count - 1) * stride, sides);
        return this;
    }

    /// <summary>
    /// The top of an ellipsoid down to a polar angle in degrees (90 is a half), tilted by the rotation: hair, caps
    /// and helmets.
    /// </summary>
    public SkinBuilder Dome(
        Vector3 center,
        Vector3 radii,
        float degrees,
        int segments = 12,
        int rings = 5,
        Quaternion? rotation = null
    )
    {
        Place(center, rotation ?? Quaternion.Identity, radii);
        segments = Around(segments);
        rings = Down(rings);
        int start = _mesh.VertexCount;
        for (int r = 0; r <= rings; r++)
        {
            float theta = degrees * Mathx.DegToRad * r / rings;
            for (int s = 0; s <= segments; s++)
            {
                float phi = Mathx.Pi * 2f * s / segments;
                var n = new Vector3(
                    MathF.Sin(theta) * MathF.Cos(phi),
                    MathF.Cos(theta),
                    MathF.Sin(theta) * MathF.Sin(phi)
                );
                _mesh.AddVertex(n, n, new Vector2((float)s / segments, (float)r / rings));
            }
        }
        int stride = segments + 1;
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                int a = start + r * stride + s;
                if (r > 0)
                    _mesh.AddTriangle(a, a + 1, a + stride + 1);
                _mesh.AddTriangle(a, a + stride + 1, a + stride);
            }
        }
        return Done();
    }

    /// <summary>A flat-topped prism whose cross-section tapers from the back to the front (a shoe, a visor).</summary>
    public SkinBuilder Wedge(Vector3 center, Vector3 size, float frontScale, Quaternion? rotation = null)
    {
        Place(center, rotation ?? Quaternion.Identity, Vector3.One);
        Vector3 h = size * 0.5f;
        float f = frontScale;
        Vector3[] c =
        [
            new(-h.X, -h.Y, -h.Z),
            new(h.X, -h.Y, -h.Z),
            new(h.X, h.Y, -h.Z),
            new(-h.X, h.Y, -h.Z),
            new(-h.X * f, -h.Y, h.Z),
            new(h.X * f, -h.Y, h.Z),
            new(h.X * f, h.Y * (2f * f - 1f), h.Z),
            new(-h.X * f, h.Y * (2f * f - 1f), h.Z),
        ];
        Face(c[0], c[1], c[2], c[3]);
        Face(c[5], c[4], c[7], c[6]);
        Face(c[4], c[0], c[3], c[7]);
        Face(c[1], c[5], c[6], c[2]);
        Face(c[3], c[2], c[6], c[7]);
        Face(c[4], c[5], c[1], c[0]);
        _mesh.Transform = Matrix4x4.Identity;
        return this;
    }

    public Mesh ToMesh(string name, Matrix4x4[] bindPoses)
    {
        Mesh m = _mesh.ToMesh(name);
        m.BoneWeights = _weights.ToArray();
        m.BindPoses = bindPoses;
        return m;
    }

    private void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Vector3 n = Vector3.Cross(b - a, c - a).Normalized;
        int i0 = _mesh.AddVertex(a, n, new Vector2(0f, 0f));
        int i1 = _mesh.AddVertex(b, n, new Vector2(1f, 0f));
        int i2 = _mesh.AddVertex(c, n, new Vector2(1f, 1f));
        int i3 = _mesh.AddVertex(d, n, new Vector2(0f, 1f));
        _mesh.AddTriangle(i0, i1, i2);
        _mesh.AddTriangle(i0, i2, i3);
        for (int i = 0; i < 4; i++)
            _weights.Add(_bind);
    }

    // A fan over the ring's own corners; the ends mostly sit inside the next piece.
    private void Cap(Ring ring, Vector3 normal, int ringStart, int sides)
    {
        int c = _mesh.AddVertex(ring.Center, normal, new Vector2(0.5f, 0.5f));
        _weights.Add(ring.Weight);
        for (int s = 0; s < sides; s++)
            _mesh.AddTriangle(c, ringStart + s, ringStart + s + 1);
    }

    private static Vector3 Direction(IReadOnlyList<Ring> rings, int r)
    {
        Vector3 from = rings[Math.Max(0, r - 1)].Center,
            to = rings[Math.Min(rings.Count - 1, r + 1)].Center;
        Vector3 d = to - from;
        return d.LengthSquared > 1e-10f ? d.Normalized : Vector3.Up;
    }

    private void Place(Vector3 at, Quaternion rotation, Vector3 scale) =>
        _mesh.Transform = Matrix4x4.TRS(at, rotation, scale);

    private SkinBuilder Done()
    {
        while (_weights.Count < _mesh.VertexCount)
            _weights.Add(_bind);
        _mesh.Transform = Matrix4x4.Identity;
        return this;
    }
}
