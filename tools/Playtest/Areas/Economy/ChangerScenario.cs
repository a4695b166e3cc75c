using System.Collections;
using Engine.Input;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// In the city: a serum bought and switched on in the shop turns the hero into another hero, who walks the street
/// in his own armour with the running time on the HUD; switched off, the hero is himself again where the other stood.
/// </summary>
public sealed class ChangerScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "changer";
    public override string? StartScene => Content.Scenes.GameScene.SceneName;

    public override void Arrange(Driver d) => ChangerSteps.Arrange(2);

    public override IEnumerator Play(Driver d)
    {
        var bought = new ChangerSteps.Bought();
        yield return ChangerSteps.BuyAndSwitchOn(d, "Warden Serum", bought);
        PlayerManager players = PlayerManager.Instance!;
        Player hero = bought.Hero!;
        GameItemPlayerChanger serum = bought.Item!;
        d.Check(serum.isActive, "EQUIP switches it on");
        d.Check(players.Player != hero && players.Player != null, "the player is another body now");
        var body = players.CurrentHelperCheck!.SlotRenderers.GetRenderer(SkinSlot.Body)!;
        d.Check(
            body.Enabled && body.Mesh == serum.NewPlayerLook[(int)SkinSlot.Body].SkinMesh,
            "and wears the Warden's armour"
        );
        d.Check(!hero.SceneObject.ActiveInHierarchy, "the hero's own body is put away");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(5);
        d.Check(!ShopManager.IsOpen, "Esc closes the shop");
        yield return d.Hold(Key.W, 1.2f);
        yield return d.Frames(20);
        d.Shot("01-the-warden");
        var walked = players.Player!.Transform.Position;
        yield return ShopClicks.Open(d, "Power-ups", "Warden Serum");
        yield return d.Click("EquipButton");
        yield return d.Frames(5);
        d.Check(!serum.isActive, "TAKE OFF switches it off");
        d.Check(players.Player == hero && hero.SceneObject.ActiveInHierarchy, "the hero is himself again");
        d.Check(global::Engine.Maths.Vector3.Distance(hero.Transform.Position, walked) < 1f, "where the Warden stood");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(20);
        d.Shot("02-himself-again");
    }
}
