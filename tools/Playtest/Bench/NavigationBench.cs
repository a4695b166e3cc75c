/*
 * Builds a synthetic city, bakes a navigation surface from it, and measures path searches and
 * re-baking on that surface. Measure passes one list of figures through each stage, and Benchmark
 * attaches budgets to them by name. Path searches run before MeasureCarving puts an obstacle on
 * the shared surface, so they see the city as baked. Fixed random seeds drive the layout and the
 * path ends, so changing the number or order of random draws changes what is measured.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;

namespace Playtest.Bench;

/// <summary>
/// Measures the walkable surface on a city-like square of 1000 x 1000 m: streets between blocks of buildings
/// on raised pavements, with alleys, parks and ponds. Reports the bake, the cost of 300 m paths, and the
/// re-bake after a carving obstacle appears.
/// </summary>
public static class NavigationBench
{
    private const float CitySize = 1000f;
    /// <summary>
    /// Blocks repeat every 50 m, giving 20 by 20 over the city; 12 m of each pitch is street, which
    /// leaves a 38 m pavement square.
    /// </summary>
    private const float BlockPitch = 50f;
    private const float StreetWidth = 12f;
    private const float PathLength = 300f;

    /// <summary>
    /// The queries count must be at least 4, because a quarter of it, rounded down, goes to
    /// unreachable goals and Time cannot index an empty list. The default gives 2,000 ordinary
    /// paths and 500 to goals off the surface.
    /// </summary>
    public static IReadOnlyList<(string Name, double Value, string Unit)> Measure(int queries = 2000)
    {
        var figures = new List<(string, double, string)>();
        NavGeometry city = BuildCity(new RandomSource(7));
        var settings = new NavSettings();

        var clock = Stopwatch.StartNew();
        NavSurface surface = NavSurface.Bake(city, settings);
        figures.Add(("navigation bake, 1000 x 1000 m", clock.Elapsed.TotalMilliseconds, "ms"));
        figures.Add(("navigation tiles", surface.TileCount, ""));
        figures.Add(("navigation regions", surface.RegionCount, ""));

        MeasurePaths(surface, new RandomSource(11), queries, figures);
        MeasureCarving(surface, figures);
        return figures;
    }

    private static void MeasurePaths(
        NavSurface surface,
        RandomSource random,
        int queries,
        List<(string, double, string)> figures
    )
    {
        var onStreet = new List<(Vector3, Vector3)>();
        var offSurface = new List<(Vector3, Vector3)>();
        // Draws continue until both lists are full; a pair whose list is already full is dropped.
        while (onStreet.Count < queries || offSurface.Count < queries / 4)
        {
            Vector3 a = StreetPoint(random);
            float angle = random.Range(0f, 2f * MathF.PI);
            Vector3 b = a + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * PathLength;
            // Goals past 495 m from the centre on either axis are rejected, so a goal off the
            // surface is not simply one outside the city.
            if (MathF.Abs(b.X) > CitySize * 0.5f - 5f || MathF.Abs(b.Z) > CitySize * 0.5f - 5f)
                continue;
            // Only the start is sure to be in a street: a goal counts as reachable ground if any
            // walkable area lies within the 2 m search, pavement included.
            if (surface.SamplePosition(b, 2f, NavAreas.AllAreas, out _))
            {
                if (onStreet.Count < queries)
                    onStreet.Add((a, b));
            }
            else if (offSurface.Count < queries / 4)
                offSurface.Add((a, b));
        }
        var path = new NavPath();
        // Long enough for the searches to run as fully compiled code, as they do in play.
        var warm = Stopwatch.StartNew();
        // The index wraps round, so the warm-up lasts half a second however few pairs there are.
        for (int i = 0; warm.Elapsed.TotalMilliseconds < 500; i = (i + 1) % onStreet.Count)
            surface.FindPath(onStreet[i].Item1, onStreet[i].Item2, NavAreas.AllAreas, path);
        Time("300 m path", surface, onStreet, path, figures);
        Time("300 m path to a goal inside a building", surface, offSurface, path, figures);
    }

    private static void Time(
        string name,
        NavSurface surface,
        List<(Vector3 From, Vector3 To)> queries,
        NavPath path,
        List<(string, double, string)> figures
    )
    {
        var times = new double[queries.Count];
        int complete = 0,
            corners = 0;
        var clock = new Stopwatch();
        for (int i = 0; i < queries.Count; i++)
        {
            clock.Restart();
            surface.FindPath(queries[i].From, queries[i].To, NavAreas.AllAreas, path);
            times[i] = clock.Elapsed.TotalMilliseconds;
            // The one path object is refilled by each search, so its status and corners are read
            // before the next.
            complete += path.Status == NavPathStatus.Complete ? 1 : 0;
            corners += path.CornerCount;
        }
        double total = 0;
        foreach (double t in times)
            total += t;
        Array.Sort(times);
        figures.Add((name + ", average", total / times.Length, "ms"));
        // Benchmark looks up its budget by this exact text after "300 m path"; a changed name
        // would be reported without a budget. For 2,000 searches the index is 1980, with 19 slower
        // ones above it.
        figures.Add((name + ", 99th percentile", times[(int)(times.Length * 0.99)], "ms"));
        figures.Add((name + ", worst", times[^1], "ms"));
        figures.Add((name + ", complete", 100.0 * complete / queries.Count, "%"));
        figures.Add((name + ", corners on average", (double)corners / queries.Count, ""));
    }

    private static void MeasureCarving(NavSurface surface, List<(string, double, string)> figures)
    {
        using var runtime = new Runtime();
        NavigationSystem navigation = NavigationSystem.Current;
        navigation.Surface = surface;
        var car = new SceneObject("Parked car");
        car.Add(new NavObstacle { Center = new Vector3(0f, 0.8f, 0f), Size = new Vector3(2f, 1.6f, 4.5f) });
        // The first carve is applied before the tile count and the clock start, so only moves are
        // measured.
        navigation.ApplyChanges();
        const int moves = 20;
        int before = surface.RebakedTiles;
        double total = 0,
            worst = 0;
        var clock = new Stopwatch();
        for (int i = 1; i <= moves; i++)
        {
            car.Transform.Position = new Vector3(i * 3f, 0f, 0f);
            clock.Restart();
            navigation.ApplyChanges();
            double ms = clock.Elapsed.TotalMilliseconds;
            total += ms;
            worst = Math.Max(worst, ms);
        }
        figures.Add(("moving a carving car, re-bake average", total / moves, "ms"));
        figures.Add(("moving a carving car, re-bake worst", worst, "ms"));
        figures.Add(
            ("moving a carving car, tiles re-baked a move", (double)(surface.RebakedTiles - before) / moves, "")
        );
        // The figures are already taken, so removing the car adds nothing to them.
        car.SetActive(false);
        navigation.ApplyChanges();
    }

    /// <summary>A point in a street: streets run along every block line.</summary>
    private static Vector3 StreetPoint(RandomSource random)
    {
        float half = CitySize * 0.5f;
        float along = random.Range(-half + 10f, half - 10f);
        int line = random.Range(1, (int)(CitySize / BlockPitch));
        float across = -half + line * BlockPitch + random.Range(-StreetWidth * 0.3f, StreetWidth * 0.3f);
        // An even chance decides whether the street runs along X or along Z.
        return random.Chance(0.5f) ? new Vector3(along, 0f, across) : new Vector3(across, 0f, along);
    }

    private static NavGeometry BuildCity(RandomSource random)
    {
        var g = new NavGeometry();
        AddGround(g);
        float half = CitySize * 0.5f;
        int blocks = (int)(CitySize / BlockPitch);
        for (int bz = 0; bz < blocks; bz++)
        for (int bx = 0; bx < blocks; bx++)
        {
            // Blocks are centred half a pitch from their lines: the first is at -475 and its
            // pavement spans -494 to -456, leaving half a street on each side.
            float cx = -half + (bx + 0.5f) * BlockPitch,
                cz = -half + (bz + 0.5f) * BlockPitch;
            float side = BlockPitch - StreetWidth;
            // The pavement, a kerb's height above the street.
            g.AddBox(
                Matrix4x4.Identity,
                new Vector3(cx, 0.075f, cz),
                new Vector3(side, 0.15f, side),
                NavSourceKind.Walkable
            );
            // One draw settles the block: below 0.08 it gets a pond half its width, from 0.08 up
            // to 0.15 it stays open, and otherwise it gets buildings.
            float kind = random.Value();
            if (kind < 0.08f)
                g.MarkArea(
                    Matrix4x4.Identity,
                    new Vector3(cx, 0.15f, cz),
                    new Vector3(side * 0.5f, 1f, side * 0.5f),
                    NavAreas.Water
                );
            else if (kind >= 0.15f)
                AddBuildings(g, random, cx, cz, side);
        }
        return g;
    }

    /// <summary>Two by two buildings on a block with an alley between them, each with a flat roof.</summary>
    private static void AddBuildings(NavGeometry g, RandomSource random, float cx, float cz, float side)
    {
        float alley = 4f,
            margin = 2f;
        // With a 38 m side this is (38 - 4 - 4) / 2 = 15 m. Centres then sit 9.5 m from the
        // block's middle, so walls run from 2 m to 17 m out, leaving the alley and the margin.
        float size = (side - 2f * margin - alley) * 0.5f;
        for (int i = 0; i < 4; i++)
        {
            // The two low bits of i choose the signs, so 0 to 3 cover the four corners.
            float ox = (i & 1) == 0 ? -1f : 1f,
                oz = (i & 2) == 0 ? -1f : 1f;
            float height = random.Range(8f, 60f);
            var center = new Vector3(
                cx + ox * (alley + size) * 0.5f,
                0.15f + height * 0.5f,
                cz + oz * (alley + size) * 0.5f
            );
            g.AddBox(Matrix4x4.Identity, center, new Vector3(size, height, size), NavSourceKind.Walkable);
        }
    }

    /// <summary>The street surface as a grid of 50 m squares, as a road mesh would come.</summary>
    private static void AddGround(NavGeometry g)
    {
        int n = (int)(CitySize / BlockPitch);
        // Squares share corners, so 20 by 20 squares need 21 by 21 points but 2,400 indices.
        var positions = new Vector3[(n + 1) * (n + 1)];
        var indices = new int[n * n * 6];
        float half = CitySize * 0.5f;
        for (int z = 0; z <= n; z++)
        for (int x = 0; x <= n; x++)
            positions[z * (n + 1) + x] = new Vector3(-half + x * BlockPitch, 0f, -half + z * BlockPitch);
        int k = 0;
        for (int z = 0; z < n; z++)
        for (int x = 0; x < n; x++)
        {
            // The square's lowest corner; adding 1 steps along X and adding n + 1 steps along Z.
            // Both triangles are wound so that their right-hand normal points up, and swapping two
            // indices would turn one face down.
            int a = z * (n + 1) + x;
            indices[k++] = a;
            indices[k++] = a + n + 1;
            indices[k++] = a + 1;
            indices[k++] = a + 1;
            indices[k++] = a + n + 1;
            indices[k++] = a + n + 2;
        }
        g.AddTriangles(positions, indices, Matrix4x4.Identity, NavSourceKind.Walkable);
    }
}
