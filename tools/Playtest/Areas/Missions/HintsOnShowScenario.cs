using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.GlobalComponent.Qwest;
using Game.Missions.Training;
using Game.Player;
using Game.UI.Metro;
using Playtest.Areas.Quests;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The hints that wait for their control to appear: with the opening hints behind him, the hero starts his first
/// quest, and once its dialog is read the objective plate is pointed out, the world stopped until Enter; walking
/// up to the metro station then shows its get-in button, and the metro's hint points at it in turn.
/// </summary>
public sealed class HintsOnShowScenario : CityScenario
{
    public override string Area => "missions";
    public override string Name => "hints-on-show";

    private static readonly string[] Opening = { "Move", "Jump", "Rope", "Fly", "Map", "Shop" };

    // Arranged: a player who has followed the opening hints, the tutorial still on.
    public override void Arrange(Driver driver)
    {
        base.Arrange(driver);
        BaseProfile.SkipTraining = false;
        BaseProfile.StoreArray(Opening, TrainingManager.CompletedTrainingsArrayName);
        // The hints' gap is read off the wall clock: tie it to the run's own time, so a fast headless run waits too.
        var start = new System.DateTime(2026, 5, 1, 12, 0, 20);
        Clock.Use(() => start.AddSeconds(Time.RealNow));
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 10f, "the hero");
        yield return d.Seconds(1f);
        TrainingManager tutorial = TrainingManager.Instance!;
        yield return d.Seconds(8f);
        d.Check(tutorial.CurrentTraining == null, "no opening hint comes back");

        Qwest first = QuestPlay.Find("FirstLine");
        yield return QuestPlay.Start(d, first);
        yield return Shows(d, tutorial, "Objective", "ObjectivePlate");
        d.Check(Time.TimeScale == 0f, "a hint to read stops the world");
        d.Shot("01-objective-hint");
        yield return d.Tap(Key.Enter);
        yield return d.Frames(3);
        d.Check(tutorial.CurrentTraining == null && Time.TimeScale == 1f, "Enter closes it and play goes on");

        // The first step leads to the station: there its get-in button shows, and with it the metro's hint.
        Metro spire = null!;
        foreach (Metro m in MetroManager.Instance.Metros)
            if (m.StationName == "Spire Plaza Station")
                spire = m;
        Player hero = PlayerManager.CurrentPlayer!;
        yield return Steering.RunTo(
            d,
            () => hero.Transform.Position,
            () => spire.Transform.Position,
            () => MetroManager.Instance.getInButton!.ActiveSelf,
            25f
        );
        yield return Shows(d, tutorial, "Metro", "MetroButton");
        d.Shot("02-metro-hint");
        yield return d.Tap(Key.Enter);
        yield return d.Frames(3);
        d.Check(tutorial.CurrentTraining == null && Time.TimeScale == 1f, "Enter closes the metro's hint too");
        d.Check(!MetroManager.Instance.InMetro, "and answers the hint, not the metro under it");
        d.Check(
            TrainingManager.CompletedTrainings.Count == Opening.Length + 2,
            "both are stored as done, " + TrainingManager.CompletedTrainings.Count
        );
    }

    /// <summary>Waits for the hint, and checks that its ring sits over the control it is about, a little larger.</summary>
    private static IEnumerator Shows(Driver d, TrainingManager tutorial, string hint, string control)
    {
        yield return d.WaitUntil(
            () => tutorial.CurrentTraining?.TrainingName == hint,
            20f,
            "the hint on " + control + " (showing " + tutorial.CurrentTraining?.TrainingName + ")"
        );
        yield return d.Frames(10);
        Rect ring = SceneObject.Find("PointerRing")!.GetComponent<UIRect>()!.ScreenRect;
        Rect target = SceneObject.Find(control)!.GetComponent<UIRect>()!.ScreenRect;
        float off = Vector2.Distance(ring.Center, target.Center);
        d.Check(off < 4f, "the ring is centred on " + control + ", " + off + " px off");
        d.Check(
            ring.Width > target.Width
                && ring.Height > target.Height
                && ring.Width < target.Width * 1.3f
                && ring.Height < target.Height * 1.3f,
            "and frames it closely (" + ring.Size + " round " + target.Size + ")"
        );
    }
}
