/*
 * Checks that a navigation surface filled tile by tile through NavTileStreamer answers path
 * queries as one baked whole does. A streamed surface starts with nothing baked; the tests fill it
 * either with BakeNow, whose tiles are in place when it returns, or with Request and then Install,
 * which joins finished bakes. They then question the surface itself through FindPath, IsBakedAt
 * and IsOnSurface. The block geometry is shared between tests and the lockstep switch is static,
 * so a test that sets the switch must put it back.
 */
using System;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Navigation;

public sealed class NavTileStreamerTests
{
    /// <summary>
    /// Built once for the class, so no test may add to it: a box added in one would change what the
    /// others bake.
    /// </summary>
    private static readonly NavGeometry BlockGeometry = NavWorlds.Block();

    // Pairs whose paths cross several tile edges: straight along the street, round one building, round two.
    public static TheoryData<Vector3, Vector3> Journeys =>
        new()
        {
            { new Vector3(-35f, 0f, 0f), new Vector3(35f, 0f, 0f) },
            { new Vector3(-35f, 0f, 0f), new Vector3(0f, 0f, 35f) },
            { new Vector3(-15f, 0f, -35f), new Vector3(15f, 0f, 35f) },
            { new Vector3(-35f, 0f, -35f), new Vector3(35f, 0f, 35f) },
        };

    [Theory]
    [MemberData(nameof(Journeys))]
    public void TilesBakedOneByOneJoinAsTheWholeBakeDoes(Vector3 from, Vector3 to)
    {
        NavSurface whole = NavWorlds.Bake(BlockGeometry);
        NavSurface streamed = NavSurface.CreateStreamed(BlockGeometry, NavWorlds.Settings);
        // The radius of 100 covers the whole ground, whose corners lie about 57 from the origin.
        // The streamer is disposed before the queries, so the surface must keep its tiles without
        // it.
        using (var streamer = new NavTileStreamer(streamed, workers: 3))
            streamer.BakeNow(Vector3.Zero, 100f);
        Assert.Equal(whole.TileCount, streamed.BakedTileCount);

        var expected = new NavPath();
        var path = new NavPath();
        Assert.True(whole.FindPath(from, to, NavAreas.AllAreas, expected));
        Assert.True(streamed.FindPath(from, to, NavAreas.AllAreas, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(expected.CornerCount, path.CornerCount);
        // The last argument counts decimals: the lengths must agree once rounded to one place.
        Assert.Equal(Length(expected), Length(path), 1);
        NavPathAsserts.Taut(streamed, path);
    }

    [Fact]
    public void AGoalBeyondTheBakedTilesIsReachedOnceTheyArrive()
    {
        NavSurface surface = NavSurface.CreateStreamed(BlockGeometry, NavWorlds.Settings);
        var from = new Vector3(-35f, 0f, 0f);
        var to = new Vector3(35f, 0f, 0f);
        var path = new NavPath();
        Assert.False(surface.IsBakedAt(from));
        Assert.False(surface.FindPath(from, to, NavAreas.AllAreas, path));

        using var streamer = new NavTileStreamer(surface);
        streamer.BakeNow(from, 20f);
        Assert.True(surface.IsBakedAt(from));
        Assert.False(surface.IsBakedAt(to));
        Assert.True(surface.FindPath(from, to, NavAreas.AllAreas, path));
        Assert.Equal(NavPathStatus.Partial, path.Status);
        // The bake round x = -35 reaches to x = -15, and a 16 wide tile starting there would end
        // at x = 1, so a partial path has to stop well short of 10.
        Assert.True(path[path.CornerCount - 1].X < 10f);

        // Read before the second bake, since the test needs to see the version change when tiles
        // join.
        int version = surface.Version;
        streamer.BakeNow(to, 100f);
        Assert.NotEqual(version, surface.Version);
        Assert.True(surface.FindPath(from, to, NavAreas.AllAreas, path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal(2, path.CornerCount);
    }

    [Fact]
    public void CarvingKeepsTheOldTileUntilItsNewBakeIsIn()
    {
        using var runtime = new Runtime();
        NavSurface surface = NavSurface.CreateStreamed(BlockGeometry, NavWorlds.Settings);
        NavigationSystem.Current.Surface = surface;
        using var streamer = new NavTileStreamer(surface);
        streamer.BakeNow(Vector3.Zero, 100f);
        var from = new Vector3(-35f, 0f, 0f);
        var to = new Vector3(35f, 0f, 0f);
        var path = new NavPath();

        // A car stopped in the middle of the crossing.
        var car = new SceneObject("Car");
        // The box covers -3 to 3 of a street running from -5 to 5. That leaves 2 on each side, or
        // 1.2 once the agent radius of 0.4 is taken off both edges, so a way round exists.
        car.Add(new NavObstacle { Center = new Vector3(0f, 0.8f, 0f), Size = new Vector3(6f, 1.6f, 6f) });
        runtime.Frame(0.3f);
        // The tile now counts as not baked, yet its old surface still answers, so agents are not
        // left without ground while the new bake is pending.
        Assert.False(surface.IsBakedAt(Vector3.Zero));
        Assert.True(surface.IsOnSurface(Vector3.Zero));

        streamer.BakeNow(Vector3.Zero, 100f);
        Assert.True(surface.IsBakedAt(Vector3.Zero));
        Assert.False(surface.IsOnSurface(Vector3.Zero));
        Assert.True(surface.FindPath(from, to, NavAreas.AllAreas, path));
        Assert.True(path.CornerCount > 2);
        Assert.False(NavPathAsserts.Crosses(path, -3f, -3f, 3f, 3f));
        NavPathAsserts.Taut(surface, path);
    }

    [Fact]
    public void InLockstepTilesJoinAtTheSameFramesHoweverTheWorkersRace()
    {
        // Set before any streamer is created and cleared in the finally block, because a failed
        // assertion would otherwise leave it on for later tests.
        BackgroundWork.Lockstep = true;
        try
        {
            NavSurface surface = NavSurface.CreateStreamed(BlockGeometry, NavWorlds.Settings);
            using (var streamer = new NavTileStreamer(surface))
            {
                Assert.Equal(4, streamer.Request(Vector3.Zero, 100f));
                // The join right after the request waits for the bakes rather than finding nothing yet.
                Assert.Equal(streamer.MaxInstalls, streamer.Install());
            }
            Assert.Equal(Joins(workers: 1), Joins(workers: 4));
        }
        finally
        {
            BackgroundWork.Lockstep = false;
        }
    }

    // Frame by frame, which sample points stand on baked tiles, as the city asks: join, then request.
    private static string Joins(int workers)
    {
        // The caller must have switched lockstep on; without it the frame at which a tile joins
        // may depend on thread timing and the strings could differ between runs.
        NavSurface surface = NavSurface.CreateStreamed(BlockGeometry, NavWorlds.Settings);
        using var streamer = new NavTileStreamer(surface, workers);
        var frames = new System.Text.StringBuilder();
        for (int frame = 0; frame < 40; frame++)
        {
            streamer.Install();
            streamer.Request(new Vector3(-35f, 0f, 0f), 100f);
            // Nine steps each way give 81 marks a frame, so equal strings mean the same tiles at
            // the same frames.
            for (float x = -40f; x <= 40f; x += 10f)
            for (float z = -40f; z <= 40f; z += 10f)
                frames.Append(surface.IsBakedAt(new Vector3(x, 0f, z)) ? '#' : '.');
            frames.Append('|');
        }
        return frames.ToString();
    }

    [Fact]
    public void AWholeBakeCannotBeStreamed() =>
        Assert.Throws<ArgumentException>(() => new NavTileStreamer(NavWorlds.Bake(BlockGeometry)));

    /// <summary>
    /// Sums the distances between neighbouring corners; a path with no corner or just one has
    /// length 0.
    /// </summary>
    private static float Length(NavPath path)
    {
        float sum = 0f;
        for (int i = 1; i < path.CornerCount; i++)
            sum += Vector3.Distance(path[i - 1], path[i]);
        return sum;
    }
}
