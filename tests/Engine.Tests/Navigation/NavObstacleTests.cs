/*
 * Checks that a NavObstacle cuts its footprint out of a baked surface, that planned paths react,
 * and that the surface heals when the obstacle goes. A test bakes the block in its own Runtime,
 * places a car with an obstacle, and advances frames, since carving and replanning happen there
 * and not when a transform is set.
 */
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Navigation;

public class NavObstacleTests
{
    /// <summary>
    /// Only the source geometry is shared; a test bakes its own surface, because carving changes
    /// it.
    /// </summary>
    private static readonly NavGeometry BlockGeometry = NavWorlds.Block();

    [Theory]
    [InlineData(NavObstacleShape.Box)]
    [InlineData(NavObstacleShape.Cylinder)]
    public void ACarvedObstacleBendsPathsUntilItGoes(NavObstacleShape shape)
    {
        using var runtime = new Runtime();
        NavSurface surface = NavigationSystem.Current.Bake(BlockGeometry, NavWorlds.Settings);
        var agentObject = new SceneObject("Agent");
        agentObject.Transform.Position = new Vector3(-30f, 0f, 0f);
        var agent = agentObject.Add(new PathAgent());
        agent.PlanTo(new Vector3(30f, 0f, 0f));
        // Start and end only: the street is clear before the car arrives.
        Assert.Equal(2, agent.CornerCount);

        // A car stopped in the middle of the crossing.
        var car = new SceneObject("Car");
        car.Transform.Position = new Vector3(0f, 0f, 0f);
        var obstacle = car.Add(
            new NavObstacle
            {
                Shape = shape,
                Center = new Vector3(0f, 0.8f, 0f),
                Size = new Vector3(6f, 1.6f, 6f),
            }
        );
        runtime.Frame(0.3f);
        Assert.True(obstacle.IsCarving);
        Assert.InRange(surface.RebakedTiles, 1, 4);
        // PlanTo is not called again, so the agent must have replanned by itself during the frame.
        Assert.True(agent.CornerCount > 2);
        Assert.False(NavPathAsserts.Crosses(agent.Path, -3f, -3f, 3f, 3f));
        NavPathAsserts.Taut(surface, agent.Path);

        // Moved by less than the threshold it stays put; beyond it the carving follows.
        car.Transform.Position = new Vector3(0.05f, 0f, 0f);
        runtime.Frame(0.3f);
        Assert.InRange(surface.RebakedTiles, 1, 4);
        car.Transform.Position = new Vector3(0f, 0f, 4f);
        runtime.Frame(0.3f);
        // The footprint is 6 m deep, so a car at z = 4 covers z from 1 to 7.
        Assert.False(NavPathAsserts.Crosses(agent.Path, -3f, 1f, 3f, 7f));

        car.SetActive(false);
        runtime.Frame(0.3f);
        Assert.False(obstacle.IsCarving);
        Assert.Equal(2, agent.CornerCount);
    }

    [Fact]
    public void AStationaryOnlyObstacleCarvesOnceItStandsStill()
    {
        using var runtime = new Runtime();
        NavSurface surface = NavigationSystem.Current.Bake(BlockGeometry, NavWorlds.Settings);
        var car = new SceneObject("Car");
        var obstacle = car.Add(
            new NavObstacle
            {
                Size = new Vector3(6f, 2f, 6f),
                CarveOnlyStationary = true,
                StationaryTime = 0.5f,
            }
        );
        for (int i = 0; i < 10; i++)
        {
            // The car moves 0.2 m per frame and ends at z = 1.8, the spot probed below.
            car.Transform.Position = new Vector3(0f, 0f, i * 0.2f);
            runtime.Frame(0.1f);
            Assert.False(obstacle.IsCarving);
        }
        // Eight frames of 0.1 s make 0.8 s of rest, more than the 0.5 s asked for.
        for (int i = 0; i < 8; i++)
            runtime.Frame(0.1f);
        Assert.True(obstacle.IsCarving);
        Assert.False(surface.IsOnSurface(new Vector3(0f, 0f, 1.8f)));
        SceneObject.Destroy(car);
        runtime.Frame(0.1f);
        runtime.Frame(0.1f);
        Assert.True(surface.IsOnSurface(new Vector3(0f, 0f, 1.8f)));
    }
}
