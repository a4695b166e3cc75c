/*
 * Holds one fixed set of measures per body and maps each car kind to one of them. The values are
 * positional and all floats, in the order of CarShape's parameters, so two swapped numbers still
 * compile and only show as a misshapen car.
 */
namespace Content.Art.Vehicles;

/// <summary>The body measures of each car kind.</summary>
public static class CarShapes
{
    /// <summary>
    /// Also the body of the taxi and the police car, which reach it through the default arm of Of.
    /// </summary>
    public static readonly CarShape Saloon = new(
        4.5f,
        1.8f,
        0.3f,
        0.92f,
        1.44f,
        0.8f,
        0.9f,
        0.33f,
        1.42f,
        -1.36f,
        0.72f,
        -1.2f,
        0.72f,
        0.5f
    );
    public static readonly CarShape Hatchback = new(
        3.9f,
        1.74f,
        0.3f,
        0.94f,
        1.5f,
        0.82f,
        0.98f,
        0.31f,
        1.25f,
        -1.22f,
        0.56f,
        -1.88f,
        0.68f,
        0.22f
    );
    /// <summary>
    /// CarDoors compares shapes with this one by value to pick its longer door.
    /// </summary>
    public static readonly CarShape Sports = new(
        4.4f,
        1.92f,
        0.22f,
        0.78f,
        1.18f,
        0.64f,
        0.82f,
        0.34f,
        1.36f,
        -1.34f,
        0.32f,
        -1.05f,
        0.82f,
        0.72f
    );
    /// <summary>
    /// CabinRear equals the tail, -5 / 2, so the belt height runs the whole way back. BoxBody
    /// switches CarBody to the tall shell and cab glass.
    /// </summary>
    public static readonly CarShape Van = new(
        5f,
        2f,
        0.36f,
        1.12f,
        2.3f,
        1f,
        1.12f,
        0.36f,
        1.66f,
        -1.72f,
        1.72f,
        -2.5f,
        0.42f,
        0.02f
    )
    {
        BoxBody = true,
    };
    public static readonly CarShape OffRoader = new(
        4.6f,
        1.96f,
        0.46f,
        1.16f,
        1.86f,
        1.06f,
        1.16f,
        0.42f,
        1.48f,
        -1.46f,
        0.78f,
        -2.22f,
        0.46f,
        0.12f
    );
    /// <summary>
    /// The cabin ends at -0.42, leaving about 2 m behind it for the bed.
    /// </summary>
    public static readonly CarShape Pickup = new(
        5.2f,
        1.96f,
        0.46f,
        1.12f,
        1.86f,
        1.04f,
        1.1f,
        0.42f,
        1.72f,
        -1.62f,
        1f,
        -0.42f,
        0.5f,
        0.04f
    )
    {
        OpenBed = true,
    };

    /// <summary>
    /// Kinds without an arm, including one newly added to the enum, get the saloon.
    /// </summary>
    public static CarShape Of(CarKind kind) =>
        kind switch
        {
            CarKind.Hatchback => Hatchback,
            CarKind.Sports => Sports,
            CarKind.Van or CarKind.Ambulance => Van,
            CarKind.OffRoader => OffRoader,
            CarKind.Pickup => Pickup,
            _ => Saloon,
        };
}
