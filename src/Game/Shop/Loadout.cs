/*
 * Maps weapon and outfit slots to the string keys of two dictionaries, and mends those
 * dictionaries after loading. A new instance holds each outfit key at 0 and no weapon keys, so an
 * outfit look-up by key finds an entry. PlayerStoreProfile.LoadLoadout runs Complete on a stored
 * loadout before making it current, because loaded fields may be null, of the wrong length or
 * badly keyed. Static tables turn SkinSlot values into keys and back, while the weapon helpers add
 * or cut a prefix.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Game.Economy.Items;

namespace Game.Shop;

/// <summary>
/// The player's equipment as item IDs (0 = empty): weapon slot keys, the 23 outfit keys, and the active and
/// passive super-power slots. Stored whole in the profile after every change; the namespace is fixed by saves.
/// </summary>
public sealed class Loadout
{
    public const string WeaponsKeyPrefix = "WeaponSlot";
    public const int fromBase = 10;
    public const int ActiveSlotCount = 3;
    public const int PassiveSlotCount = 5;

    /// <summary>The outfit keys in their stored order.</summary>
    public static readonly string[] SkinKeys =
    {
        "HeadID",
        "FaceID",
        "BodyID",
        "ArmsID",
        "ForearmsID",
        "HandsID",
        "UpperLegsID",
        "LowerLegsID",
        "FootsID",
        "HatID",
        "GlassID",
        "MaskID",
        "LeftBraceletID",
        "RightBraceletID",
        "LeftHuckleID",
        "RightHuckleID",
        "LeftPalmID",
        "RightPalmID",
        "LeftToeID",
        "RightToeID",
        "ExternalBodyID",
        "ExternalForearmsID",
        "ExternalFootsID",
    };

    public static readonly Dictionary<SkinSlot, string> KeyFromSkinSlot = new()
    {
        [SkinSlot.Head] = "HeadID",
        [SkinSlot.Face] = "FaceID",
        [SkinSlot.Body] = "BodyID",
        [SkinSlot.Arms] = "ArmsID",
        [SkinSlot.Forearms] = "ForearmsID",
        [SkinSlot.Hands] = "HandsID",
        [SkinSlot.Thighs] = "UpperLegsID",
        [SkinSlot.Shins] = "LowerLegsID",
        [SkinSlot.Foots] = "FootsID",
        [SkinSlot.ExternalBody] = "ExternalBodyID",
        [SkinSlot.ExternalFoots] = "ExternalFootsID",
        [SkinSlot.ExternalForearms] = "ExternalForearmsID",
        [SkinSlot.Hat] = "HatID",
        [SkinSlot.Glass] = "GlassID",
        [SkinSlot.Mask] = "MaskID",
        [SkinSlot.LeftBracelet] = "LeftBraceletID",
        [SkinSlot.RightBracelet] = "RightBraceletID",
        [SkinSlot.LeftHuckle] = "LeftHuckleID",
        [SkinSlot.RightHuckle] = "RightHuckleID",
        [SkinSlot.LeftPalm] = "LeftPalmID",
        [SkinSlot.RightPalm] = "RightPalmID",
        [SkinSlot.LeftToe] = "LeftToeID",
        [SkinSlot.RightToe] = "RightToeID",
    };

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below KeyFromSkinSlot; above it,
    /// Invert would receive null and type initialisation would fail.
    /// </summary>
    public static readonly Dictionary<string, SkinSlot> SkinSlotFromKey = Invert(KeyFromSkinSlot);

    public Dictionary<string, int> Weapons = new();
    public Dictionary<string, int> Skin = new();
    public int[] ActiveSuperpowers = new int[ActiveSlotCount];
    public int[] PasiveSuperpowers = new int[PassiveSlotCount];

    public Loadout()
    {
        foreach (string key in SkinKeys)
            Skin.Add(key, 0);
    }

    public static string KeyFromWeaponSlot(int slotIndex) =>
        WeaponsKeyPrefix + slotIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Cuts by the prefix's length without comparing it, and throws when the rest is not an
    /// integer. "WeaponSlot2" gives 2; keys kept by Complete parse.
    /// </summary>
    public static int WeaponSlotFromKey(string key) =>
        int.Parse(key.Substring(WeaponsKeyPrefix.Length), NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>The distinct non-zero outfit IDs in key order.</summary>
    public List<int> GetEquipedSkinIDs()
    {
        // An ID held under several keys is listed once, at its first place: 7, 0, 7, 3 gives 7, 3.
        var ids = new List<int>();
        foreach (int id in Skin.Values)
            if (id != 0 && !ids.Contains(id))
                ids.Add(id);
        return ids;
    }

    /// <summary>
    /// Brings a loadout read from an older or damaged save into shape: every outfit key present, the ability
    /// arrays of their right lengths, and weapon keys that name a slot. Reports whether anything was mended.
    /// </summary>
    public bool Complete()
    {
        bool mended = false;
        Weapons ??= new Dictionary<string, int>();
        Skin ??= new Dictionary<string, int>();
        // TryAdd leaves equipped IDs alone and fills only gaps with 0. A Skin just created above
        // gains all its keys here, so that case counts as mended.
        foreach (string key in SkinKeys)
            if (Skin.TryAdd(key, 0))
                mended = true;
        mended |= Resize(ref ActiveSuperpowers, ActiveSlotCount);
        mended |= Resize(ref PasiveSuperpowers, PassiveSlotCount);
        // Bad keys are gathered first, so that Weapons is not changed while its keys are
        // enumerated.
        var bad = new List<string>();
        foreach (string key in Weapons.Keys)
            if (!IsWeaponKey(key))
                bad.Add(key);
        foreach (string key in bad)
            Weapons.Remove(key);
        return mended || bad.Count > 0;
    }

    /// <summary>
    /// NumberStyles.None admits digits only: "WeaponSlot3" passes, while "WeaponSlot",
    /// "WeaponSlot-1" and a number beyond int range fail.
    /// </summary>
    private static bool IsWeaponKey(string key) =>
        key.StartsWith(WeaponsKeyPrefix, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(WeaponsKeyPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// Returns true when the array was replaced. Leading entries survive: 5, 6 brought to length 3
    /// becomes 5, 6, 0; a longer array loses its tail, and null becomes all zeros.
    /// </summary>
    private static bool Resize(ref int[] array, int length)
    {
        if (array != null && array.Length == length)
            return false;
        var resized = new int[length];
        if (array != null)
            Array.Copy(array, resized, Math.Min(length, array.Length));
        array = resized;
        return true;
    }

    /// <summary>
    /// Add throws on a repeated key, so no two slots may share a key string.
    /// </summary>
    private static Dictionary<string, SkinSlot> Invert(Dictionary<SkinSlot, string> map)
    {
        var inverse = new Dictionary<string, SkinSlot>();
        foreach (var pair in map)
            inverse.Add(pair.Value, pair.Key);
        return inverse;
    }
}
