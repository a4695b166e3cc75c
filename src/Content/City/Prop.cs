using Engine.Maths;

namespace Content.City;

/// <summary>
/// Something small standing in the city: posts and trees stay put, the rest can be knocked over. Props switch on
/// and off with their sector.
/// </summary>
public readonly record struct Prop(PropKind Kind, Vector3 Position, float Facing, float Radius)
{
    public bool Knockable =>
        Kind
            is PropKind.Hydrant
                or PropKind.Bench
                or PropKind.Bin
                or PropKind.Mailbox
                or PropKind.NewsStand
                or PropKind.Planter
                or PropKind.Cone
                or PropKind.Crate
                or PropKind.Barrel
                or PropKind.Umbrella;

    /// <summary>A post: traffic cuts past it, so it must stay out of every junction.</summary>
    public bool IsPost => Kind is PropKind.Lamp or PropKind.TrafficLight or PropKind.StreetSign;

    public int Sector => CityGrid.SectorOf(Position);

    /// <summary>What a sign says: the names of the streets that meet there.</summary>
    public string? Label { get; init; }
}
