using System.Collections;
using Engine.Scenes;
using Game.Population;
using Game.Population.Driving;
using Game.Population.Factions;
using Game.Traffic;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>With two wanted stars, police cars join the traffic, one per star; after a quiet spell the stars fade.</summary>
public sealed class WantedScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "wanted";
    public override string? StartScene => Content.Population.PopulationLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(1f);
        // Arranged: a record of two crimes' worth of trouble with the police.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -4f);
        TrafficManager traffic = TrafficManager.Instance;
        yield return d.WaitUntil(() => PoliceCars(traffic) >= 2, 20f, "two police cars come out");
        d.Check(traffic.CurrentStarsCount == 2, "two stars (" + traffic.CurrentStarsCount + ")");
        d.Check(traffic.CurrentCopsVehicleCount == PoliceCars(traffic), "the police count matches the cars out");
        yield return d.Seconds(2f);
        d.Check(PoliceCars(traffic) == 2, "no more than one car a star");
        // Twenty quiet seconds, then the police cool off half a point a second.
        Time.TimeScale = 4f;
        yield return d.WaitUntil(
            () => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police) >= 0f,
            40f,
            "the police calm down"
        );
        Time.TimeScale = 1f;
        d.Check(!traffic.CheckCopsSpawn() && traffic.CurrentStarsCount == 0, "no stars left, and no more police sent");
    }

    private static int PoliceCars(TrafficManager traffic)
    {
        int n = 0;
        foreach (DrivableVehicle car in traffic.SpawnedVehicles)
        {
            if (car.SceneObject.GetComponentInChildren<Autopilot>() != null)
                n++;
        }
        return n;
    }
}
