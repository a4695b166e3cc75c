/*
 * Buys each weapon in Buys, draws it and strikes a freshly spawned passer-by until his health
 * drops. Play first moves the hero to the pavement, because Fight places its target from his
 * position and facing. Each round then runs Buy, the draw from the weapon panel and Fight in that
 * order, with one slot number shared by the purchase and the draw.
 */
using System.Collections;
using Content.Population;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy.Shop;
using Game.Player;
using Game.Population.Status;
using Game.Weapons;
using Playtest.Areas.Economy;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// In the city the hero buys a bat, a knife and an axe in turn, draws each from the weapon panel and lays into a
/// passer-by with the left button: every one of them hurts him.
/// </summary>
public sealed class BladesScenario : CityScenario
{
    public override string Area => "hero";
    public override string Name => "blades";
    public override float TimeoutSeconds => 120f;

    private const int MeleeSlot = 1;

    private static readonly (string Title, MeleeWeapon.MeleeWeaponType Kind)[] Buys =
    [
        ("Slugger", MeleeWeapon.MeleeWeaponType.DoubleHand),
        ("Combat Knife", MeleeWeapon.MeleeWeaponType.Knife),
        ("Fire Axe", MeleeWeapon.MeleeWeaponType.BattleAxe),
    ];

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        base.Arrange(d);
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(30);
        Player hero = PlayerManager.CurrentPlayer!;
        yield return OnThePavement(d, hero);
        WeaponController hands = hero.WeaponController!;
        foreach (var (title, kind) in Buys)
        {
            yield return Buy(d, title);
            yield return d.Tap(Key.Tab);
            yield return d.Seconds(0.3f);
            yield return d.Click("Slot " + MeleeSlot);
            // Waits for the exact kind, since from the second round on the weapon held before may
            // still be a melee weapon.
            yield return d.WaitUntil(
                () => hands.CurrentWeapon is MeleeWeapon m && m.MeleeType == kind,
                3f,
                "the " + title + " in his hand"
            );
            yield return Fight(d, hero, title);
        }
    }

    // Arranged: he stands on the nearest pavement, turned along the kerb, so the passer-by he fights is out of the
    // traffic's way.
    private static IEnumerator OnThePavement(Driver d, Player hero)
    {
        Vector3 at = hero.Transform.Position;
        Vector3 walk = Nearest(Content.City.CityPlan.Default.PedestrianPoints, at);
        // Measured from the chosen pavement point, not from the hero, so the kerb's direction fits
        // the place he is moved to.
        Vector3 road = Nearest(Content.City.CityPlan.Default.VehiclePoints, walk);
        Vector3 across = (walk - road).Flat.Normalized;
        // At right angles to the way across: with across (1, 0, 0) and up (0, 1, 0) this gives (0,
        // 0, -1), along the kerb.
        Vector3 along = Vector3.Cross(Vector3.Up, across);
        Game.Vehicles.PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(walk + Vector3.Up * 0.5f);
        hero.Transform.Rotation = Quaternion.LookRotation(along);
        yield return d.Seconds(1f);
    }

    private static Vector3 Nearest(System.Collections.Generic.IEnumerable<Game.Traffic.RoadPoint> points, Vector3 to)
    {
        // Height is ignored in the comparison, and the earlier of two equally near points wins.
        // With no points the result is the position passed in.
        Vector3 best = to;
        float bestD = float.MaxValue;
        foreach (Game.Traffic.RoadPoint p in points)
        {
            float dist = (p.Point - to).Flat.Length;
            if (dist < bestD)
                (best, bestD) = (p.Point, dist);
        }
        return best;
    }

    private static IEnumerator Buy(Driver d, string title)
    {
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        d.Check(ShopManager.IsOpen, "B opens the shop");
        yield return ShopClicks.Category(d, "Weapons");
        yield return ShopClicks.Tile(d, title);
        yield return d.Frames(10);
        yield return d.Click("BuyButton");
        yield return d.Frames(10);
        // The slot is picked only when the purchase has brought up the weapon dialog; otherwise
        // this step is passed over.
        if (ShopManager.Instance!.currDialogPanel is WeaponDialogPanel)
        {
            yield return d.Click("WeaponSlot " + MeleeSlot);
            yield return d.Frames(5);
        }
        yield return d.Tap(Key.Escape);
        // Play taps Tab for the weapon panel straight after this, so the shop must be gone first.
        yield return d.WaitUntil(() => !ShopManager.IsOpen, 3f, "the shop closed");
    }

    // A passer-by two metres ahead; the button held until a blow lands on him.
    private static IEnumerator Fight(Driver d, Player hero, string title)
    {
        Transform h = hero.Transform;
        // He stands two metres in front of the hero and faces him.
        SceneObject man = PoolManager.Instance.GetFromPool(
            People.Body(People.Civilians[1]),
            h.Position + h.Forward * 2f,
            Quaternion.LookRotation(-h.Forward)
        );
        HumanoidStatusNPC status = man.GetComponentInChildren<HumanoidStatusNPC>()!;
        // Starting from a known 500, any blow that lands shows as a value below 500, which is what
        // the wait further down looks for.
        status.Health.Setup(500f, 500f);
        yield return d.Seconds(0.3f);
        d.Shot(title.Replace(' ', '-') + "-ready");
        // The button stays down across the pictures and the wait, so the first swing may miss and
        // a later one still count.
        d.Input.Press(MouseButton.Left);
        yield return d.Seconds(1f);
        d.Shot(title.Replace(' ', '-') + "-swing");
        yield return d.WaitUntil(() => status.Health.Current < 500f, 12f, "the " + title + " hurts him");
        yield return d.Seconds(0.15f);
        d.Shot(title.Replace(' ', '-') + "-lands");
        d.Input.Release(MouseButton.Left);
        yield return d.Seconds(0.6f);
        // Handed back before the next round, which takes its own passer-by from the pool.
        PoolManager.Instance.ReturnToPool(man);
    }
}
