/*
 * Answers yes or no to whether two shapes meet at their hosts' current poses, without producing
 * contact points. Test turns each shape into a world-space Placed value, then picks a routine by
 * the two kinds; box against capsule, and whatever Place leaves as Other, go to
 * NarrowPhase.Overlap. The sphere and capsule routines compare a squared distance with a sum of
 * radii, while two boxes are checked for a separating axis. In these routines exact touching
 * counts as overlap. Nothing is stored between calls.
 */
using System;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Whether two placed shapes overlap, for trigger sensing. Spheres, boxes and capsules, which make nearly every
/// sensor and the bodies they sense, are tested exactly by hand; any other pair goes to the solver's general test,
/// which costs many times more.
/// </summary>
internal static class ShapeOverlap
{
    private enum Kind
    {
        /// <summary>
        /// Must stay the zero value: Place starts from default, so a shape it does not recognise
        /// ends up here and takes the general test.
        /// </summary>
        Other,
        Sphere,
        Box,
        Capsule,
    }

    /// <summary>A shape as it stands in the world: its centre, axes and sizes (half extents, or radius and half length).</summary>
    private struct Placed
    {
        public Kind Kind;
        public JVector Centre;
        /// <summary>
        /// The shape's local axes turned into world space. The tests treat them as unit length,
        /// which is why Place checks the turn for scale.
        /// </summary>
        public JVector X,
            Y,
            Z;
        /// <summary>
        /// Half size per axis for a box; for a capsule only Y is set, half the segment between its
        /// cap centres; zero for a sphere.
        /// </summary>
        public JVector Half;
        public float Radius;
    }

    public static bool Test(RigidBodyShape a, RigidBody ha, RigidBodyShape b, RigidBody hb)
    {
        Place(a, ha, out Placed pa);
        Place(b, hb, out Placed pb);
        if (
            pa.Kind == Kind.Other
            || pb.Kind == Kind.Other
            || (pa.Kind, pb.Kind) is (Kind.Box, Kind.Capsule) or (Kind.Capsule, Kind.Box)
        )
            return General(a, ha, b, hb);
        if (pb.Kind == Kind.Sphere)
            return WithSphere(in pa, pb.Centre, pb.Radius);
        // Overlap is symmetric, so the arguments swap to keep the sphere second.
        if (pa.Kind == Kind.Sphere)
            return WithSphere(in pb, pa.Centre, pa.Radius);
        // Spheres and mixed box and capsule pairs have returned by now, so the first shape's kind
        // settles the second's too.
        if (pa.Kind == Kind.Box)
            return Boxes(in pa, in pb);
        return Capsules(in pa, in pb);
    }

    private static bool General(RigidBodyShape a, RigidBody ha, RigidBodyShape b, RigidBody hb)
    {
        JQuaternion qa = ha.Orientation,
            qb = hb.Orientation;
        JVector pa = ha.Position,
            pb = hb.Position;
        return NarrowPhase.Overlap(a, b, qa, qb, pa, pb);
    }

    private static void Place(RigidBodyShape shape, RigidBody host, out Placed p)
    {
        p = default;
        RigidBodyShape inner = shape;
        JMatrix turn = JMatrix.Identity;
        JVector shift = JVector.Zero;
        // One wrapper is peeled off, and its turn and shift apply before the host's pose. A
        // wrapper inside a wrapper matches no case below and stays Other.
        if (shape is TransformedShape t)
        {
            inner = t.OriginalShape;
            turn = t.Transformation;
            shift = t.Translation;
        }
        JQuaternion q = host.Orientation;
        p.Centre = host.Position + JVector.Transform(shift, q);
        p.X = JVector.Transform(JVector.Transform(JVector.UnitX, turn), q);
        p.Y = JVector.Transform(JVector.Transform(JVector.UnitY, turn), q);
        p.Z = JVector.Transform(JVector.Transform(JVector.UnitZ, turn), q);
        switch (inner)
        {
            case SphereShape s:
                p.Kind = Kind.Sphere;
                p.Radius = s.Radius;
                break;
            case BoxShape box:
                p.Kind = Kind.Box;
                p.Half = box.Size * 0.5f;
                break;
            case CapsuleShape c:
                p.Kind = Kind.Capsule;
                p.Radius = c.Radius;
                p.Half = new JVector(0f, c.Length * 0.5f, 0f);
                break;
        }
        // Only rotations keep the sizes as they are; a scaled or sheared placing goes to the general test.
        if (p.Kind != Kind.Other && !Unit(turn))
            p.Kind = Kind.Other;
    }

    private static bool Unit(in JMatrix m)
    {
        // The columns are the images of the unit axes, so squared lengths near 1 mean no stretch.
        // A uniform scale of 1.01 gives 1.0201 and fails.
        JVector x = m.GetColumn(0),
            y = m.GetColumn(1),
            z = m.GetColumn(2);
        return MathF.Abs(x.LengthSquared() - 1f) < 1e-4f
            && MathF.Abs(y.LengthSquared() - 1f) < 1e-4f
            && MathF.Abs(z.LengthSquared() - 1f) < 1e-4f;
    }

    private static bool WithSphere(in Placed p, JVector centre, float radius)
    {
        // Finds the point of the other shape's core (centre, solid box or segment) nearest the
        // sphere's centre. A centre inside a box is its own nearest point, so the distance is zero
        // and they overlap.
        JVector near = p.Kind switch
        {
            Kind.Sphere => p.Centre,
            Kind.Box => NearestInBox(in p, centre),
            _ => NearestOnSegment(p.Centre - p.Y * p.Half.Y, p.Centre + p.Y * p.Half.Y, centre),
        };
        float reach = radius + (p.Kind == Kind.Box ? 0f : p.Radius);
        return (centre - near).LengthSquared() <= reach * reach;
    }

    private static JVector NearestInBox(in Placed box, JVector point)
    {
        JVector d = point - box.Centre;
        // Half extents must not be negative, since Math.Clamp throws when its minimum exceeds its
        // maximum.
        float x = Math.Clamp(JVector.Dot(d, box.X), -box.Half.X, box.Half.X),
            y = Math.Clamp(JVector.Dot(d, box.Y), -box.Half.Y, box.Half.Y),
            z = Math.Clamp(JVector.Dot(d, box.Z), -box.Half.Z, box.Half.Z);
        return box.Centre + box.X * x + box.Y * y + box.Z * z;
    }

    private static JVector NearestOnSegment(JVector a, JVector b, JVector point)
    {
        JVector ab = b - a;
        float len2 = ab.LengthSquared();
        // A segment of almost no length would divide by zero, so its start point stands for all of
        // it.
        float t = len2 > 1e-12f ? Math.Clamp(JVector.Dot(point - a, ab) / len2, 0f, 1f) : 0f;
        return a + ab * t;
    }

    private static bool Capsules(in Placed a, in Placed b)
    {
        float d2 = SegmentsDistanceSquared(
            a.Centre - a.Y * a.Half.Y,
            a.Centre + a.Y * a.Half.Y,
            b.Centre - b.Y * b.Half.Y,
            b.Centre + b.Y * b.Half.Y
        );
        float reach = a.Radius + b.Radius;
        return d2 <= reach * reach;
    }

    /// <summary>
    /// Finds the nearest points p1 + d1 * s and p2 + d2 * t with s and t held to 0..1. For
    /// (0,0,0)-(2,0,0) and (3,1,0)-(3,3,0), s comes out as 1.5 and is clamped to 1, t as -0.5 and
    /// is clamped to 0, and the squared distance is 2.
    /// </summary>
    private static float SegmentsDistanceSquared(JVector p1, JVector q1, JVector p2, JVector q2)
    {
        JVector d1 = q1 - p1,
            d2 = q2 - p2,
            r = p1 - p2;
        float a = d1.LengthSquared(),
            e = d2.LengthSquared(),
            f = JVector.Dot(d2, r);
        float s,
            t;
        if (a <= 1e-12f && e <= 1e-12f)
            return r.LengthSquared();
        if (a <= 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = JVector.Dot(d1, r);
            if (e <= 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float bb = JVector.Dot(d1, d2),
                    denom = a * e - bb * bb;
                // Parallel segments make denom vanish; s starts at 0 and the clamping of t below
                // corrects it where needed.
                s = denom > 1e-12f ? Math.Clamp((bb * f - c * e) / denom, 0f, 1f) : 0f;
                t = (bb * s + f) / e;
                // Clamping t moves the point on the second segment, so s must be solved again for
                // that end.
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((bb - c) / a, 0f, 1f);
                }
            }
        }
        return (p1 + d1 * s - (p2 + d2 * t)).LengthSquared();
    }

    /// <summary>Separating axes: the three face normals of each box and the nine cross products of their edges.</summary>
    private static bool Boxes(in Placed a, in Placed b)
    {
        JVector d = b.Centre - a.Centre;
        if (Apart(in a, in b, d, a.X) || Apart(in a, in b, d, a.Y) || Apart(in a, in b, d, a.Z))
            return false;
        if (Apart(in a, in b, d, b.X) || Apart(in a, in b, d, b.Y) || Apart(in a, in b, d, b.Z))
            return false;
        Span<JVector> ea = stackalloc JVector[] { a.X, a.Y, a.Z };
        Span<JVector> eb = stackalloc JVector[] { b.X, b.Y, b.Z };
        for (int i = 0; i < 3; i++)
        {
            for (int k = 0; k < 3; k++)
            {
                JVector axis = JVector.Cross(ea[i], eb[k]);
                // Parallel edges give no new axis; the face axes have covered them.
                if (axis.LengthSquared() > 1e-8f && Apart(in a, in b, d, axis))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The axis need not be unit length, as both sides grow with it. Two boxes of half size 0.5
    /// with centres 1.2 apart along X are apart there, since 1.2 &gt; 0.5 + 0.5.
    /// </summary>
    private static bool Apart(in Placed a, in Placed b, JVector d, JVector axis) =>
        MathF.Abs(JVector.Dot(d, axis)) > Reach(in a, axis) + Reach(in b, axis);

    /// <summary>
    /// Half the length of the box's shadow on the axis: halves of 0.5 turned 45 degrees to it reach
    /// about 0.707.
    /// </summary>
    private static float Reach(in Placed box, JVector axis) =>
        box.Half.X * MathF.Abs(JVector.Dot(box.X, axis))
        + box.Half.Y * MathF.Abs(JVector.Dot(box.Y, axis))
        + box.Half.Z * MathF.Abs(JVector.Dot(box.Z, axis));
}
