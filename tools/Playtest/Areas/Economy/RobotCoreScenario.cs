/*
 * Buys the robot core, switches it on and follows the hero from robot to car, back to robot and
 * then to his own body. ChangerSteps fills the Bought holder while its coroutine runs, so Play
 * reads the hero and the item only after that yield. Later checks compare the current player with
 * these kept references to tell which body is in play.
 */
using System.Collections;
using Engine.Input;
using Engine.Maths;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;
using Game.Vehicles;
using Game.Vehicles.Transforming;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// In the city: the robot core bought and switched on in the shop puts the hero in his robot body; T folds the
/// robot into its car and back; switched off in the shop, the hero is himself again.
/// </summary>
public sealed class RobotCoreScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "robot-core";
    public override string? StartScene => Content.Scenes.GameScene.SceneName;

    public override void Arrange(Driver d) => ChangerSteps.Arrange(4);

    public override IEnumerator Play(Driver d)
    {
        var bought = new ChangerSteps.Bought();
        yield return ChangerSteps.BuyAndSwitchOn(d, "Robot Core", bought);
        PlayerManager players = PlayerManager.Instance!;
        // The hero has to come from the holder, since the current player is expected to be the
        // robot by now.
        Player hero = bought.Hero!;
        GameItemPlayerChanger core = bought.Item!;
        Player robot = players.Player!;
        d.Check(core.isActive && robot != hero && robot.IsTransformer, "EQUIP puts him in the robot body");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(20);
        d.Shot("01-robot");
        Transformer t = robot.GetComponent<Transformer>()!;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        yield return d.Tap(Key.T);
        // Both must hold in the same poll: the form is Car and the player counts as being in a
        // vehicle.
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Car && pim.inVehicle,
            10f,
            "T folds him into a car"
        );
        yield return d.Seconds(1f);
        d.Shot("02-car");
        yield return d.Tap(Key.T);
        // The way back also waits for transformating to clear, so the position below is not read
        // halfway through the change.
        yield return d.WaitUntil(
            () => t.currentForm == TransformerForm.Robot && !t.transformating && !pim.inVehicle,
            10f,
            "T stands the robot up again"
        );
        // Taken before the shop opens, to compare with the hero's place after TAKE OFF: 1.4 m away
        // passes, 1.5 m does not.
        Vector3 stood = robot.Transform.Position;
        yield return ShopClicks.Open(d, "Power-ups", "Robot Core");
        yield return d.Click("EquipButton");
        yield return d.Frames(5);
        d.Check(!core.isActive && players.Player == hero, "TAKE OFF gives him his own body");
        d.Check(Vector3.Distance(hero.Transform.Position, stood) < 1.5f, "where the robot stood");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(20);
        d.Shot("03-himself-again");
    }
}
