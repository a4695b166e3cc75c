/*
 * Checks the shape of paths over a city block: straight where the line is clear, and taut round
 * buildings otherwise. The tests query one surface baked once for the class, and NavPathAsserts
 * examines the pieces of the resulting path.
 */
using Engine.Maths;
using Engine.Navigation;
using Xunit;

namespace Engine.Tests.Navigation;

public class NavPathTests
{
    private static readonly NavSurface Block = NavWorlds.Bake(NavWorlds.Block());

    [Theory]
    [InlineData(-30f, 0f, 30f, 0f)] // along the cross street
    [InlineData(0f, -35f, 0f, 35f)]
    [InlineData(-35f, -35f, 35f, -35f)] // along the outer ring
    [InlineData(-2f, -30f, 2f, 30f)] // slanting, still inside the street
    public void AClearLineHasOnlyItsEnds(float x0, float z0, float x1, float z1)
    {
        var path = new NavPath();
        Assert.True(Block.FindPath(new Vector3(x0, 0f, z0), new Vector3(x1, 0f, z1), NavAreas.AllAreas, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(2, path.CornerCount);
    }

    [Theory]
    [InlineData(-30f, -2f, -2f, -30f, 1)] // round one corner of a building
    [InlineData(-30f, -35f, 30f, 0f, 1)]
    [InlineData(-30f, -30f, 30f, 30f, 2)] // diagonally across the square: round two corners
    public void PathsRoundBuildingsAreTaut(float x0, float z0, float x1, float z1, int minCorners)
    {
        var path = new NavPath();
        Assert.True(Block.FindPath(new Vector3(x0, 0f, z0), new Vector3(x1, 0f, z1), NavAreas.AllAreas, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // The two ends are not turns, so they are taken off; one corner more than the least is
        // accepted.
        Assert.InRange(path.CornerCount - 2, minCorners, minCorners + 1);
        NavPathAsserts.Taut(Block, path);
        for (int i = 0; i < 4; i++)
        {
            // Bit 0 of i picks the side in x and bit 1 the side in z: i = 2 gives (-15, 15). A
            // building reaches 10 m from its centre.
            float x = (i & 1) == 0 ? -15f : 15f,
                z = (i & 2) == 0 ? -15f : 15f;
            Assert.False(NavPathAsserts.Crosses(path, x - 10f, z - 10f, x + 10f, z + 10f));
        }
        // Corners keep the agent's radius from the buildings' corners.
        for (int i = 1; i < path.CornerCount - 1; i++)
        {
            // Dropping the signs folds the four buildings onto one, whose corners lie at 5 and 25
            // on both axes.
            float x = System.MathF.Abs(path[i].X),
                z = System.MathF.Abs(path[i].Z);
            float gap = System.MathF.Min(
                Flat(x, z, 5f, 5f),
                System.MathF.Min(Flat(x, z, 25f, 25f), System.MathF.Min(Flat(x, z, 5f, 25f), Flat(x, z, 25f, 5f)))
            );
            Assert.InRange(gap, 0.4f, 0.8f);
        }
    }

    /// <summary>
    /// Distance seen from above; height plays no part.
    /// </summary>
    private static float Flat(float x, float z, float cx, float cz) =>
        System.MathF.Sqrt((x - cx) * (x - cx) + (z - cz) * (z - cz));
}
