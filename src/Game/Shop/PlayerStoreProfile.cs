using System;
using Engine.Scenes;
using Game.Core;

namespace Game.Shop;

/// <summary>Keeps the current loadout in the profile; sits on the player's object beside its weapons.</summary>
public sealed class PlayerStoreProfile : Component
{
    public const string loadoutSavingKey = "Loadout";

    private static PlayerStoreProfile? instance;

    /// <summary>The loadout in use, loaded at each start of the game scene.</summary>
    public static Loadout CurrentLoadout { get; set; } = new();

    public static PlayerStoreProfile Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("PlayerStoreProfile is not initialized");

    public static bool HasInstance => instance.Exists();

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public static void SaveLoadout() => BaseProfile.StoreValue(CurrentLoadout, loadoutSavingKey);

    /// <summary>The stored loadout, completed where an older save lacks keys; a fresh one when none can be read.</summary>
    public static void LoadLoadout()
    {
        Loadout? stored = BaseProfile.HasKey(loadoutSavingKey)
            ? BaseProfile.ResolveValueWitoutDefault<Loadout>(loadoutSavingKey)
            : null;
        if (stored == null)
        {
            Log.Warning("Cant find saved loadout. Creating new one.");
            CurrentLoadout = new Loadout();
            return;
        }
        if (stored.Complete())
            Log.Warning("The saved loadout was incomplete; the missing slots are empty.");
        CurrentLoadout = stored;
    }

    /// <summary>Part of the new-game reset; the loadout in memory stays.</summary>
    public static void ClearLoadout() => BaseProfile.ClearValue(loadoutSavingKey);

    /// <summary>The ownership flag of an older save layout (a missing flag is stored as false).</summary>
    public bool GetOldWeapon(string weaponName) => BaseProfile.ResolveValue(weaponName, false);
}
