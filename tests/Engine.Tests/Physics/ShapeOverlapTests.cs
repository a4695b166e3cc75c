/*
 * Checks ShapeOverlap.Test against the solver's general NarrowPhase.Overlap on 3000 random pairs
 * of shapes. Each round makes two static hosts and two shapes, asks both tests, and counts a
 * disagreement unless the pair is so close to touching that either answer is acceptable. The
 * counts of grazing and touching pairs are checked too, so that the comparison cannot pass by
 * skipping most pairs or by meeting only one kind of answer.
 */
using System;
using Engine.Physics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Xunit;

namespace Engine.Tests.Physics;

public class ShapeOverlapTests
{
    /// <summary>
    /// The hand-made tests for spheres, boxes and capsules answer as the solver's general test does, for shapes set
    /// straight on a host or placed turned and shifted inside a body, over many random placings near each other.
    /// </summary>
    [Fact]
    public void SpheresBoxesAndCapsulesOverlapExactlyWhenTheGeneralTestSaysSo()
    {
        using var world = new World();
        // A fixed seed gives the same placings on each run with the same runtime, so a failure can
        // be repeated. Adding, removing or reordering random calls changes all the later placings.
        var random = new Random(7);
        int differ = 0,
            touching = 0,
            grazing = 0;
        for (int i = 0; i < 3000; i++)
        {
            // The shapes are not added to the hosts; the hosts only supply position and
            // orientation, which the general test takes as separate arguments.
            RigidBody ha = Host(world, random),
                hb = Host(world, random);
            RigidBodyShape a = Shape(random),
                b = Shape(random);
            bool general = NarrowPhase.Overlap(a, b, ha.Orientation, hb.Orientation, ha.Position, hb.Position);
            // Grazing pairs are left out of the comparison but still count as touching below when
            // the general test says so.
            if (NearTheEdge(a, ha, b, hb))
                grazing++;
            else if (ShapeOverlap.Test(a, ha, b, hb) != general)
                differ++;
            if (general)
                touching++;
            // Hosts are taken out again each round, so the world does not fill up with thousands
            // of bodies.
            world.Remove(ha);
            world.Remove(hb);
        }
        Assert.Equal(0, differ);
        // At most 1% of the pairs may be excused as grazing, and between 20% and 80% must touch,
        // so both answers are well covered.
        Assert.InRange(grazing, 0, 30);
        Assert.InRange(touching, 600, 2400);
    }

    private static RigidBody Host(World world, Random random)
    {
        RigidBody h = world.CreateRigidBody();
        h.MotionType = MotionType.Static;
        // Each coordinate lies within 1.5 of the origin, close enough for shapes of these sizes to
        // meet often and miss often.
        h.Position = new JVector(Next(random, 1.5f), Next(random, 1.5f), Next(random, 1.5f));
        h.Orientation = JQuaternion.Normalize(
            new JQuaternion(Next(random, 1f), Next(random, 1f), Next(random, 1f), Next(random, 1f))
        );
        return h;
    }

    private static RigidBodyShape Shape(Random random)
    {
        // Sizes start at 0.2 so that no sphere or box is degenerate, while a capsule's length may
        // come close to 0, where it is almost a sphere.
        RigidBodyShape inner = random.Next(3) switch
        {
            0 => new SphereShape(0.2f + random.NextSingle()),
            1 => new BoxShape(
                0.2f + random.NextSingle() * 2f,
                0.2f + random.NextSingle(),
                0.2f + random.NextSingle() * 2f
            ),
            _ => new CapsuleShape(0.2f + random.NextSingle() * 0.5f, random.NextSingle() * 2f),
        };
        // Half of the shapes are returned bare and half wrapped with a turn and a shift, so pairs
        // occur with neither, one or both wrapped.
        if (random.Next(2) == 0)
            return inner;
        JQuaternion turn = JQuaternion.Normalize(
            new JQuaternion(Next(random, 1f), Next(random, 1f), Next(random, 1f), Next(random, 1f))
        );
        var shift = new JVector(Next(random, 0.5f), Next(random, 0.5f), Next(random, 0.5f));
        return new TransformedShape(inner, shift, JMatrix.CreateFromQuaternion(turn));
    }

    /// <summary>
    /// Maps a random value from 0 up to 1 onto -reach up to reach: with a reach of 1.5, 0.25 gives
    /// -0.75 and 0.75 gives 0.75.
    /// </summary>
    private static float Next(Random random, float reach) => (random.NextSingle() * 2f - 1f) * reach;

    // Placings that only graze each other may fall either way within the general test's own tolerance: the gap
    // between separated shapes, or the depth of overlapping ones, is within a millimetre.
    private static bool NearTheEdge(RigidBodyShape a, RigidBody ha, RigidBodyShape b, RigidBody hb)
    {
        float depth;
        // Distance gives the gap when the shapes are apart. When it returns false they overlap,
        // and MprEpa then overwrites depth with the penetration.
        if (
            !NarrowPhase.Distance(
                a,
                b,
                ha.Orientation,
                hb.Orientation,
                ha.Position,
                hb.Position,
                out _,
                out _,
                out _,
                out depth
            )
        )
            NarrowPhase.MprEpa(
                a,
                b,
                ha.Orientation,
                hb.Orientation,
                ha.Position,
                hb.Position,
                out _,
                out _,
                out _,
                out depth,
                0.02f
            );
        // The absolute value lets one threshold serve both cases, whatever sign the depth comes
        // with.
        return MathF.Abs(depth) < 1e-3f;
    }
}
