using System.Collections;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>The light walking machine: walked, turned on the spot, its upper body following the view, left.</summary>
public sealed class SpiderScenario : MechScenario
{
    public override string Name => "spider";

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return Spider(d);
    }
}
