namespace Content.City;

/// <summary>The heights and reaches the city is built to, in world units.</summary>
public static class CityHeights
{
    /// <summary>Road surface.</summary>
    public const float Road = 0f;

    /// <summary>Top of the pavements, plazas and lots; walkers' feet.</summary>
    public const float Kerb = 0.15f;

    /// <summary>Surface of the sea and of the ponds.</summary>
    public const float Water = -1.2f;

    /// <summary>The sea floor beyond the shore shelf.</summary>
    public const float SeaFloor = -18f;

    /// <summary>The rope's horizontal reach.</summary>
    public const float RopeReach = 100f;

    /// <summary>Above this, flight hurts; only landmarks meant to be flown around rise higher.</summary>
    public const float FlightCeiling = 100f;

    /// <summary>Lowest vault: an obstacle must stay under this height.</summary>
    public const float LowVault = 1f;

    /// <summary>Highest vault.</summary>
    public const float MediumVault = 1.5f;
}
