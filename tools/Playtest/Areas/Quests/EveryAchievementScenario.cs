using System.Collections;
using System.Collections.Generic;
using Content.Catalogue;
using Content.City;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.Economy.Collections;
using Game.Missions.Achievements;
using Game.Missions.Screens;
using Game.Population.Status;
using Game.UI;
using Game.Vehicles;
using Playtest.Areas.Economy;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Quests;

/// <summary>
/// The rest of the achievements, each a step from its goal and finished by play: one more of the crew put down
/// (which also lifts the hero to level 20), one more purchase in the shop, the last piece of each collectible
/// series walked into, a van taken off the quay to fill the garage list, the last seconds at a taxi's wheel and a
/// tank driven off the quay into the sea. Each shows its badge and pays; after a restart all are still done and no
/// longer count.
/// </summary>
public sealed class EveryAchievementScenario : FreePlayScenario
{
    public override string Area => "quests";
    public override string Name => "every-achievement";
    public override int Runs => 2;
    public override float TimeoutSeconds => 300f;

    private const string Justice = "Street Justice";
    private const string Star = "Rising Star";
    private const string Spender = "Big Spender";
    private const string Garage = "Collector's Garage";
    private const string Shift = "Night Shift";
    private const string Dive = "Deep Dive";

    private static readonly string[] Hoards = ["Tenvik Trove", "Zorvak Hoard", "Vestrel Vault"];

    /// <summary>
    /// The last piece of each series, by its place in the collectibles' list, one lying in the street; the others,
    /// on the roofs too, are taken.
    /// </summary>
    private static readonly int[] LastPieces = { 1, 4, 7 };

    private static readonly string[] All = [Justice, Star, Spender, Garage, Shift, Dive, .. Hoards];

    private int panels;
    private bool shownLastFrame;
    private bool badgeWithPanel = true;

    // The reward panel is counted as it comes up: a fight reads it with Enter as soon as it stops the world.
    public override void EveryFrame(Driver driver)
    {
        bool shown = QwestCompletePanel.HasInstance && QwestCompletePanel.Instance.IsShown;
        if (shown && !shownLastFrame)
        {
            panels++;
            badgeWithPanel &= UIGame.Instance?.achievmentUI?.ActiveSelf == true;
        }
        shownLastFrame = shown;
    }

    // Arranged: a player a step short of each goal, at level 19, with the first run's money for the shop.
    public override void Arrange(Driver driver)
    {
        base.Arrange(driver);
        if (driver.Run != 1)
            return;
        BaseProfile.StoreValue(new Achievement.SaveLoadAchievmentStruct(false, 99, 100), Justice);
        BaseProfile.StoreValue(new Achievement.SaveLoadAchievmentStruct(false, 9, 10), Spender);
        BaseProfile.StoreValue(new Achievement.SaveLoadAchievmentStruct(false, 2, 3), Garage);
        BaseProfile.StoreArray(new[] { VehicleList.Van }, Garage + "CarsList");
        BaseProfile.StoreValue(new Achievement.SaveLoadAchievmentStruct(false, 594, 600), Shift);
        EconomyStart.FirstRunGrant(level: 19);
        var taken = new bool[Collectibles.Spots.Length];
        for (int i = 0; i < 9; i++)
            taken[i] = System.Array.IndexOf(LastPieces, i) < 0;
        BaseProfile.StoreArray(taken, CollectionPickUpsManager.CollectionsKey);
    }

    protected override IEnumerator PlayInCity(Driver d)
    {
        if (d.Run == 2)
        {
            foreach (string name in All)
            {
                Achievement a = QuestPlay.Achievement(name);
                d.Check(a.achiveParams.isDone, name + " is still done after the restart");
                d.Check(!QuestPlay.Counting(a), name + " no longer counts");
            }
            yield break;
        }
        foreach (string name in All)
            d.Check(!QuestPlay.Achievement(name).achiveParams.isDone, name + " starts undone");
        d.Check(PlayerInfoManager.Level == 19, "he starts at level 19, " + PlayerInfoManager.Level);
        yield return KillAndLevel(d);
        yield return Purchase(d);
        for (int i = 0; i < Hoards.Length; i++)
            yield return LastPiece(d, Hoards[i], LastPieces[i]);
        // On the quay, where the tank stands.
        yield return Boarding.GoTo(d, Content.Vehicles.HeavyBuilder.TankModel, 5f);
        yield return Van(d);
        yield return Taxi(d);
        yield return Tank(d);
    }

    // Arranged: he is a hair short of level 20, and one of the crew, worn down, stands by him.
    private IEnumerator KillAndLevel(Driver d)
    {
        int before = panels;
        PlayerInfoManager.Experience = LevelManager.Instance!.ExpForNextLevel - 1;
        int gems = PlayerInfoManager.Gems;
        List<HumanoidStatusNPC> crew = TurfScenario.Crew(1, 2f);
        yield return TurfScenario.FightWhile(d, crew, () => !QuestPlay.Achievement(Justice).achiveParams.isDone, 30f);
        d.Check(PlayerInfoManager.Level == 20, "the kill's experience lifted him to level 20");
        // Both at once: the panel shows the second one's reward over the first's.
        yield return Unlocked(d, before, "01-justice-and-star", Justice, Star);
        d.Check(PlayerInfoManager.Gems == gems + 10, "reaching level 20 paid 10 gems");
    }

    private IEnumerator Purchase(Driver d)
    {
        int before = panels;
        yield return ShopClicks.Buy(d, "Outfits", "Courier Jacket");
        d.Check(QuestPlay.Achievement(Spender).achiveParams.isDone, "the tenth purchase completes " + Spender);
        yield return d.Tap(Key.Escape);
        yield return d.WaitUntil(() => !Game.Economy.Shop.ShopManager.IsOpen, 5f, "Esc to close the shop");
        yield return Unlocked(d, before, "02-big-spender", Spender);
    }

    private IEnumerator LastPiece(Driver d, string hoard, int piece)
    {
        int before = panels;
        CollectionPickUpsManager manager = CollectionPickUpsManager.Instance!;
        SceneObject? item = null;
        yield return d.WaitUntil(
            () => (item = manager.collectionRespauners[piece].ControlledObject) != null,
            10f,
            "the last piece for " + hoard + " in its place"
        );
        Vector3 at = item!.Transform.Position;
        yield return QuestPlay.Approach(
            d,
            at,
            () => QuestPlay.Achievement(hoard).achiveParams.isDone,
            "the last piece for " + hoard + " at " + at,
            2.5f
        );
        yield return Unlocked(d, before, "03-" + hoard.Split(' ')[0].ToLowerInvariant(), hoard);
    }

    private IEnumerator Van(Driver d)
    {
        DrivableVehicle van = Parked(VehicleList.Van, new Vector3(0f, 0.6f, 20f));
        int money = PlayerInfoManager.Money;
        int before = panels;
        // F at its door: the list fills as he takes the seat, and its panel stops the world before he sits.
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        Vector3 door = van.VehiclePoints.EnterFromPositions[0].Position + Vector3.Up * 0.2f;
        yield return Boarding.Teleport(
            d,
            door,
            Quaternion.LookRotation((van.Transform.Position - door).Flat.Normalized)
        );
        yield return d.WaitUntil(
            () => pim.GetInButtonShown && pim.LastDrivableVehicle == van,
            15f,
            "the van's get-in button"
        );
        yield return d.Seconds(0.5f);
        d.Shot("04-van-door");
        yield return d.Tap(Key.F);
        yield return Unlocked(d, before, "04-garage", Garage);
        yield return d.WaitUntil(() => pim.inVehicle && !pim.MovePlayerToVehicle, 15f, "F to take him in");
        d.Check(PlayerInfoManager.Money == money + 1000, "the garage list paid 1000");
        yield return Boarding.Leave(d, van);
    }

    private IEnumerator Taxi(Driver d)
    {
        DrivableVehicle taxi = Parked(VehicleList.Taxi, new Vector3(0f, 0.6f, -20f));
        int money = PlayerInfoManager.Money;
        int before = panels;
        yield return Boarding.Board(d, taxi);
        // Six seconds were left on the clock; a minute's idling is no shift, so he drives them out.
        d.Press(Key.W);
        yield return d.WaitUntil(
            () => QuestPlay.Achievement(Shift).achiveParams.isDone,
            12f,
            "the last seconds of the shift"
        );
        d.Release(Key.W);
        yield return Unlocked(d, before, "05-night-shift", Shift);
        d.Check(PlayerInfoManager.Money == money + 1200, "the shift paid 1200");
        yield return Boarding.Leave(d, taxi);
    }

    // Arranged: the quay's tank has been driven up to a few metres from the edge, nose to the sea.
    private IEnumerator Tank(Driver d)
    {
        Place docks = CityPlan.Default.Place(PlaceKind.Port);
        DrivableVehicle tank = Boarding.Find(Content.Vehicles.HeavyBuilder.TankModel);
        Vector3 edge = new(Coastline.East - 9f, docks.Position.Y + 0.6f, docks.Position.Z + 14f);
        tank.MainRigidbody!.Velocity = Vector3.Zero;
        tank.MainRigidbody.Position = edge;
        tank.MainRigidbody.Rotation = Quaternion.Euler(0f, 90f, 0f);
        yield return d.Seconds(1f);
        int gems = PlayerInfoManager.Gems;
        int before = panels;
        yield return Boarding.Board(d, tank);
        d.Shot("06-tank-on-the-quay");
        d.Press(Key.W);
        yield return d.WaitUntil(
            () => QuestPlay.Achievement(Dive).achiveParams.isDone,
            20f,
            "the tank off the quay and deep in the sea (at " + tank.Transform.Position + ")"
        );
        d.Release(Key.W);
        yield return Unlocked(d, before, "07-deep-dive", Dive);
        d.Check(PlayerInfoManager.Gems == gems + 5, "the dive paid 5 gems");
    }

    /// <summary>Arranged: a vehicle of a model stands on the quay, along it from the tank's spot and clear of the walking machines either side of it, facing north.</summary>
    private static DrivableVehicle Parked(VehicleList model, Vector3 offset)
    {
        Vector3 spot = Boarding.Spot(Content.Vehicles.HeavyBuilder.TankModel).Position;
        return PoolManager
            .Instance.GetFromPool(Templates.Find(model.ToString())!, spot + offset, Quaternion.Identity)
            .GetComponent<DrivableVehicle>()!;
    }

    /// <summary>
    /// The achievements are done and stop counting, the reward panel has come up with the badge since the step
    /// began, and Enter closes it if it is still up.
    /// </summary>
    private IEnumerator Unlocked(Driver d, int before, string shot, params string[] names)
    {
        foreach (string name in names)
        {
            Achievement a = QuestPlay.Achievement(name);
            yield return d.WaitUntil(
                () => a.achiveParams.isDone,
                15f,
                name + " done (" + a.achiveParams.achiveCounter + " of " + a.achiveParams.achiveTarget + ")"
            );
            d.Check(!QuestPlay.Counting(a), name + " stops counting");
        }
        yield return d.WaitUntil(() => panels > before, 5f, "the reward panel");
        d.Check(badgeWithPanel, "the badge shows with it");
        if (QwestCompletePanel.Instance.IsShown)
        {
            yield return d.Frames(10);
            d.Shot(shot);
        }
        yield return QuestPlay.CloseReward(d);
        yield return d.WaitUntil(() => !QwestCompletePanel.Instance.IsShown, 5f, "the panel closed");
    }
}
