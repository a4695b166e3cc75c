/*
 * Sets up walls, a ceiling and a trigger volume from plain blocks and asks
 * ObstacleHelper.FindObstacle what lies ahead of the origin. A physics step comes before each
 * query, after all the blocks are placed.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Player.Climbing;
using Xunit;

namespace Game.Tests.Player;

public sealed class ObstacleProbeTests : IDisposable
{
    private readonly PlayerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Half the height as centre puts the wall's foot on the ground and its top at height; distance
    /// + 1 puts its near face at distance. The last two rows each break one limit of 3: a wall 3.2
    /// high, then a low wall 3.2 away.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1.5f, ObstacleType.ObstacleLow)]
    [InlineData(1.2f, 1.5f, ObstacleType.ObstacleMedium)]
    [InlineData(2.5f, 1.5f, ObstacleType.ObstacleHigh)]
    [InlineData(3.2f, 1.5f, ObstacleType.None)]
    [InlineData(0.8f, 3.2f, ObstacleType.None)]
    public void A_wall_ahead_is_classed_by_its_height_within_reach(float height, float distance, ObstacleType expected)
    {
        PlayerScene.Block("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        PlayerScene.Block("Wall", new Vector3(0f, height * 0.5f, distance + 1f), new Vector3(4f, height, 2f));
        _scene.Step();
        Obstacle o = ObstacleHelper.FindObstacle(Vector3.Zero, Vector3.Forward, 3f, 3f, Layers.Everything);
        Assert.Equal(expected, o.Type);
        if (expected != ObstacleType.None)
            Assert.Equal(height, o.WallPoint.Y, 3);
    }

    [Fact]
    public void A_ledge_without_headroom_or_a_ramp_is_no_obstacle()
    {
        PlayerScene.Block("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        // On its own this ledge, 0.8 high with its face 2 ahead, would fall within reach as a low
        // obstacle; the slab above is what rules it out.
        PlayerScene.Block("Ledge", new Vector3(0f, 0.4f, 3f), new Vector3(4f, 0.8f, 2f));
        // A thick slab 1.5 over the ledge, reaching above where the downward ray starts.
        PlayerScene.Block("Ceiling", new Vector3(0f, 3.3f, 3f), new Vector3(4f, 2f, 2f));
        // A trigger standing between the origin and the ledge, which must not be reported as an
        // obstacle either.
        PlayerScene.Block("Fog", new Vector3(0f, 1f, 1.2f), new Vector3(4f, 2f, 0.2f), trigger: true);
        _scene.Step();
        Assert.Equal(
            ObstacleType.None,
            ObstacleHelper.FindObstacle(Vector3.Zero, Vector3.Forward, 3f, 3f, Layers.Everything).Type
        );
    }
}
