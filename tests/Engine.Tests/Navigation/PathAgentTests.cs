/*
 * Exercises the two path followers: PathAgent, which plans and says where to steer but leaves its
 * object where it is, and PathWalker, which also moves it. A test creates a Runtime, bakes a world
 * through NavigationSystem.Current, spawns agents and plans paths, then either reads the agent at
 * once or drives it with runtime.Frame. That order matters, since agents are handed no surface and
 * work with the current navigation system. The runtime must be disposed when the test ends, which
 * is why tests hold it in a using variable even when they never call it.
 */
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Navigation;

public class PathAgentTests
{
    /// <summary>
    /// Shared between tests that each bake it afresh, so it must stay unchanged after it is built.
    /// </summary>
    private static readonly NavGeometry BlockGeometry = NavWorlds.Block();

    /// <summary>
    /// Passes ownership of the runtime to the caller, who must dispose it. The surface is returned
    /// for tests that check positions against it.
    /// </summary>
    private static (Runtime, NavSurface) Start()
    {
        var runtime = new Runtime();
        NavSurface surface = NavigationSystem.Current.Bake(BlockGeometry, NavWorlds.Settings);
        return (runtime, surface);
    }

    private static T Spawn<T>(Vector3 at)
        where T : PathAgent, new()
    {
        var obj = new SceneObject("Agent");
        // The position is set before the component is added, so the agent begins its life at the
        // spawn point and not at the origin.
        obj.Transform.Position = at;
        return obj.Add(new T());
    }

    [Fact]
    public void WithoutAPathTheAgentSteersToItself()
    {
        using var _ = Start().Item1;
        var agent = Spawn<PathAgent>(new Vector3(-30f, 0f, 0f));
        Assert.False(agent.HasPath);
        Assert.Equal(agent.Position, agent.SteeringPoint);
        Assert.Equal(agent.Position, agent.Destination);
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
        Assert.Equal(0f, agent.RemainingDistance);
        Assert.True(agent.IsOnSurface);
        // This is the centre of the building that covers -25 to -5 on both axes. No frame runs
        // before the next check, so the answer must follow the transform directly.
        agent.Transform.Position = new Vector3(-15f, 0f, -15f);
        Assert.False(agent.IsOnSurface);
    }

    [Fact]
    public void SamplingAlongThePathFindsWaterAndTheEnd()
    {
        using var runtime = new Runtime();
        NavigationSystem.Current.Bake(NavWorlds.Pond(), NavWorlds.Settings);
        var agent = Spawn<PathAgent>(new Vector3(-20f, 0f, 0f));
        agent.PlanTo(new Vector3(20f, 0f, 0f));
        // All areas but water, so the sample has to stop where the path enters the pond.
        int noWater = ~NavAreas.MaskOf(NavAreas.Water);
        Assert.True(agent.SamplePathPosition(noWater, 50f, out NavHit hit));
        Assert.Equal(NavAreas.Water, hit.Area);
        // The pond covers x from -5 to 5 and the agent stands at -20, so the water's edge is 15
        // along the path.
        Assert.Equal(15f, hit.Distance, 0.2f);
        // False means the full distance was walked with nothing in the way: 5 on from -20 is -15.
        Assert.False(agent.SamplePathPosition(NavAreas.AllAreas, 5f, out hit));
        Assert.Equal(-15f, hit.Position.X, 0.01f);
        Assert.Equal(NavAreas.Walkable, hit.Area);
        // Asking for 50 on a path of 40 also returns true, with the hit at the path's end, so
        // callers must not take true to mean a forbidden area.
        Assert.True(agent.SamplePathPosition(NavAreas.AllAreas, 50f, out hit));
        Assert.Equal(20f, hit.Position.X, 0.01f);
        Assert.Equal(40f, hit.Distance, 0.01f);
    }

    [Fact]
    public void APlanningAgentSteersForTheNextCornerAndLeavesItsObjectAlone()
    {
        var (runtime, _) = Start();
        using var __ = runtime;
        // The offset of -2 here and in the goal breaks a tie. Round the building's corner at (-25,
        // -25) the way is about 47 long, against about 50 round (-5, -5); with 0 in place of -2
        // both would be equal and the chosen corner uncertain.
        var start = new Vector3(-30f, 0f, -2f);
        var agent = Spawn<PathAgent>(start);
        agent.Speed = 2f;
        Assert.True(agent.PlanTo(new Vector3(-2f, 0f, -30f)));
        Vector3 corner = agent.GetCorner(1);
        Assert.Equal(corner, agent.SteeringPoint);
        Vector3 velocity = agent.DesiredVelocity;
        Assert.Equal(2f, velocity.Length, 0.001f);
        // For unit vectors a dot product above 0.999 allows under 3 degrees of error.
        Assert.True(Vector3.Dot(velocity.Normalized, (corner - start).Flat.Normalized) > 0.999f);
        for (int i = 0; i < 10; i++)
            runtime.Frame(1f / 60f);
        Assert.Equal(start, agent.Position);
        // Carried past the corner by something else, it heads for the end.
        float before = agent.RemainingDistance;
        // Puts the agent 0.5 beyond the corner on the last leg. No frame runs before the reads, so
        // the steering point and remaining distance must be worked out from the present position.
        agent.Transform.Position = corner + (agent.Destination - corner).Normalized * 0.5f;
        Assert.Equal(agent.Destination, agent.SteeringPoint);
        Assert.True(agent.RemainingDistance < before);
    }

    [Fact]
    public void StopHoldsTheAgentUntilANewPathUndoesIt()
    {
        using var _ = Start().Item1;
        var agent = Spawn<PathAgent>(new Vector3(-30f, 0f, 0f));
        agent.PlanTo(new Vector3(30f, 0f, 0f));
        agent.Stop();
        Assert.True(agent.IsStopped);
        // Stopping keeps the path and silences the desired velocity, so the two states must be
        // checked separately.
        Assert.True(agent.HasPath);
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
        agent.PlanTo(new Vector3(30f, 0f, 2f));
        Assert.False(agent.IsStopped);
        Assert.NotEqual(Vector3.Zero, agent.DesiredVelocity);
        agent.Stop();
        var path = new NavPath();
        // PlanPath only fills the path it is given. The agent stays stopped on its old route until
        // UsePath adopts the new one.
        Assert.True(agent.PlanPath(new Vector3(0f, 0f, 30f), path));
        Assert.True(agent.IsStopped);
        Assert.True(agent.UsePath(path));
        Assert.False(agent.IsStopped);
        Assert.Equal(path.End, agent.Destination);
        agent.ClearPath();
        Assert.Equal(agent.Position, agent.SteeringPoint);
    }

    [Fact]
    public void ADestinationThatIsNotAPointIsRefusedWithAnError()
    {
        using var _ = Start().Item1;
        var agent = Spawn<PathAgent>(new Vector3(-30f, 0f, 0f));
        agent.PlanTo(new Vector3(30f, 0f, 0f));
        agent.Stop();
        // The count is taken first so that the test measures the one error added by the refused
        // call, whatever was logged earlier. The refusal must also leave the stop and the old
        // destination untouched.
        int errors = Log.ErrorCount;
        Assert.False(agent.PlanTo(new Vector3(float.NaN, 0f, 0f)));
        Assert.Equal(errors + 1, Log.ErrorCount);
        Assert.True(agent.IsStopped);
        Assert.Equal(new Vector3(30f, 0f, 0f), agent.Destination);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void AWalkerGoesRoundTheBuildingsAndStopsAtItsStoppingDistance(float stoppingDistance)
    {
        var (runtime, surface) = Start();
        using var _ = runtime;
        var walker = Spawn<PathWalker>(new Vector3(-30f, 0f, -30f));
        walker.StoppingDistance = stoppingDistance;
        var goal = new Vector3(30f, 0f, 30f);
        walker.PlanTo(goal);
        // Runs until speed and remaining distance together come within 0.01 of the stopping
        // distance, so a walker still gliding through its stopping point does not end the loop
        // early. The cap of 3600 frames is one minute of game time and keeps a stuck walker from
        // hanging the test.
        for (
            int frame = 0;
            frame < 60 * 60 && walker.Velocity.Length + walker.RemainingDistance > stoppingDistance + 0.01f;
            frame++
        )
        {
            runtime.Frame(1f / 60f);
            Assert.True(surface.IsOnSurface(walker.Position), "left the surface at " + walker.Position);
        }
        // With a stopping distance of 0 the walker ends on the goal, where the direction to it
        // means nothing, so the facing check below is waived for that case.
        Assert.Equal(stoppingDistance, Vector3.Distance(walker.Position, goal), 0.15f);
        Assert.True(walker.HasArrived);
        // It faces the way it walked: from the cross street north-east.
        Assert.True(
            Vector3.Dot(walker.Transform.Forward, (goal - walker.Position).Normalized) > 0.7f || stoppingDistance == 0f
        );
    }

    [Fact]
    public void WalkersSentToOnePointKeepApart()
    {
        var (runtime, _) = Start();
        using var __ = runtime;
        var a = Spawn<PathWalker>(new Vector3(-30f, 0f, 1f));
        var b = Spawn<PathWalker>(new Vector3(-30f, 0f, -1f));
        var goal = new Vector3(-10f, 0f, 0f);
        a.PlanTo(goal);
        b.PlanTo(goal);
        // Twenty seconds is time to arrive and settle. Both cannot stand on the goal, so each may
        // rest up to 1.5 away while they stay more than 0.6 apart.
        for (int frame = 0; frame < 60 * 20; frame++)
            runtime.Frame(1f / 60f);
        Assert.True(Vector3.Distance(a.Position, b.Position) > 0.6f);
        Assert.True(Vector3.Distance(a.Position, goal) < 1.5f && Vector3.Distance(b.Position, goal) < 1.5f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0f)] // head on
    public void AWalkerSidestepsAnObstacleThatDoesNotCarve(float offset)
    {
        var (runtime, _) = Start();
        using var __ = runtime;
        var post = new SceneObject("Post");
        post.Transform.Position = new Vector3(-20f, 0f, offset);
        post.Add(
            new NavObstacle
            {
                Shape = NavObstacleShape.Cylinder,
                Size = new Vector3(0.6f, 1f, 0.6f),
                Carve = false,
            }
        );
        var walker = Spawn<PathWalker>(new Vector3(-30f, 0f, 0f));
        walker.PlanTo(new Vector3(-10f, 0f, 0f));
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            runtime.Frame(1f / 60f);
            // Kept over all frames, since the closest approach comes midway and is gone by the
            // end.
            nearest = System.MathF.Min(nearest, Vector3.Distance(walker.Position, post.Transform.Position));
        }
        // Two corners mean the path still runs straight through the post, so the clearance comes
        // from steering and not from planning.
        Assert.Equal(2, walker.CornerCount);
        Assert.True(nearest > 0.5f, "came within " + nearest);
        Assert.True(walker.HasArrived);
    }

    [Fact]
    public void FollowingAndWalkingAllocateNothing()
    {
        var (runtime, _) = Start();
        using var __ = runtime;
        var walker = Spawn<PathWalker>(new Vector3(-30f, 0f, -30f));
        var planner = Spawn<PathAgent>(new Vector3(30f, 0f, -30f));
        walker.PlanTo(new Vector3(30f, 0f, 30f));
        planner.PlanTo(new Vector3(-30f, 0f, 30f));
        // Half a second of warm-up lets first-use allocations happen before the count starts.
        for (int i = 0; i < 30; i++)
            runtime.Frame(1f / 60f);
        long before = System.GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            runtime.Frame(1f / 60f);
            // Read inside the measured loop because these values are computed on demand and must
            // not allocate either.
            _ = planner.DesiredVelocity + planner.SteeringPoint;
        }
        Assert.Equal(0, System.GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves the walker was still under way; a standing one could pass the allocation check
        // without doing the work.
        Assert.True(walker.Velocity.Length > 1f);
    }
}
