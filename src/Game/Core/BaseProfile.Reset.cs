using System;
using Game.Economy;
using Game.Economy.Shop;
using Game.GlobalComponent.Qwest;
using Game.Missions.Training;
using Game.Population.Factions;
using Game.Shop;

namespace Game.Core;

public static partial class BaseProfile
{
    /// <summary>
    /// The new game's reset: progress goes, the device settings, achievements, collections, sales, daily bonus and
    /// plain preference flags stay.
    /// </summary>
    public static void ClearBaseProfileWithoutSystemSettings()
    {
        foreach (string name in Enum.GetNames<StatsList>())
            ClearValue(name);
        foreach (string name in Enum.GetNames<WeaponNameList>())
            ClearValue(name);
        foreach (string name in Enum.GetNames<QwestProfileList>())
            ClearValue(name);
        ClearValue("SkipTraining");
        TrainingManager.ClearCompletedTrainingsPlayerInfoManager();
        ShopManager.ClearBI(false);
        PlayerStoreProfile.ClearLoadout();
        FactionsManager.ClearPlayerRelations();
        PlayerInfoManager.ClearPlayerInfo();
    }
}
