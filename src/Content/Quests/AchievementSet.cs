/*
 * Builds the achievements as child objects of a transform that the caller owns. Build is the
 * table, one call of Add per achievement: the component's type decides how it is earned, while the
 * arguments give only its title, icon, text and reward. QuestSetup calls it while putting together
 * the game-event manager's template, before the manager component goes on. It keeps no state, so a
 * second call on the same parent would add a second set.
 */
using System.Collections.Generic;
using Content.Art.Interface;
using Engine.Scenes;
using Game.Missions;
using Game.Missions.Achievements;
using Game.Vehicles;

namespace Content.Quests;

/// <summary>The achievements of the city, one of each kind, as children of the game-event manager.</summary>
public static class AchievementSet
{
    public static void Build(Transform parent)
    {
        // The hundred stands only in the text: no target is passed to the component, so rewording
        // this line does not change what has to be done.
        Add(
            parent,
            new KillAchievement(),
            IconKind.Punch,
            "Street Justice",
            "Put down a hundred troublemakers yourself.",
            2000,
            500
        );
        Add(parent, new GetLevellAchievement(), IconKind.Star, "Rising Star", "Reach level 20.", 10, 0, gems: true);
        Add(parent, new GetStoreAchievement(), IconKind.Shop, "Big Spender", "Buy ten things in the shop.", 1500, 300);
        Add(
            parent,
            new DieAchievment(),
            IconKind.Health,
            "Nine Lives",
            "Get back up after ten falls of any kind.",
            500,
            200
        );
        // These three kinds of death are what the description hints at as water, height and fire,
        // so change the list and the text together.
        Add(
            parent,
            new SuicideAchievment
            {
                deathYouNeed = new List<SuicideAchievment.DethType>
                {
                    SuicideAchievment.DethType.Drowing,
                    SuicideAchievment.DethType.Falling,
                    SuicideAchievment.DethType.Explosion,
                },
            },
            IconKind.Hospital,
            "Hard Lessons",
            "Learn what water, height and fire can do.",
            800,
            250
        );
        Add(
            parent,
            new TaxiDriverAchievement(),
            IconKind.Vehicles,
            "Night Shift",
            "Drive a taxi for ten minutes.",
            1200,
            400
        );
        // The description speaks of three vehicles and the list holds three; a model added or
        // swapped here needs the text changed with it.
        Add(
            parent,
            new CarThiefAchievement
            {
                carsYouNeed = new List<VehicleList> { VehicleList.Pregunta, VehicleList.Alpine, VehicleList.Van },
            },
            IconKind.Garage,
            "Collector's Garage",
            "Take a red saloon, a blue sports car and a van off the street.",
            1000,
            300
        );
        Add(
            parent,
            new DrownTankAchievement(),
            IconKind.EnterCar,
            "Deep Dive",
            "Drive a tank into deep water.",
            5,
            0,
            gems: true
        );
        Add(
            parent,
            new GetZorvakCollectionAchievement(),
            IconKind.Trophy,
            "Zorvak Hoard",
            "Find every Zorvak collectible.",
            10,
            200,
            gems: true
        );
        Add(
            parent,
            new GetTenvikCollectionAchievement(),
            IconKind.Trophy,
            "Tenvik Trove",
            "Find every Tenvik collectible.",
            10,
            200,
            gems: true
        );
        Add(
            parent,
            new GetVestrelCollectionAchievement(),
            IconKind.Trophy,
            "Vestrel Vault",
            "Find every Vestrel collectible.",
            10,
            200,
            gems: true
        );
    }

    /// <summary>
    /// Fills in the achievement before it joins its object, so whatever runs on joining finds it
    /// complete. The name serves twice, as the shown title and as the scene object's name.
    /// </summary>
    private static void Add(
        Transform parent,
        Achievement a,
        IconKind icon,
        string name,
        string description,
        int money,
        int exp,
        bool gems = false
    )
    {
        a.achievementName = name;
        a.achievementPicture = Icons.Get(icon);
        a.achievementDiscription = description;
        // The gems flag changes what the money figure counts instead of adding a second sum:
        // "Rising Star" passes 10 with gems set, which is ten gems and no money.
        a.Rewards = new UniversalReward
        {
            MoneyReward = money,
            RewardInGems = gems,
            ExperienceReward = exp,
        };
        new SceneObject(name, parent).Add(a);
    }
}
