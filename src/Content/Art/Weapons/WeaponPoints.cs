namespace Content.Art.Weapons;

/// <summary>Named points and parts under a weapon model.</summary>
public static class WeaponPoints
{
    /// <summary>Where shots leave the barrel, facing +z.</summary>
    public const string Muzzle = "Muzzle";

    /// <summary>Where the left hand holds a two-handed weapon.</summary>
    public const string SupportGrip = "SupportGrip";

    /// <summary>The end of a blade or club.</summary>
    public const string Tip = "Tip";

    /// <summary>The minigun's barrel cluster, which spins about z.</summary>
    public const string Barrels = "Barrels";

    /// <summary>The drawn mesh under the model root.</summary>
    public const string Mesh = "Mesh";
}
