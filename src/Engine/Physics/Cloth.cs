/*
 * Simulates the sheet in world space with position-based steps, where velocity is only the
 * difference between _pos and _prev. Build lays out the grid, its links and their rest lengths,
 * then the mesh; OnEnable runs it before joining the world's cloth list. Simulate then moves the
 * free particles, re-pins the top row, alternates Relax and Collide, and writes the result to the
 * mesh. Particles are stored row by row, so an index below the column count means pinned.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>
/// A light sheet of cloth (a cape): a grid of particles held by distance constraints, its top row pinned to this
/// object, blown by wind and kept out of a few spheres and capsules. Each step rewrites <see cref="Mesh"/>, in
/// this object's local space, for drawing.
/// </summary>
public sealed class Cloth : Component
{
    private Vector3[] _pos = Array.Empty<Vector3>();
    private Vector3[] _prev = Array.Empty<Vector3>();
    /// <summary>
    /// Top-row anchors in local space; its length is also the column count the grid was built with,
    /// which Simulate uses instead of Columns.
    /// </summary>
    private Vector3[] _pinLocal = Array.Empty<Vector3>();
    /// <summary>
    /// Particle indices in pairs: link k joins entries 2k and 2k + 1, and its rest length is
    /// _rest[k].
    /// </summary>
    private int[] _links = Array.Empty<int>();
    private float[] _rest = Array.Empty<float>();
    private PhysicsWorld? _world;
    private float _time;

    /// <summary>Particles across and down.</summary>
    public int Columns { get; set; } = 8;
    /// <summary>
    /// Changes to the grid or sheet size take effect only at the next Build.
    /// </summary>
    public int Rows { get; set; } = 10;

    /// <summary>Width and length of the sheet, hanging down from this object along its -y, spread along x.</summary>
    public float Width { get; set; } = 0.6f;
    public float Length { get; set; } = 1f;

    /// <summary>Share of the velocity kept each step (1 keeps all).</summary>
    public float Damping { get; set; } = 0.98f;

    /// <summary>Constraint passes per step: more is stiffer.</summary>
    public int Iterations { get; set; } = 6;

    /// <summary>World wind in metres per second, gusting by <see cref="Turbulence"/>.</summary>
    public Vector3 Wind { get; set; }
    /// <summary>
    /// The two sines in Simulate multiply to at most 1 in size, so 0.3 keeps the wind between 0.7
    /// and 1.3 times its set strength.
    /// </summary>
    public float Turbulence { get; set; } = 0.3f;

    /// <summary>How strongly the air drags the sheet toward the wind.</summary>
    public float AirDrag { get; set; } = 0.6f;

    /// <summary>Colliders the cloth stays out of; only spheres and capsules count.</summary>
    public List<Collider> Colliders { get; } = new();

    public Mesh Mesh { get; } = new("Cloth") { Dynamic = true };

    public int ParticleCount => _pos.Length;

    public Vector3 GetParticle(int index) => _pos[index];

    protected override void OnEnable()
    {
        Build();
        _world = PhysicsWorld.Of();
        _world.Cloths.Add(this);
    }

    protected override void OnDisable()
    {
        // Leaves the same world it joined, which is why that world is kept in a field.
        _world?.Cloths.Remove(this);
        _world = null;
    }

    /// <summary>Lays the sheet out flat below this object again.</summary>
    public void Build()
    {
        // Two each way is the minimum, since the layout and the texture coordinates divide by cols
        // - 1 and rows - 1.
        int cols = Math.Max(2, Columns),
            rows = Math.Max(2, Rows);
        int n = cols * rows;
        _pos = new Vector3[n];
        _prev = new Vector3[n];
        _pinLocal = new Vector3[cols];
        var links = new List<int>();
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                // Columns run from -Width / 2 to +Width / 2, and rows from 0 down to -Length.
                var local = new Vector3((c / (float)(cols - 1) - 0.5f) * Width, -r / (float)(rows - 1) * Length, 0f);
                int i = r * cols + c;
                _pos[i] = Transform.TransformPoint(local);
                _prev[i] = _pos[i];
                if (r == 0)
                    _pinLocal[c] = local;
                if (c + 1 < cols)
                    Link(links, i, i + 1);
                if (r + 1 < rows)
                    Link(links, i, i + cols);
                if (c + 1 < cols && r + 1 < rows)
                {
                    // Both diagonals of the cell resist shearing.
                    Link(links, i, i + cols + 1);
                    Link(links, i + 1, i + cols);
                }
                // Skipping a row resists folding along the length. With these, the default 8 by 10
                // grid has 70 + 72 + 126 + 64 = 332 links.
                if (r + 2 < rows)
                    Link(links, i, i + 2 * cols);
            }
        }
        _links = links.ToArray();
        // Rest lengths are measured between world positions, so they include the object's scale at
        // build time; a later scale change moves the pins but not these lengths.
        _rest = new float[_links.Length / 2];
        for (int k = 0; k < _rest.Length; k++)
            _rest[k] = Vector3.Distance(_pos[_links[2 * k]], _pos[_links[2 * k + 1]]);
        BuildMesh(cols, rows);
    }

    private static void Link(List<int> links, int a, int b)
    {
        links.Add(a);
        links.Add(b);
    }

    internal void Simulate(float dt)
    {
        if (_pos.Length == 0)
            return;
        _time += dt;
        int cols = _pinLocal.Length;
        Vector3 g = _world != null ? _world.Gravity : new Vector3(0f, -9.81f, 0f);
        float gust = 1f + Turbulence * MathF.Sin(_time * 2.3f) * MathF.Sin(_time * 0.7f + 1f);
        // A non-finite wind or gust counts as still air, because one bad value would spread
        // through the links to the whole sheet.
        Vector3 wind = Wind.IsFinite && float.IsFinite(gust) ? Wind * gust : Vector3.Zero;
        // Capped at 1, so that in a long step the air can at most match the particle to the wind,
        // not overshoot it.
        float drag = Math.Clamp(AirDrag * dt, 0f, 1f);
        for (int i = cols; i < _pos.Length; i++)
        {
            // Displacement over the last step, not metres per second; hence wind is multiplied by
            // dt and gravity by dt squared below.
            Vector3 v = (_pos[i] - _prev[i]) * Damping;
            Vector3 air = (wind * dt - v) * drag;
            _prev[i] = _pos[i];
            _pos[i] += v + air + g * (dt * dt);
        }
        // Pins follow the object after the free particles have moved but before the constraints
        // run, so the links pull the sheet toward this step's anchors.
        for (int c = 0; c < cols; c++)
        {
            _pos[c] = Transform.TransformPoint(_pinLocal[c]);
            _prev[c] = _pos[c];
        }
        // Collide comes last in each pass, so a link correction cannot leave the final positions
        // inside a collider.
        for (int it = 0; it < Iterations; it++)
        {
            Relax(cols);
            Collide(cols);
        }
        WriteMesh();
    }

    private void Relax(int pinned)
    {
        for (int k = 0; k < _rest.Length; k++)
        {
            int a = _links[2 * k],
                b = _links[2 * k + 1];
            Vector3 d = _pos[b] - _pos[a];
            float len = d.Length;
            // Coincident particles give no direction to push along and would divide by zero.
            if (len < 1e-7f)
                continue;
            // The error as a vector along the link: at length 1.2 and rest 1 it is 0.2 long, so
            // two free ends move 0.1 each, while a free end tied to a pin takes all of it.
            Vector3 fix = d * ((len - _rest[k]) / len);
            bool pa = a < pinned,
                pb = b < pinned;
            if (pa && pb)
                continue;
            if (pa)
                _pos[b] -= fix;
            else if (pb)
                _pos[a] += fix;
            else
            {
                _pos[a] += fix * 0.5f;
                _pos[b] -= fix * 0.5f;
            }
        }
    }

    /// <summary>
    /// Changes _pos but not _prev, so a push also carries into the particle's velocity next step.
    /// Where colliders overlap, the later one in the list has the last say.
    /// </summary>
    private void Collide(int pinned)
    {
        for (int k = 0; k < Colliders.Count; k++)
        {
            Collider col = Colliders[k];
            if (!col.Exists() || !col.IsActiveAndEnabled)
                continue;
            Vector3 scale = col.Transform.LossyScale;
            if (col is SphereCollider s)
            {
                Vector3 a = Vector3.Abs(scale);
                Vector3 c = col.WorldCenter;
                // The largest scale axis sets the radius, so the sphere stays round under uneven
                // scale.
                float r = s.Radius * MathF.Max(a.X, MathF.Max(a.Y, a.Z));
                for (int i = pinned; i < _pos.Length; i++)
                    _pos[i] = PushOut(_pos[i], c, r);
            }
            else if (col is CapsuleCollider cap)
            {
                cap.Measure(scale, out float r, out float l);
                // Half the straight part, pointing from the centre to one cap's centre.
                Vector3 axis = col.Transform.TransformDirection(cap.AxisVector).Normalized * (l * 0.5f);
                Vector3 c = col.WorldCenter;
                for (int i = pinned; i < _pos.Length; i++)
                {
                    Vector3 p = _pos[i];
                    // Finds the nearest point on the segment between the cap centres, 0 at one end
                    // and 1 at the other. The floor on the divisor covers a capsule with no
                    // straight part, which then acts as a sphere.
                    float t = Math.Clamp(
                        Vector3.Dot(p - (c - axis), axis * 2f) / MathF.Max(1e-8f, 4f * axis.LengthSquared),
                        0f,
                        1f
                    );
                    _pos[i] = PushOut(p, c - axis + axis * (2f * t), r);
                }
            }
        }
    }

    private static Vector3 PushOut(Vector3 p, Vector3 center, float radius)
    {
        Vector3 d = p - center;
        float l2 = d.LengthSquared;
        if (l2 >= radius * radius)
            return p;
        float l = MathF.Sqrt(l2);
        // Moves the point straight out to the surface; at the very centre there is no outward
        // direction, so Vector3.Back is used.
        return l < 1e-6f ? center + Vector3.Back * radius : center + d * (radius / l);
    }

    private void BuildMesh(int cols, int rows)
    {
        var uvs = new Vector2[_pos.Length];
        // Two faces of two triangles take 12 indices per cell, 756 for the default grid.
        var idx = new int[(cols - 1) * (rows - 1) * 12];
        int k = 0;
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
                uvs[r * cols + c] = new Vector2(c / (float)(cols - 1), 1f - r / (float)(rows - 1));
        }
        for (int r = 0; r + 1 < rows; r++)
        {
            for (int c = 0; c + 1 < cols; c++)
            {
                int i = r * cols + c;
                // Both faces, so the sheet shows from either side.
                k = Quad(idx, k, i, i + 1, i + cols, i + cols + 1);
                k = Quad(idx, k, i + 1, i, i + cols + 1, i + cols);
            }
        }
        Mesh.Positions = new Vector3[_pos.Length];
        Mesh.Normals = new Vector3[_pos.Length];
        Mesh.Uvs = uvs;
        Mesh.Indices = idx;
        WriteMesh();
    }

    /// <summary>
    /// Appends two triangles sharing the b–c edge and returns the next free slot. Swapping left and
    /// right in the arguments reverses the winding, which gives the back face.
    /// </summary>
    private static int Quad(int[] idx, int k, int a, int b, int c, int d)
    {
        idx[k++] = a;
        idx[k++] = c;
        idx[k++] = b;
        idx[k++] = b;
        idx[k++] = c;
        idx[k++] = d;
        return k;
    }

    private void WriteMesh()
    {
        Vector3[] positions = Mesh.Positions;
        // Skips the update if the mesh's position array no longer matches the particle count.
        if (positions.Length != _pos.Length)
            return;
        for (int i = 0; i < _pos.Length; i++)
            positions[i] = Transform.InverseTransformPoint(_pos[i]);
        Vector3[] normals = Mesh.Normals;
        Array.Clear(normals);
        int[] idx = Mesh.Indices;
        for (int t = 0; t < idx.Length / 2; t += 3)
        {
            Vector3 a = positions[idx[t]],
                b = positions[idx[t + 1]],
                c = positions[idx[t + 2]];
            Vector3 f = Vector3.Cross(b - a, c - a);
            normals[idx[t]] += f;
            normals[idx[t + 1]] += f;
            normals[idx[t + 2]] += f;
        }
        // A sum too short to normalize falls back to Vector3.Back.
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared > 1e-12f ? normals[i].Normalized : Vector3.Back;
        Mesh.RecalculateBounds();
        Mesh.MarkChanged();
    }
}
