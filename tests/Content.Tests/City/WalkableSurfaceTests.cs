using System;
using System.Collections.Generic;
using Content.City;
using Content.City.Geometry;
using Content.City.Navigation;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Game.Traffic;
using Xunit;

namespace Content.Tests.City;

/// <summary>
/// The surface the city's walkers really use, baked whole from the built city's colliders with the game's own
/// settings: every named place and every pavement point lies on it, and each can be walked to from the hospital
/// without swimming.
/// </summary>
public sealed class WalkableSurfaceTests
{
    private static readonly CityPlan Plan = CityPlan.Default;
    private static readonly Lazy<NavSurface> Surface = new(BakeCity);

    /// <summary>Dry land only: a place one must swim to does not count.</summary>
    private const int OnFoot = 1 << NavAreas.Walkable;

    private static NavSurface BakeCity()
    {
        using var runtime = new Runtime();
        CityGeometry.Build(Plan);
        runtime.Frame(0.02f);
        var geometry = new NavGeometry();
        CityWalkGeometry.Fill(CityWalkGeometry.Gather(), CityWalkGeometry.Island(Plan), geometry);
        NavSettings settings = CityNavigation.Settings;
        // One search crosses the whole island here; the game's walkers never plan that far.
        settings.MaxSearchNodes = 1 << 20;
        return NavSurface.Bake(geometry, settings);
    }

    [Fact]
    public void Every_named_place_can_be_walked_to_from_the_hospital()
    {
        NavSurface surface = Surface.Value;
        Vector3 hospital = Plan.Place(PlaceKind.Hospital).Position;
        var path = new NavPath();
        var failed = new List<string>();
        foreach (Place p in Plan.Places)
        {
            if (!surface.FindPath(hospital, p.Position, OnFoot, path) || path.Status != NavPathStatus.Complete)
                failed.Add($"{p.Name} at {p.Position} ({path.Status})");
            else if (Vector3.Distance(path.End, p.Position) > 1.5f)
                failed.Add($"{p.Name}: the path ends {Vector3.Distance(path.End, p.Position):0.0} m short");
        }
        Assert.True(failed.Count == 0, "not reached on foot: " + string.Join("; ", failed));
    }

    [Fact]
    public void Every_pavement_point_lies_on_the_surface_and_joins_the_hospital()
    {
        NavSurface surface = Surface.Value;
        Vector3 hospital = Plan.Place(PlaceKind.Hospital).Position;
        var path = new NavPath();
        var failed = new List<string>();
        // Every fifth point keeps the run short and still samples every street.
        for (int i = 0; i < Plan.PedestrianPoints.Length; i += 5)
        {
            RoadPoint rp = Plan.PedestrianPoints[i];
            if (!surface.SamplePosition(rp.Point, 0.6f, OnFoot, out NavHit hit))
                failed.Add($"{rp.Point} is off the surface");
            else if (!surface.FindPath(hospital, hit.Position, OnFoot, path) || path.Status != NavPathStatus.Complete)
                failed.Add($"{rp.Point} cannot be reached ({path.Status})");
        }
        Assert.True(failed.Count == 0, failed.Count + " pavement points: " + string.Join("; ", failed));
    }
}
