using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Scenes;
using Game.Core;
using Game.Missions.Training;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The tutorial in the city: the first hint is learnt by walking about, the next by jumping with a click on the framed
/// jump control; the rope
/// hint pauses the world until Enter; then the rest are skipped for good, which a restart remembers.
/// </summary>
public sealed class TutorialScenario : Scenario
{
    public override string Area => "missions";
    public override string Name => "tutorial";
    public override string? StartScene => GameScene.SceneName;
    public override int Runs => 2;

    // Arranged: a new player, whatever a test set-up stored before.
    public override void Arrange(Driver driver)
    {
        if (driver.Run == 1)
            BaseProfile.SkipTraining = false;
        // The hints' gap is read off the wall clock: tie it to the run's own time, so a fast headless run waits too.
        var start = new System.DateTime(2026, 5, 1, 12, 0, 20);
        global::Engine.Scenes.Clock.Use(() => start.AddSeconds(global::Engine.Scenes.Time.RealNow));
    }

    public override IEnumerator Play(Driver d)
    {
        if (d.Run == 2)
        {
            yield return d.Seconds(9f);
            d.Check(TrainingManager.Instance!.CurrentTraining == null, "after skipping, no hint comes back");
            d.Check(BaseProfile.SkipTraining, "the skip is stored");
            yield break;
        }
        yield return RoadSteps.TakeTodaysBonus(d);
        TrainingManager tutorial = TrainingManager.Instance!;
        for (int i = 0; i < 900 && tutorial.CurrentTraining == null; i++)
            yield return null;
        d.Check(
            tutorial.CurrentTraining != null,
            "the first hint (queued "
                + tutorial.Queue.Count
                + ", blocked "
                + tutorial.IsBlockedFromUI()
                + ", second "
                + global::Engine.Scenes.Clock.Now.Second
                + ")"
        );
        d.Check(tutorial.CurrentTraining!.TrainingName == "Move", "it teaches moving first");
        d.Check(Time.TimeScale == 1f, "a hint learnt by doing leaves the world running");
        d.Shot("01-move");
        // Arranged: he ran himself out before reading it, so the game offers his breath back over the hint.
        Game.Services.AdMediation.Init("");
        Game.Player.Player hero = Game.Player.PlayerManager.CurrentPlayer!;
        hero.Stamina!.SetAmount(3f - hero.Stamina.Current);
        Game.UI.DilogusPanelsSet offer = Game.UI.DilogusPanelsSet.Instance!;
        yield return d.WaitUntil(() => offer.IsOpen, 3f, "the offer of his breath back");
        yield return d.Frames(2);
        var hint = SceneObject.Find("TrainingPanel")!.GetComponent<global::Engine.UI.UIGroup>()!;
        d.Check(hint.Alpha == 0f, "the walking hint steps aside for the offer");
        d.Shot("01-offer-over-hint");
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(() => !offer.IsOpen, 3f, "Enter to answer the offer, not the hint");
        yield return d.Frames(2);
        d.Check(hint.Alpha == 1f && tutorial.CurrentTraining?.TrainingName == "Move", "and the hint comes back after");
        yield return d.Hold(Key.W, 1.4f);
        yield return d.Hold(Key.A, 1.4f);
        yield return d.WaitUntil(() => tutorial.CurrentTraining == null, 3f, "walking about to end it");
        yield return d.WaitUntil(() => tutorial.CurrentTraining != null, 15f, "the next hint");
        d.Check(tutorial.CurrentTraining!.TrainingName == "Jump", "then jumping");
        // A click on the framed control reaches the control beneath the frame.
        d.Press(Key.LeftAlt);
        yield return d.Frames(5);
        yield return d.Click("Pointer");
        d.Release(Key.LeftAlt);
        yield return d.WaitUntil(() => tutorial.CurrentTraining == null, 3f, "a jump to end it");
        yield return d.WaitUntil(() => tutorial.CurrentTraining != null, 15f, "the rope hint");
        yield return d.Frames(10);
        d.Shot("02-rope");
        d.Check(Time.TimeScale == 0f, "a hint to read pauses the world");
        yield return d.Tap(Key.Enter);
        yield return d.Frames(3);
        d.Check(Time.TimeScale == 1f, "Enter closes it and play goes on");
        d.Check(
            TrainingManager.CompletedTrainings.Count == 3,
            "three hints done, " + TrainingManager.CompletedTrainings.Count
        );
        yield return d.WaitUntil(() => tutorial.CurrentTraining != null, 15f, "the next hint");
        yield return d.Click("SkipTutorial");
        yield return d.Frames(3);
        d.Check(tutorial.CurrentTraining == null && Time.TimeScale == 1f, "skipping ends it");
        yield return d.Seconds(5f);
        d.Check(tutorial.CurrentTraining == null, "and no hint follows");
    }
}
