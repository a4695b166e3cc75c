/*
 * Plays one continuous session in which each stage starts from the state the last one left, so the
 * steps cannot be reordered. Play keeps the first body in `hero` and the swapped-in one in
 * `robot`, because the closing checks need both. The two swaps are direct calls on PlayerManager,
 * while walking, folding and driving go through key presses. MorphShown is asked before the
 * switch, after it and after the reset, so the button is seen to come and go with the robot.
 */
using System.Collections;
using Content.Hero;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.UI;
using Game.Input;
using Game.Input.Panels;
using Game.Player;
using Game.Vehicles;
using Game.Vehicles.Transforming;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// In the city the player takes on the robot body: a head taller than the hero, he walks off at a robot's stride;
/// T folds him into his car, W drives it, T stands him up again, and the hero's own body comes back where he stands.
/// </summary>
public sealed class RobotScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "robot";
    public override string? StartScene => GameScene.SceneName;
    public override float TimeoutSeconds => 90f;

    public override IEnumerator Play(Driver d)
    {
        yield return Areas.Road.RoadSteps.TakeTodaysBonus(d);
        PlayerManager players = PlayerManager.Instance!;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        // Arranged: an open stretch of road, and the body changer's switch to the robot.
        Player hero = PlayerManager.CurrentPlayer!;
        hero.Transform.Position += hero.Transform.Forward * 1f;
        yield return d.Seconds(0.5f);
        d.Check(!MorphShown(), "no MORPH button for the hero's own body");
        players.SwitchPlayer(HeroRobot.Template);
        yield return d.Frames(5);
        // The current player is read again because the switch put another object in its place;
        // `hero` still points at the first body, now out of play.
        Player robot = PlayerManager.CurrentPlayer!;
        d.Check(robot != hero && robot.IsTransformer, "the robot body is the player now");
        d.Check(MorphShown(), "the robot's MORPH button shows");
        Transformer t = robot.GetComponent<Transformer>()!;
        yield return d.Seconds(1f);
        d.Shot("01-robot");
        Vector3 from = robot.Transform.Position;
        FilmStrip.Start(d, "robot-walk-strip", 2, 24);
        yield return d.Hold(Key.W, 1.5f);
        // Only ground distance counts, so a change of height cannot pass for walking.
        float walked = (robot.Transform.Position - from).Flat.Length;
        d.Check(walked > 1.5f, "the robot walks, " + walked + " m");
        d.Shot("02-walking");
        yield return d.Seconds(0.8f);

        FilmStrip.Start(d, "robot-fold-strip", 3, 36);
        yield return d.Tap(Key.T);
        // Seeing the change begin first tells a key press that was not taken apart from a fold
        // that never finishes.
        yield return d.WaitUntil(() => t.transformating, 3f, "T to start the change");
        yield return d.Seconds(1.6f);
        d.Shot("03-folding");
        // The form and the seat are separate facts and both must hold. `t.Car` is read straight
        // after, so this wait has to come before it.
        yield return d.WaitUntil(() => t.currentForm == TransformerForm.Car && pim.inVehicle, 8f, "a car");
        DrivableVehicle car = t.Car!.GetComponent<DrivableVehicle>()!;
        yield return d.Seconds(1f);
        d.Shot("04-car");
        Vector3 parked = car.Transform.Position;
        d.Press(Key.W);
        // W is held until the car is more than 6 m from where it stood, however long that takes
        // within 12 s, so the check does not hang on its acceleration.
        yield return d.WaitUntil(() => (car.Transform.Position - parked).Flat.Length > 6f, 12f, "W to drive it");
        d.Release(Key.W);
        d.Press(Key.S);
        // Speed is taken as a length, without direction; S is let go once it drops below 1, and
        // the pause after it lets the car settle before T.
        yield return d.WaitUntil(() => car.MainRigidbody!.Velocity.Length < 1f, 10f, "S to stop it");
        d.Release(Key.S);
        yield return d.Seconds(1.2f);

        yield return d.Tap(Key.T);
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Robot && !t.transformating && !pim.inVehicle,
            10f,
            "the robot standing again"
        );
        yield return d.Seconds(1f);
        d.Shot("05-robot-again");
        yield return d.Frames(2);
        d.Check(robot.Transform.Parent == null && robot.Enabled, "out of the car, on his feet");
        // The first body still exists while the robot plays, so it must be inactive, and the robot
        // must have left no ragdoll behind.
        d.Check(
            !hero.SceneObject.ActiveSelf && robot.CurrentRagdoll == null,
            "nobody else stands there: hero " + hero.SceneObject.ActiveSelf + ", ragdoll " + robot.CurrentRagdoll
        );

        // Arranged: the changer runs out.
        players.ResetPlayer();
        yield return d.Frames(5);
        d.Check(PlayerManager.CurrentPlayer == hero && !hero.IsTransformer, "the hero's own body is back");
        d.Check(!MorphShown(), "and the MORPH button has gone with the robot");
        // `from` is measured afresh on the hero, as the robot's position no longer matters.
        from = hero.Transform.Position;
        yield return d.Hold(Key.W, 1f);
        d.Check((hero.Transform.Position - from).Flat.Length > 1f, "and walks on");
        d.Shot("06-hero-again");
    }

    // The on-foot morph button, drawn on screen.
    private static bool MorphShown() =>
        ControlsPanelManager
            .Instance?.FindControlPanel(ControlsType.Character)
            ?.Find(PlayerSetuper.OnFootLayout)
            ?.Find(PlayerSetuper.TransformationButton)
            ?.SceneObject.GetComponent<UIRect>()
            ?.IsShown == true;
}
