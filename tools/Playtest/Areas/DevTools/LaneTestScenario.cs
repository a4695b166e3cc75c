/*
 * Follows the lane test from its waiting state to loaded, drawn and hidden lanes. SpawnTest
 * supplies the loading state, the filed points and the drawn count, while RouteProbe holds the
 * route built by the buttons. The nearest point is found before the route is stepped, and hiding
 * comes last because the earlier checks need lanes on screen.
 */
using System.Collections;
using Content.DevTools;
using Engine.Input;
using Engine.Scenes;
using Game.DevTools.Traffic;
using Playtest.Scenarios;

namespace Playtest.Areas.DevTools;

/// <summary>The lane test: after its wait the lanes are filed and drawn; the buttons find a point, walk a route and hide the lanes.</summary>
public sealed class LaneTestScenario : Scenario
{
    public override string Area => "devtools";
    public override string Name => "lanes";
    public override string? StartScene => TrafficSpawnTest.SceneName;

    public override void Arrange(Driver d) => Economy.EconomyStart.BonusTakenToday();

    public override IEnumerator Play(Driver d)
    {
        SpawnTest test = SceneObject.FindComponent<SpawnTest>()!;
        yield return d.Seconds(2f);
        // Loading must not finish within these first two seconds; after them it has up to 12 more.
        d.Check(!test.Loaded, "the points wait before they are filed");
        yield return d.WaitUntil(() => test.Loaded, 12f, "the lanes load");
        d.Check(test.listRoadPoints.Count > 0 && test.listPointsSidewalk.Count > 0, "both kinds of point are filed");
        d.Check(test.sectorToRoadPoints.Count > 1, "by sector");
        yield return d.Frames(2);
        d.Check(test.DrawnLanes > 50, "the lanes near the camera are drawn (" + test.DrawnLanes + ")");
        yield return Press(d, "LanesNearest");
        RouteProbe probe = SceneObject.FindComponent<RouteProbe>()!;
        d.Check(probe.From != null, "a road point is found near the hero");
        for (int i = 0; i < 3; i++)
            yield return Press(d, "LanesRoute");
        d.Check(
            probe.Steps == 3 && probe.Line >= 1 && probe.Line <= probe.To!.LineCount,
            "the route steps on in a lane"
        );
        d.Shot("01-lanes");
        yield return Press(d, "LanesToggle");
        yield return d.Frames(2);
        // More than 50 lanes were drawn earlier, so zero here shows that the toggle worked.
        d.Check(test.DrawnLanes == 0, "the lanes can be hidden");
    }

    private static IEnumerator Press(Driver d, string control)
    {
        d.Press(Key.LeftAlt);
        yield return d.Click(control);
        d.Release(Key.LeftAlt);
        yield return d.Frames(1);
    }
}
