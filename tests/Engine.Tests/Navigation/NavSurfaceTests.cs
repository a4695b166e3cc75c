/*
 * Checks baking and querying of navigation surfaces: snapping, area costs and masks, partial
 * paths, stacked floors, agent limits, placed geometry, sampling and raycasts. A test takes one of
 * the surfaces baked once for the class, or builds geometry and bakes its own, then queries it and
 * compares the result within a tolerance. FindPath also returns true for a path that stops short
 * of its goal, so tests that care look at the path's Status.
 */
using Engine.Maths;
using Engine.Navigation;
using Xunit;

namespace Engine.Tests.Navigation;

public class NavSurfaceTests
{
    private static readonly NavSurface Block = NavWorlds.Bake(NavWorlds.Block());
    private static readonly NavSurface Floors = NavWorlds.Bake(NavWorlds.Floors());
    private static readonly NavSurface Pond = NavWorlds.Bake(NavWorlds.Pond());
    /// <summary>
    /// Every area bit except that of water.
    /// </summary>
    private static readonly int NoWater = ~NavAreas.MaskOf(NavAreas.Water);

    [Theory]
    [InlineData(-15f, 0f, -5.5f, -15f, 0f, -4.6f)] // inside a building, near its street side
    [InlineData(0f, 3f, 20f, 0f, 0f, 20f)] // above the street
    [InlineData(4.9f, 0f, 20f, 4.5f, 0f, 20f)] // closer to the wall than the radius allows
    public void BothEndsSnapToTheSurface(float x, float y, float z, float sx, float sy, float sz)
    {
        var path = new NavPath();
        var off = new Vector3(x, y, z);
        Assert.True(Block.FindPath(off, new Vector3(-30f, 0f, 30f), NavAreas.AllAreas, path));
        // The expected points lie about half a metre clear of the walls at 5: x = 4.9 is pushed
        // back to 4.5. The same point is tried as start and then as goal, as both ends have to
        // snap.
        AssertNear(new Vector3(sx, sy, sz), path.Start, 0.15f);
        Assert.True(Block.FindPath(new Vector3(-30f, 0f, 30f), off, NavAreas.AllAreas, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        AssertNear(new Vector3(sx, sy, sz), path.End, 0.15f);
    }

    [Theory]
    [InlineData(-15f, 0f, -15f)] // the middle of a building
    [InlineData(0f, 50f, 0f)] // high in the air
    [InlineData(float.NaN, 0f, 0f)]
    [InlineData(float.PositiveInfinity, 0f, 0f)]
    public void AStartFarFromTheSurfaceGivesNoPath(float x, float y, float z)
    {
        var path = new NavPath();
        Assert.False(Block.FindPath(new Vector3(x, y, z), new Vector3(0f, 0f, 0f), NavAreas.AllAreas, path));
        // A failed search leaves the path empty, also for NaN and infinite input, so no stale
        // corners can be followed.
        Assert.Equal(NavPathStatus.None, path.Status);
        Assert.Equal(0, path.CornerCount);
        Assert.False(Block.SamplePosition(new Vector3(x, y, z), 1f, NavAreas.AllAreas, out _));
    }

    [Fact]
    public void ACostlyAreaIsWalkedRoundWhenTheWayRoundIsCheaper()
    {
        // The mud is 10 m wide. At 10 per metre the straight way costs about 30 + 100 = 130, the
        // way round its edge about 42.
        int mud = NavAreas.Define("Mud", 10f);
        NavGeometry g = NavWorlds.Ground(60f);
        g.MarkArea(Matrix4x4.Identity, Vector3.Zero, new Vector3(10f, 2f, 10f), mud);
        NavSurface surface = NavWorlds.Bake(g);
        var path = new NavPath();
        Assert.True(surface.FindPath(new Vector3(-20f, 0f, 1f), new Vector3(20f, 0f, -1f), NavAreas.AllAreas, path));
        Assert.False(NavPathAsserts.Crosses(path, -5f, -5f, 5f, 5f));
        // Starting in the mud, the path still leaves through it.
        Assert.True(surface.FindPath(new Vector3(0f, 0f, 0f), new Vector3(20f, 0f, 0f), NavAreas.AllAreas, path));
        // From the centre the mud has to be crossed in any direction, so the straight line stays
        // best.
        Assert.Equal(2, path.CornerCount);
    }

    [Fact]
    public void AnEnclosedGoalGivesThePathToTheNearestReachablePoint()
    {
        NavSurface surface = NavWorlds.Bake(NavWorlds.Courtyard());
        var goal = new Vector3(21f, 0f, 20f);
        var path = new NavPath();
        Assert.True(surface.FindPath(new Vector3(-20f, 0f, -20f), goal, NavAreas.AllAreas, path));
        // The goal itself is on the surface but walled in, so the search succeeds with a path that
        // ends outside.
        Assert.Equal(NavPathStatus.Partial, path.Status);
        // Just outside the east wall, level with the goal.
        AssertNear(new Vector3(25.75f, 0f, 20f), path.End, 0.3f);
        NavPathAsserts.Taut(surface, path);
    }

    [Fact]
    public void ARoomIsEnteredThroughItsDoor()
    {
        NavSurface surface = NavWorlds.Bake(NavWorlds.Room());
        var path = new NavPath();
        Assert.True(surface.FindPath(new Vector3(0f, 0f, 15f), new Vector3(2f, 0f, 2f), NavAreas.AllAreas, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        NavPathAsserts.Taut(surface, path);
        // Round the room to the south side, then in through the door.
        Assert.True(path.Length > 25f);
        int through = 0;
        for (int i = 1; i < path.CornerCount; i++)
            if ((path[i - 1].Z < -5f) != (path[i].Z < -5f))
            {
                // The share of the piece at which it meets the line: from z = -6 to z = -4 it is
                // (-5 + 6) / 2 = 0.5. The ends differ in z here, so there is no division by zero.
                float t = (-5f - path[i - 1].Z) / (path[i].Z - path[i - 1].Z);
                float x = path[i - 1].X + (path[i].X - path[i - 1].X) * t;
                if (System.MathF.Abs(x) > 5f)
                    continue; // passing the corner outside
                Assert.InRange(x, -0.8f, 0.8f);
                through++;
            }
        Assert.Equal(1, through);
    }

    [Fact]
    public void AGoalOnARoofOutOfReachIsNotTakenForTheStreetBelow()
    {
        NavGeometry g = NavWorlds.Ground(40f);
        g.AddBox(Matrix4x4.Identity, new Vector3(0f, 1.5f, 0f), new Vector3(4f, 3f, 4f), NavSourceKind.Walkable);
        NavSurface surface = NavWorlds.Bake(g);
        var path = new NavPath();
        Assert.True(surface.FindPath(new Vector3(-15f, 0f, 0f), new Vector3(1.9f, 3f, 0f), NavAreas.AllAreas, path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        // The box's side is at x = 2, so the path ends half a metre from it, down in the street. A
        // Complete status would mean the roof goal had been swapped for the ground beneath.
        AssertNear(new Vector3(2.5f, 0f, 0f), path.End, 0.15f);
    }

    [Fact]
    public void SeveralFloorsOverOneSpotAreJoinedByRampAndStairs()
    {
        Assert.True(Floors.IsOnSurface(new Vector3(5f, 0f, 0f)));
        Assert.True(Floors.IsOnSurface(new Vector3(5f, 3f, 0f)));
        // Halfway between the floors there is no surface: the query takes height into account and
        // not just the plan view.
        Assert.False(Floors.IsOnSurface(new Vector3(5f, 1.5f, 0f)));
        var path = new NavPath();
        // From under the floor to on it: out, up one way or the other, and back.
        Assert.True(Floors.FindPath(new Vector3(5f, 0f, 0f), new Vector3(5f, 3f, 0f), NavAreas.AllAreas, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(3f, path.End.Y, 0.1f);
        Assert.True(path.Length > 15f);
        NavPathAsserts.Taut(Floors, path);
        // The ramp is a straight climb, the stair a straight descent.
        Assert.True(Floors.FindPath(new Vector3(-20f, 0f, 0f), new Vector3(5f, 3f, 0f), NavAreas.AllAreas, path));
        // Corners mark turns seen from above, so the change of slope at the foot and top of the
        // ramp adds none.
        Assert.Equal(2, path.CornerCount);
        Assert.True(Floors.FindPath(new Vector3(5f, 3f, 0f), new Vector3(25f, 0f, 0f), NavAreas.AllAreas, path));
        Assert.Equal(2, path.CornerCount);
    }

    [Theory]
    [InlineData("slope", 30f, true)]
    [InlineData("slope", 60f, false)]
    [InlineData("step", 0.3f, true)]
    [InlineData("step", 0.6f, false)]
    [InlineData("ceiling", 2.5f, true)]
    [InlineData("ceiling", 1.2f, false)]
    public void TheAgentsSizeDecidesWhatCanBeReached(string kind, float value, bool reachable)
    {
        NavGeometry g = NavWorlds.Ground(40f);
        Vector3 goal;
        if (kind == "slope")
        {
            // The ramp always climbs 3 m, so the angle sets its length: about 5.2 m at 30 degrees
            // and 1.7 m at 60.
            float run = 3f / System.MathF.Tan(value * Mathx.DegToRad);
            var ramp = new[]
            {
                new Vector3(0f, 0f, -2f),
                new Vector3(run, 3f, -2f),
                new Vector3(run, 3f, 2f),
                new Vector3(0f, 0f, 2f),
            };
            // With this index order the cross product of a triangle's edges points up, so the ramp
            // presents its upper side.
            g.AddTriangles(ramp, new[] { 0, 2, 1, 0, 3, 2 }, Matrix4x4.Identity, NavSourceKind.Walkable);
            // The platform begins at x = run with its top at 3, flush with the ramp's upper edge;
            // a gap would make the goal unreachable for another reason.
            g.AddBox(
                Matrix4x4.Identity,
                new Vector3(run + 5f, 1.5f, 0f),
                new Vector3(10f, 3f, 10f),
                NavSourceKind.Walkable
            );
            goal = new Vector3(run + 5f, 3f, 0f);
        }
        else if (kind == "step")
        {
            g.AddBox(
                Matrix4x4.Identity,
                new Vector3(5f, value * 0.5f, 0f),
                new Vector3(10f, value, 10f),
                NavSourceKind.Walkable
            );
            goal = new Vector3(5f, value, 0f);
        }
        else
        {
            // The slab is 0.2 thick, so raising its centre by 0.1 puts the underside at exactly
            // the tested headroom.
            g.AddBox(
                Matrix4x4.Identity,
                new Vector3(5f, value + 0.1f, 0f),
                new Vector3(10f, 0.2f, 10f),
                NavSourceKind.Obstacle
            );
            goal = new Vector3(5f, 0f, 0f);
        }
        NavSurface surface = NavWorlds.Bake(g);
        var path = new NavPath();
        Assert.True(surface.FindPath(new Vector3(-15f, 0f, 0f), goal, NavAreas.AllAreas, path));
        Assert.Equal(reachable ? NavPathStatus.Complete : NavPathStatus.Partial, path.Status);
    }

    [Fact]
    public void AMaskWithoutWaterGoesRoundThePond()
    {
        var path = new NavPath();
        Vector3 a = new(-20f, 0f, 1f),
            b = new(20f, 0f, -1f);
        Assert.True(Pond.FindPath(a, b, NavAreas.AllAreas, path));
        // With water allowed the path goes straight through the pond, which shows that the mask
        // alone causes the detour below.
        Assert.Equal(2, path.CornerCount);
        Assert.True(Pond.FindPath(a, b, NoWater, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.False(NavPathAsserts.Crosses(path, -5f, -5f, 5f, 5f));
        NavPathAsserts.Taut(Pond, path, NoWater);
    }

    [Fact]
    public void PlacedGeometryIsBakedWhereItsMatrixPutsIt()
    {
        // A building turned 45 degrees, given as a unit box scaled and placed by its matrix.
        NavGeometry g = NavWorlds.Ground(60f);
        Matrix4x4 world = Matrix4x4.TRS(
            new Vector3(0f, 5f, 0f),
            Quaternion.Euler(0f, 45f, 0f),
            new Vector3(10f, 10f, 10f)
        );
        g.AddBox(world, Vector3.Zero, Vector3.One, NavSourceKind.Obstacle);
        NavSurface surface = NavWorlds.Bake(g);
        // Turned by 45 degrees, the 10 m square has its corners on the axes, 5 x sqrt(2) = 7.07 m
        // from the centre.
        float corner = 5f * System.MathF.Sqrt(2f);
        // At x = 6.57 this is inside the turned building, but would be free ground beside an
        // unturned one.
        Assert.False(surface.IsOnSurface(new Vector3(corner - 0.5f, 0f, 0f)));
        Assert.True(surface.IsOnSurface(new Vector3(corner + 1f, 0f, 0f)));
        // This is (5.25, 0, 5.25), some 2.4 m off the turned face; beside an unturned box it would
        // be only 0.35 m from the corner and blocked.
        Assert.True(surface.IsOnSurface(new Vector3(5f, 0f, 5f) * 0.75f + new Vector3(1.5f, 0f, 1.5f)));
        var path = new NavPath();
        Assert.True(surface.FindPath(new Vector3(-20f, 0f, 0f), new Vector3(20f, 0f, 0f), NavAreas.AllAreas, path));
        // Over its far corner, which the radius flattens into a short edge.
        Assert.InRange(path.CornerCount, 3, 4);
        for (int i = 1; i < path.CornerCount - 1; i++)
            Assert.InRange(System.MathF.Abs(path[i].Z), corner, corner + 1f);
        NavPathAsserts.Taut(surface, path);
    }

    [Fact]
    public void PointQueriesKnowTheAreas()
    {
        Assert.Equal(NavAreas.Water, Pond.AreaAt(new Vector3(0f, 0f, 0f)));
        Assert.Equal(NavAreas.Walkable, Pond.AreaAt(new Vector3(10f, 0f, 0f)));
        // Off the surface the area is -1.
        Assert.Equal(-1, Block.AreaAt(new Vector3(-15f, 0f, -15f)));
        Assert.True(Pond.SamplePosition(new Vector3(1f, 0.5f, 0f), 10f, NavAreas.AllAreas, out NavHit hit));
        Assert.Equal(NavAreas.Water, hit.Area);
        Assert.Equal(0.5f, hit.Distance, 0.01f);
        Assert.True(Pond.SamplePosition(new Vector3(1f, 0.5f, 0f), 10f, NoWater, out hit));
        Assert.Equal(NavAreas.Walkable, hit.Area);
        // Without water the nearest ground is the shore at x = 5, about 4 m away: inside the 10 m
        // search, outside the 3 m one below.
        Assert.Equal(5f, hit.Position.X, 0.1f);
        Assert.False(Pond.SamplePosition(new Vector3(1f, 0.5f, 0f), 3f, NoWater, out _));
    }

    [Fact]
    public void ARaycastStopsAtTheEdgeOfTheSurface()
    {
        // False means nothing was in the way, and the hit then holds the end of the ray.
        Assert.False(
            Block.Raycast(new Vector3(-30f, 0f, 0f), new Vector3(30f, 0f, 0f), NavAreas.AllAreas, out NavHit hit)
        );
        AssertNear(new Vector3(30f, 0f, 0f), hit.Position, 0.01f);
        Assert.True(Block.Raycast(new Vector3(0f, 0f, -15f), new Vector3(-30f, 0f, -15f), NavAreas.AllAreas, out hit));
        // The ray stops half a metre before the wall at x = -5, and the normal points back towards
        // the street.
        AssertNear(new Vector3(-4.5f, 0f, -15f), hit.Position, 0.15f);
        AssertNear(new Vector3(1f, 0f, 0f), hit.Normal, 0.01f);
        Assert.True(Pond.Raycast(new Vector3(-20f, 0f, 0f), new Vector3(20f, 0f, 0f), NoWater, out hit));
        // An area left out of the mask stops the ray like an edge, and the hit names the area that
        // refused it.
        Assert.Equal(NavAreas.Water, hit.Area);
        Assert.Equal(-5f, hit.Position.X, 0.15f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, "expected " + expected + ", was " + actual);
}
