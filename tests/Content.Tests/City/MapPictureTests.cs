/*
 * Paints the city plan into a texture and compares single pixels with what the plan says is at
 * that spot. The whole map and some close-ups are also written as PNG files beside the test
 * binaries, for people to look at; no check reads them back.
 */
using System;
using System.IO;
using Content.City;
using Engine.Maths;
using Engine.Rendering;
using Xunit;

namespace Content.Tests.City;

public sealed class MapPictureTests
{
    private static readonly CityPlan Plan = CityPlan.Default;

    [Fact]
    public void The_picture_shows_sea_roads_and_buildings_where_the_plan_has_them()
    {
        Texture2D map = CityMapPainter.Paint(Plan, 1000);
        PngFile.Write(map, Path.Combine(AppContext.BaseDirectory, "city-plan.png"));
        foreach (var (name, area) in Closeups)
            PngFile.Write(CityMapPainter.Paint(Plan, area, 1000), Path.Combine(AppContext.BaseDirectory, name));

        Assert.Equal(CityMapPainter.Sea, At(map, new Vector2(-495f, -495f)));
        RoadNode node = Plan.Roads.NodeAt(new Vector2(-275f, -275f))!;
        Assert.Equal(CityMapPainter.Asphalt, At(map, node.Position + new Vector2(1.5f, 1.5f)));
        Building tower = Plan.Buildings.Find(b => b.Style == BuildingStyle.Hospital)!;
        // No roof colour is laid down here; it is enough that the tower's middle is neither
        // pavement nor asphalt.
        Assert.NotEqual(CityMapPainter.Pavement, At(map, tower.Footprint.Center));
        Assert.NotEqual(CityMapPainter.Asphalt, At(map, tower.Footprint.Center));
    }

    private static readonly (string, Rect)[] Closeups =
    {
        ("city-downtown.png", new Rect(-140f, 60f, 200f, 200f)),
        ("city-civic.png", new Rect(-80f, -290f, 320f, 320f)),
        ("city-docks.png", new Rect(260f, -400f, 240f, 240f)),
    };

    private static Color At(Texture2D map, Vector2 world)
    {
        // Scales a world position from the grid's range to pixels, with row 0 at the grid's lowest
        // Y.
        int x = (int)((world.X - CityGrid.Min) * map.Width / (CityGrid.Max - CityGrid.Min));
        int y = (int)((world.Y - CityGrid.Min) * map.Height / (CityGrid.Max - CityGrid.Min));
        Color c = map.GetPixel(x, y);
        // Rounding each channel back to a whole byte lets the result be compared exactly with the
        // painter's colours.
        return Color.Bytes((int)MathF.Round(c.R * 255f), (int)MathF.Round(c.G * 255f), (int)MathF.Round(c.B * 255f));
    }
}
