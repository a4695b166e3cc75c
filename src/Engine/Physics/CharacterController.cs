using System;
using Engine.Maths;
using Engine.Scenes;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// An upright capsule moved by explicit steps rather than by forces: it slides along what it meets, climbs steps up to
/// <see cref="StepOffset"/>, walks slopes up to <see cref="SlopeLimit"/>, and reports where it touched. Others collide
/// with it like a static capsule; gravity is the caller's to add.
/// </summary>
public sealed class CharacterController : Collider
{
    private float _radius = 0.4f;
    private float _height = 1.8f;

    public float Radius
    {
        get => _radius;
        set
        {
            if (!Guard(value, "radius"))
                return;
            _radius = MathF.Max(0.01f, MathF.Abs(value));
            ShapeChanged();
        }
    }

    public float Height
    {
        get => _height;
        set
        {
            if (!Guard(value, "height"))
                return;
            _height = MathF.Abs(value);
            ShapeChanged();
        }
    }

    /// <summary>Highest ledge climbed without a jump, in metres.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Steepest walkable ground, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Gap kept to surfaces so that the next move does not start inside them.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Layers the capsule collides with.</summary>
    public int CollisionMask { get; set; } = PhysicsWorld.DefaultMask;

    public bool IsGrounded { get; private set; }
    public CollisionFlags Flags { get; private set; }

    /// <summary>Metres per second of the last move.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Normal of the ground under the last move, up when there was none.</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.Up;

    /// <summary>Moves by the motion, sliding along whatever is in the way; returns where it touched.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!motion.IsFinite)
        {
            Log.Error("Refused a non-finite move for " + Transform.Path);
            return CollisionFlags.None;
        }
        PhysicsWorld world = World ?? PhysicsWorld.Of();
        Vector3 start = Transform.Position;
        Vector3 pos = start;
        CollisionFlags flags = CollisionFlags.None;
        float minGroundY = MathF.Cos(SlopeLimit * Mathx.DegToRad);
        GroundNormal = Vector3.Up;

        // Horizontal part first, with a step-up attempt; then the vertical part.
        Vector3 horizontal = new(motion.X, 0f, motion.Z);
        Vector3 vertical = new(0f, motion.Y, 0f);
        if (horizontal.LengthSquared > 1e-12f)
        {
            Vector3 raised = pos;
            float lift = 0f;
            if (StepOffset > 0f)
            {
                bool blocked = Sweep(world, pos, Vector3.Up, StepOffset, out RayHit over);
                lift = blocked ? MathF.Max(0f, over.Distance - SkinWidth) : StepOffset;
            }
            Vector3 flat = Slide(world, pos, horizontal, ref flags, minGroundY, false);
            if (lift > 0f && (flags & CollisionFlags.Sides) != 0)
            {
                CollisionFlags stepFlags = CollisionFlags.None;
                raised = pos + Vector3.Up * lift;
                Vector3 stepped = Slide(world, raised, horizontal, ref stepFlags, minGroundY, false);
                if ((stepped - raised).Flat.LengthSquared > (flat - pos).Flat.LengthSquared + 1e-6f)
                {
                    // Settle back down onto the step.
                    // Only onto walkable ground: a steep face is not a step.
                    bool landed = Sweep(world, stepped, Vector3.Down, lift + SkinWidth, out RayHit down);
                    if (landed && down.Normal.Y >= minGroundY)
                    {
                        stepped += Vector3.Down * MathF.Max(0f, down.Distance - SkinWidth);
                        flat = stepped;
                        flags = stepFlags | CollisionFlags.Below;
                    }
                }
            }
            pos = flat;
        }
        if (vertical.LengthSquared > 1e-12f)
            pos = Slide(world, pos, vertical, ref flags, minGroundY, vertical.Y < 0f);
        else if (Sweep(world, pos, Vector3.Down, SkinWidth * 2f, out RayHit under) && under.Normal.Y >= minGroundY)
        {
            flags |= CollisionFlags.Below;
            GroundNormal = under.Normal;
        }
        Flags = flags;
        IsGrounded = (flags & CollisionFlags.Below) != 0;
        float dt = Time.DeltaTime;
        Velocity = dt > 0f ? (pos - start) / dt : Vector3.Zero;
        Transform.Position = pos;
        return flags;
    }

    /// <summary>Moves to a point at once, ignoring everything in the way.</summary>
    public void Teleport(Vector3 position) => Transform.Position = position;

    /// <summary>Moves along the motion, sliding along what it meets; a fall stops on walkable ground instead of sliding down it.</summary>
    private Vector3 Slide(
        PhysicsWorld world,
        Vector3 pos,
        Vector3 motion,
        ref CollisionFlags flags,
        float minGroundY,
        bool landing
    )
    {
        Vector3 remaining = motion;
        Vector3 firstNormal = Vector3.Zero;
        for (int i = 0; i < 4 && remaining.LengthSquared > 1e-10f; i++)
        {
            float distance = remaining.Length;
            Vector3 dir = remaining / distance;
            if (!Sweep(world, pos, dir, distance + SkinWidth, out RayHit hit))
            {
                pos += remaining;
                break;
            }
            float travel = MathF.Max(0f, hit.Distance - SkinWidth);
            pos += dir * travel;
            Vector3 n = hit.Normal;
            if (n.Y >= minGroundY)
            {
                flags |= CollisionFlags.Below;
                GroundNormal = n;
                if (landing)
                    break;
            }
            else if (n.Y < -0.7f)
                flags |= CollisionFlags.Above;
            else
            {
                flags |= CollisionFlags.Sides;
                // A wall or too steep a slope: slide along it without climbing.
                if (motion.Y <= 0f && n.Y > 0f)
                    n = new Vector3(n.X, 0f, n.Z).Normalized;
            }
            Vector3 left = remaining - dir * travel;
            remaining = Vector3.ProjectOnPlane(left, n);
            // In a corner, slide along the crease of the two surfaces.
            if (i > 0 && firstNormal.LengthSquared > 0f && Vector3.Dot(remaining, firstNormal) < 0f)
            {
                Vector3 crease = Vector3.Cross(firstNormal, n);
                remaining = crease.LengthSquared > 1e-8f ? Vector3.Project(left, crease.Normalized) : Vector3.Zero;
            }
            if (i == 0)
                firstNormal = n;
        }
        return pos;
    }

    private bool Sweep(PhysicsWorld world, Vector3 pos, Vector3 dir, float distance, out RayHit hit)
    {
        Vector3 c = Transform.TransformPoint(Center) - Transform.Position + pos;
        float half = MathF.Max(0f, _height * 0.5f - _radius);
        return world.CastCapsule(
            c - Vector3.Up * half,
            c + Vector3.Up * half,
            _radius,
            dir,
            out hit,
            distance,
            CollisionMask,
            false,
            this
        );
    }

    internal override RigidBodyShape CreateShape(Vector3 scale, bool forHost)
    {
        float l = MathF.Max(0f, _height - 2f * _radius);
        return forHost ? new ColliderCapsuleShape(this, _radius, l) : new CapsuleShape(_radius, l);
    }

    internal override void Resize(RigidBodyShape shape, Vector3 scale)
    {
        var c = (CapsuleShape)shape;
        c.Radius = _radius;
        c.Length = MathF.Max(0f, _height - 2f * _radius);
    }

    internal override float Volume(Vector3 scale) => MathF.PI * _radius * _radius * _height;
}
