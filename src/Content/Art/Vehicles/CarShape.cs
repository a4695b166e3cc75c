namespace Content.Art.Vehicles;

/// <summary>
/// The measures of a car body in metres, with z forward from the middle: length and width; heights of the sill,
/// the belt line under the windows, the roof, the nose and the tail; the wheels; where the windscreen and the rear
/// window meet the belt line and how far each leans.
/// </summary>
public sealed record CarShape(
    float Length,
    float Width,
    float Sill,
    float Belt,
    float Roof,
    float Nose,
    float Tail,
    float WheelRadius,
    float FrontAxle,
    float RearAxle,
    float CabinFront,
    float CabinRear,
    float ScreenRake,
    float RearRake
)
{
    /// <summary>A box body behind the cab, windowless at the sides (vans, ambulances).</summary>
    public bool BoxBody { get; init; }

    /// <summary>An open load bed behind the cab.</summary>
    public bool OpenBed { get; init; }

    public float Half => Width * 0.5f;
}
