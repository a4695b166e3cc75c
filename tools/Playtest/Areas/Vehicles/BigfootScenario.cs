using System.Collections;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>The heavy walking machine: stood up, walked, turned by its buttons and the stick, fired, left.</summary>
public sealed class BigfootScenario : MechScenario
{
    public override string Name => "bigfoot";

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return Bigfoot(d);
    }
}
