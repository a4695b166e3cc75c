using System.Collections;
using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Storage;
using Game.Economy;
using Game.Economy.Shop;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Missions.Screens;
using Game.Missions.Story;
using Game.Player;
using Playtest.Areas.Economy;
using Playtest.Areas.Missions;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>Free play after the story, by keys and mouse: a quest chain, the shop, the powers and every vehicle.</summary>
public static class FreePlaySteps
{
    /// <summary>The names of the quest chain that starts beside the hero.</summary>
    public static readonly string[] Chain = { "FirstLine", "MarketRun" };

    /// <summary>Metres beyond which he flies to the next place rather than run through the streets.</summary>
    private const float FlyBeyond = 60f;

    /// <summary>Each quest of the chain: into its beacon, through its dialogs, to every place it names, paid.</summary>
    public static IEnumerator QuestChain(Driver d)
    {
        GameEventManager bus = GameEventManager.Instance;
        Player hero = PlayerManager.CurrentPlayer!;
        foreach (string name in Chain)
        {
            Qwest quest = Find(bus, name);
            // A flight over its beacon may have started it already: he carries on with it as it stands.
            yield return Hints.WaitUntil(
                d,
                () => Contains(bus.AvailableQwests, quest) || Contains(bus.ActiveQwests, quest),
                10f,
                name + " to wait"
            );
            int money = PlayerInfoManager.Money;
            yield return Walking.To(d, () => quest.StartPosition, () => Contains(bus.ActiveQwests, quest), 60f);
            d.Check(Contains(bus.ActiveQwests, quest), "running into its beacon starts " + name);
            yield return d.Frames(20);
            d.Shot("20-quest-" + name);
            yield return FirstLineScenario.ReadDialogs(d);
            while (Contains(bus.ActiveQwests, quest))
            {
                BaseTask? task = quest.GetCurrentTask();
                yield return Hints.Read(d);
                Vector3? far = quest.GetQwestTarget()?.Position;
                if (CanFly && far != null && (far.Value - hero.Transform.Position).Flat.Length > FlyBeyond)
                    yield return Flying.To(
                        d,
                        () => quest.GetQwestTarget()?.Position,
                        () => quest.GetCurrentTask() != task || !Contains(bus.ActiveQwests, quest),
                        40f
                    );
                // Without flight he runs the whole way round the blocks.
                yield return Walking.To(
                    d,
                    () => quest.GetQwestTarget()?.Position,
                    () => quest.GetCurrentTask() != task || !Contains(bus.ActiveQwests, quest),
                    CanFly ? 60f : 150f
                );
                d.Shot("22-step-" + name);
                d.Check(
                    quest.GetCurrentTask() != task || !Contains(bus.ActiveQwests, quest),
                    name
                        + ": reaching "
                        + task?.TaskText
                        + " at "
                        + quest.GetQwestTarget()?.Position
                        + " (the hero at "
                        + hero.Transform.Position
                        + ")"
                );
                yield return d.Frames(10);
                if (QwestCompletePanel.Instance.IsShown)
                    break;
                yield return FirstLineScenario.ReadDialogs(d);
            }
            yield return d.Frames(20);
            d.Shot("21-paid-" + name);
            if (QwestCompletePanel.Instance.IsShown)
                yield return d.Tap(Key.Enter);
            yield return FirstLineScenario.ReadDialogs(d);
            d.Check(QwestProfile.QwestStatus.ContainsKey(name), name + " is stored as done");
            d.Check(PlayerInfoManager.Money > money, name + " paid, " + money + " to " + PlayerInfoManager.Money);
        }
    }

    /// <summary>The shop by mouse: a jacket worn, a pistol bought, put in a slot, drawn and fired.</summary>
    public static IEnumerator Shop(Driver d)
    {
        yield return Hints.Read(d);
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        yield return ShopClicks.Category(d, "Outfits");
        yield return d.Frames(10);
        yield return d.Click("BuyButton");
        yield return d.Frames(10);
        d.Shot("30-shop-outfit");
        yield return ShopClicks.Category(d, "Weapons");
        yield return ShopClicks.Tile(d, Pistol);
        yield return d.Frames(10);
        yield return d.Click("BuyButton");
        yield return d.Frames(5);
        yield return d.Click("WeaponSlot 2");
        yield return d.Frames(5);
        d.Shot("31-shop-pistol");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(20);
        yield return Hints.Read(d);
        yield return d.Tap(Key.Tab);
        yield return d.Frames(10);
        yield return d.Click("Slot 2");
        yield return d.Frames(30);
        Player hero = PlayerManager.CurrentPlayer!;
        d.Check(hero.WeaponController!.CurrentWeapon?.AmmoType == Game.Weapons.AmmoTypes.mm9, "the pistol is drawn");
    }

    /// <summary>The pistol's name in the shop.</summary>
    public const string Pistol = "Wasp 9";

    /// <summary>The powers bought in the shop with the first-run gems, and the slot each goes in.</summary>
    public static readonly (string Power, string Slot)[] BoughtPowers =
    {
        ("Super Flight", "ACTIVE 1"),
        ("Grapple Line", "ACTIVE 2"),
        ("Hero Landing", "PASSIVE 1"),
    };

    /// <summary>Whether flight was bought in this start of the game.</summary>
    private static bool CanFly;

    /// <summary>The experience bought with gems, and the level the powers and the robot body need.</summary>
    private const string Surge = "Experience Surge";

    public const int LevelWanted = 4;

    /// <summary>
    /// Powers bought and slotted, then every power the hero has by its key. The first-run gems buy experience
    /// first: flight and the line open only at a later level.
    /// </summary>
    public static IEnumerator Powers(Driver d)
    {
        yield return Hints.Read(d);
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        for (int i = 0; i < 3 && PlayerInfoManager.Level < LevelWanted; i++)
        {
            int level = PlayerInfoManager.Level;
            yield return ShopClicks.Category(d, "Bonuses");
            yield return ShopClicks.Tile(d, Surge);
            yield return d.Frames(10);
            yield return d.Click("BuyButton");
            yield return d.Frames(5);
            yield return CatalogueSteps.TakeReward(d);
            d.Note(Surge + ": level " + level + " to " + PlayerInfoManager.Level);
        }
        d.Check(
            PlayerInfoManager.Level >= LevelWanted,
            "bought experience takes him to level " + LevelWanted + ", at " + PlayerInfoManager.Level
        );
        foreach (var (power, slot) in BoughtPowers)
        {
            yield return ShopClicks.Category(d, "Powers");
            yield return ShopClicks.Tile(d, power);
            yield return d.Frames(10);
            yield return d.Click("BuyButton");
            yield return d.Frames(5);
            CanFly |= power == BoughtPowers[0].Power;
            yield return d.Click("EquipButton");
            yield return d.Frames(5);
            yield return d.Click(slot);
            yield return d.Frames(5);
        }
        d.Shot("40-powers-slotted");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(20);
        d.Check(
            PlayerManager.Instance!.PlayerControllers1!.useSuperheroLandings,
            "the bought power is on: the hero lands like a hero"
        );
        d.Check(CanFly && PlayerManager.Instance!.PlayerControllers1!.UseSuperFly, "the bought flight is on");
        Player hero = PlayerManager.CurrentPlayer!;
        yield return Hints.Read(d);
        if (CanFly)
        {
            // Fly: G takes off, looking up climbs, G again lets go.
            float ground = hero.Transform.Position.Y;
            Vector3 ahead = hero.Transform.Position + SceneCameraForward() * 80f;
            yield return Flying.To(d, () => ahead, () => false, 15f);
            d.Check(PlayerManager.CurrentPlayer!.Transform.Position.Y < ground + 3f, "he comes down again");
            d.Shot("41-landed");
        }
        // Rope: E shoots it at the wall ahead and he swings up.
        yield return d.Tap(Key.E);
        yield return d.Seconds(1.5f);
        d.Shot("42-rope");
        yield return d.Seconds(2f);
        yield return Hints.Read(d);
        // The super punch: the ground blow and its shockwave. (The super kick wants a car to kick: it is met at the
        // parked car, before the drive.)
        var anim = hero.GetComponent<global::Engine.Animation.GraphPlayer>()!;
        yield return d.Tap(Key.X);
        yield return d.WaitUntil(
            () => anim.CurrentState().Is(Content.Hero.HeroGraph.Punch),
            2f,
            "X to punch the ground"
        );
        yield return d.Seconds(0.5f);
        d.Shot("44-super-punch");
        yield return d.Seconds(1.5f);
    }

    private static Vector3 SceneCameraForward() =>
        global::Engine.Rendering.SceneCamera.Main!.Transform.Forward.Flat.Normalized;

    /// <summary>After a restart: the story, the quests, the money and what was bought are all still there.</summary>
    public static IEnumerator Kept(Driver d, int money)
    {
        d.Check(PlayerInfoManager.Money == money, "the money is kept, " + money + " then " + PlayerInfoManager.Money);
        d.Check(
            Preferences.GetInt(StoryFlags.Level_Save, 0) == 2 && Preferences.GetInt(StoryFlags.Cutsceneactive, 0) == 1,
            "the story stays done"
        );
        d.Check(PlayerInfoManager.Level >= LevelWanted, "the level is kept, " + PlayerInfoManager.Level);
        foreach (string name in Chain)
            d.Check(QwestProfile.QwestStatus.ContainsKey(name), name + " is still done");
        d.Check(ShopManager.GetBIValue(108, false) == 1, "the pistol is still owned");
        d.Check(
            PlayerManager.Instance!.PlayerControllers1!.useSuperheroLandings,
            "the bought power is still slotted: the hero lands like a hero"
        );
        d.Check(PlayerManager.Instance!.PlayerControllers1!.UseSuperFly, "flight is still slotted");
        // And it still works: G takes him up over the street and down again.
        Player hero = PlayerManager.CurrentPlayer!;
        Vector3 ahead = hero.Transform.Position + SceneCameraForward() * 40f;
        yield return Flying.To(d, () => ahead, () => false, 15f);
    }

    private static Qwest Find(GameEventManager bus, string name)
    {
        foreach (Qwest q in bus.AllQwests)
            if (q.Name == name)
                return q;
        throw new ScenarioFailure("no quest " + name);
    }

    private static bool Contains(IReadOnlyList<Qwest> list, Qwest q)
    {
        foreach (Qwest x in list)
            if (x == q)
                return true;
        return false;
    }
}
