namespace Content.Art.Vehicles;

/// <summary>
/// One cross-section of a lofted hull at a distance along it: a six-sided section from its floor to its top, with
/// half-widths at the floor, at the shoulder (a share of the height up) and at the top.
/// </summary>
public readonly record struct Station(
    float Z,
    float Bottom,
    float Top,
    float BottomHalf,
    float ShoulderHalf,
    float TopHalf,
    float Shoulder = 0.45f
);
