using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Missions.Story;
using Game.Player;
using Game.Population;
using Game.Population.Factions;
using Game.UI.Metro;
using Playtest.Areas.Quests;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// A metro trip: the hero walks to the station near his start and takes the metro on its key; the ride down plays
/// as a cut-scene (its own panel, a camera off to the side, the hero walking in by himself, the screen darkening
/// under the station's name), and a light police interest is forgiven. He chooses another station on the chooser
/// over the map, rides there, and walks up out of its entrance under the arrival's cut-scene, then has his control
/// and his camera back.
/// </summary>
public sealed class MetroScenario : FreePlayScenario
{
    public override string Area => "missions";
    public override string Name => "metro";

    protected override IEnumerator PlayInCity(Driver d)
    {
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
        d.Check(spire.MainEnterCutsceneManager!.Inited, "the ride down plays as a cut-scene");
        d.Check(CutscenePanel.Instance?.SceneObject.ActiveInHierarchy == true, "under the cut-scene's own panel");
        d.Check(!hero.Enabled, "the hero walks in by himself");
        yield return CameraAt(d, spire, "EnterView");
        d.Shot("02-walk-in");
        yield return d.WaitUntil(
            () => SceneObject.Find("MetroBoard")?.ActiveInHierarchy == true,
            8f,
            "the screen to darken to the platform"
        );
        yield return d.Seconds(0.8f);
        d.Shot("02-platform");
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
        d.Check(tideway.MainExitCutsceneManager!.Inited, "the arrival plays as a cut-scene");
        yield return CameraAt(d, tideway, "ExitView");
        yield return d.Seconds(0.3f);
        d.Shot("04-arriving");
        yield return d.WaitUntil(() => !metro.InMetro, 10f, "arriving");
        float off = Vector3.Distance(hero.Transform.Position, tideway.EnterPoint!.Position);
        d.Check(off < 4f, "the hero comes up at Tideway Square, " + off + " m from its entrance");
        d.Check(hero.Enabled, "and has his control back");
        d.Check(CutscenePanel.Instance?.SceneObject.ActiveInHierarchy != true, "the cut-scene's panel is gone");
        yield return d.Seconds(1f);
        float fromView = Vector3.Distance(
            SceneCamera.Main!.Transform.Position,
            tideway.Transform.Find("ExitView")!.Position
        );
        d.Check(fromView > 0.5f, "the camera follows him again, " + fromView + " m from the ride's viewpoint");
        d.Shot("05-arrived");
    }

    private static IEnumerator CameraAt(Driver d, Metro station, string view)
    {
        Vector3 at = station.Transform.Find(view)!.Position;
        yield return d.WaitUntil(
            () => Vector3.Distance(SceneCamera.Main!.Transform.Position, at) < 0.3f,
            3f,
            "the camera at the station's ride viewpoint"
        );
    }

    private static Metro Station(MetroManager m, string name)
    {
        foreach (Metro s in m.Metros)
            if (s.StationName == name)
                return s;
        throw new ScenarioFailure("no station " + name);
    }
}
