/*
 * Checks the curve a rope is drawn along and the scale of the pull it gives. Each row runs on its
 * own inputs with no shared scene.
 */
using Game.Player.Controller;
using Game.Player.RopeNamespace;
using Xunit;

namespace Game.Tests.Player;

public sealed class RopeTests
{
    [Theory]
    [InlineData(35f, 202)]
    [InlineData(10f, 102)]
    public void The_spiral_covers_at_most_twenty_metres_then_runs_straight(float distance, int points)
    {
        // At dz 0.1 the spiral takes 20 / 0.1 = 200 points at most, and two more bring the 35
        // metre rope to 202. At 10 metres the limit is not reached, so the count is 100 + 2.
        var maker = new RopePointsMaker
        {
            phiSpeed = 0.62831855f,
            maxR = 0.1f,
            maxL = 20f,
            dz = 0.1f,
        };
        var curve = maker.CreateCurve(distance);
        Assert.Equal(points, curve.Length);
        Assert.Equal(distance, curve[^1].Z, 4);
        Assert.Equal(0f, curve[^2].X, 2);
        Assert.True(curve[1].Length > 0.09f, "the spiral starts wide at the hand");
    }

    [Theory]
    [InlineData(50f, 24f)]
    [InlineData(100f, -1f)]
    [InlineData(1f, -0.01f)]
    public void A_yank_pulls_hardest_from_middle_distance(float distance, float pull) =>
        Assert.Equal(pull, PlayerControllers.ForceScale(distance), 3);
}
