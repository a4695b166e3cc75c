using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population;
using Game.Population.Factions;
using Game.UI.Metro;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// A metro trip: the hero walks to the station near his start, takes the metro on its key, rides down (a light
/// police interest is forgiven), chooses another station on the chooser over the map, rides there and comes up
/// at its entrance.
/// </summary>
public sealed class MetroScenario : Scenario
{
    public override string Area => "missions";
    public override string Name => "metro";
    public override string? StartScene => GameScene.SceneName;

    // Arranged: a player who has done with the tutorial's hints.
    public override void Arrange(Driver driver) => BaseProfile.SkipTraining = true;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        MetroManager metro = MetroManager.Instance;
        d.Check(metro.Metros.Count == 3, "three stations are open, " + metro.Metros.Count);
        Metro spire = Station(metro, "Spire Plaza Station");
        Metro tideway = Station(metro, "Tideway Square Station");
        yield return Steering.RunTo(
            d,
            () => hero.Transform.Position,
            () => spire.Transform.Position,
            () => metro.getInButton!.ActiveSelf,
            25f
        );
        d.Check(metro.getInButton!.ActiveSelf, "at the station the metro is offered");
        yield return d.Seconds(0.3f);
        d.Shot("01-station");
        // Arranged: two stars of police interest, which the metro forgives.
        FactionsManager.Instance.ChangePlayerRelations(
            Faction.Police,
            -5f - FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)
        );
        yield return d.Tap(Key.F);
        d.Check(metro.InMetro, "F takes the metro");
        yield return d.Seconds(0.6f);
        d.Shot("02-ride");
        yield return d.WaitUntil(() => SceneObject.Find("MetroPanel")?.ActiveInHierarchy == true, 6f, "the chooser");
        d.Check(
            System.MathF.Abs(FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police) + 1f) < 0.01f,
            "the police lost interest, " + FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)
        );
        d.Check(Time.TimeScale == 0f, "the world waits while choosing");
        yield return d.Seconds(0.5f);
        int index = metro.Metros.IndexOf(tideway);
        yield return d.Click("MetroStation" + index);
        yield return d.Seconds(1f);
        d.Check(metro.TerminusMetro == tideway, "one click chooses the destination");
        d.Shot("03-chooser");
        yield return d.Click("MetroStation" + index);
        yield return d.Frames(5);
        d.Check(Time.TimeScale == 1f, "the second click rides");
        yield return d.WaitUntil(() => !metro.InMetro, 8f, "arriving");
        float off = Vector3.Distance(hero.Transform.Position, tideway.EnterPoint!.Position);
        d.Check(off < 3f, "the hero comes up at Tideway Square, " + off + " m from its entrance");
        yield return d.Seconds(1f);
        d.Shot("04-arrived");
    }

    private static Metro Station(MetroManager m, string name)
    {
        foreach (Metro s in m.Metros)
            if (s.StationName == name)
                return s;
        throw new ScenarioFailure("no station " + name);
    }
}
