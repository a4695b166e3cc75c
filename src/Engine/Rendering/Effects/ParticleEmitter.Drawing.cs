/*
 * Turns the live particles into one mesh of quads per camera view and queues it for drawing.
 * Contribute rejects the view by layer and frustum, sorts if the material blends, then has
 * AddParticle write one quad per particle. It only reads the particles, whose size, colour and
 * bounds were already set by Refresh in the simulation, so several views can draw the same state.
 * The sort buffers are shared between views and refilled on each sort.
 */
using System;
using Engine.Maths;

namespace Engine.Rendering.Effects;

// Meshes for each view: quads turned to that camera, back to front when blended.
public sealed partial class ParticleEmitter
{
    private readonly ViewMeshes _meshes = new("Particles");
    private float[] _depths = Array.Empty<float>();
    private int[] _order = Array.Empty<int>();

    public void Contribute(in RenderView view, RenderQueue queue)
    {
        if (_count == 0 || !IsActiveAndEnabled || (view.LayerMask & (1 << SceneObject.Layer)) == 0)
            return;
        float scale = SizeScale();
        Bounds bounds = Bounds.FromMinMax(_min, _max);
        // The minimum and maximum cover particle centres only; without widening by the largest
        // half extent, quads reaching into view from outside would be culled.
        bounds.Expand(2f * _reach * scale);
        Matrix4x4 toWorld = Local ? Transform.LocalToWorld : Matrix4x4.Identity;
        if (Local)
            bounds = bounds.Transformed(toWorld);
        if (!view.Frustum.Intersects(bounds))
            return;
        Quaternion rotation = Local ? Transform.Rotation : Quaternion.Identity;
        // Other blend modes draw in storage order, which shifts as the last particle fills a dead
        // one's slot.
        bool sorted = Material.Blend == BlendMode.Transparent;
        if (sorted)
            SortByDepth(view, toWorld);
        EffectMesh mesh = _meshes.Next(_count * 4, _count * 6);
        for (int i = 0; i < _count; i++)
        {
            ref Particle p = ref _particles[sorted ? _order[i] : i];
            Vector3 center = Local ? toWorld.MultiplyPoint3x4(p.Position) : p.Position;
            AddParticle(mesh, view, p, center, rotation, scale);
        }
        mesh.End();
        mesh.Submit(queue, Material, SceneObject.Layer);
    }

    private void AddParticle(
        EffectMesh mesh,
        in RenderView view,
        in Particle p,
        Vector3 center,
        Quaternion rotation,
        float scale
    )
    {
        float half = 0.5f * p.Size * scale;
        switch (Look)
        {
            case ParticleLook.Flat:
            {
                Vector3 right = Vector3.Right,
                    up = Vector3.Forward;
                WorldSprite.Turn(ref right, ref up, p.Rotation);
                mesh.AddQuad(center, right * half, up * half, Vector3.Up, p.Color);
                return;
            }
            case ParticleLook.Stretched:
            {
                // Motion is in simulation space, so a following emitter's rotation brings it into
                // world axes.
                Vector3 motion = rotation * p.Motion;
                float speed = motion.Length;
                Vector3 toEye = (view.Position - center).Normalized;
                Vector3 along = speed > 1e-4f ? motion / speed : view.Up;
                Vector3 side = Vector3.Cross(toEye, along);
                // Motion straight along the line of sight leaves a near-zero cross product with no
                // usable direction.
                side = side.LengthSquared > 1e-10f ? side.Normalized : view.Right;
                // The streak trails behind the particle over no more than the way it has come, so that a tracer
                // runs forward from the muzzle and never back past it.
                float trail = MathF.Min(StretchedLength(p.Size, speed), MathF.Abs(p.Size) + speed * p.Age);
                // With size 0.1, speed 20, age 0.01 and default stretch, the smaller of 1.1 and
                // 0.3 gives a half length of 0.15 at scale 1.
                float length = 0.5f * trail * scale;
                mesh.AddQuad(center - along * length, side * half, along * length, toEye, p.Color);
                return;
            }
            default:
            {
                Vector3 right = view.Right,
                    up = view.Up;
                WorldSprite.Turn(ref right, ref up, p.Rotation);
                mesh.AddQuad(center, right * half, up * half, -view.Forward, p.Color);
                return;
            }
        }
    }

    /// <summary>Draw order farthest first, so blended particles cover those behind them.</summary>
    private void SortByDepth(in RenderView view, in Matrix4x4 toWorld)
    {
        // Both arrays grow together to the particle capacity, so one length check serves for both.
        if (_depths.Length < _count)
        {
            _depths = new float[_particles.Length];
            _order = new int[_particles.Length];
        }
        Vector3 eye = view.Position,
            forward = view.Forward;
        bool local = Local;
        for (int i = 0; i < _count; i++)
        {
            Vector3 c = local ? toWorld.MultiplyPoint3x4(_particles[i].Position) : _particles[i].Position;
            // Negated because the sort ascends: depths 10 and 2 become -10 and -2, putting the
            // farther first.
            _depths[i] = -Vector3.Dot(c - eye, forward);
            _order[i] = i;
        }
        Array.Sort(_depths, _order, 0, _count);
    }

    /// <summary>Particles grow with the emitter's largest world scale (an area effect scaled to its radius).</summary>
    private float SizeScale()
    {
        Vector3 s = Transform.LossyScale;
        // Absolute values keep mirrored axes positive: a scale of (1, -3, 2) gives 3.
        return MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
    }
}
