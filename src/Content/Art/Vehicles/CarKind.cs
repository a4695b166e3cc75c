namespace Content.Art.Vehicles;

/// <summary>The car bodies the builder knows; each has its own silhouette.</summary>
public enum CarKind
{
    Saloon,
    Hatchback,
    Sports,
    Van,
    OffRoader,
    Pickup,
    Taxi,
    Police,
    Ambulance,
}
