using Engine.Maths;

namespace Content.City;

/// <summary>
/// A named spot that later work hangs things on: a position on the ground, the way one faces there (yaw, degrees)
/// and, for yards and courses, the open area that belongs to it.
/// </summary>
public sealed record Place(PlaceKind Kind, string Name, Vector3 Position, float Facing, Rect Area);
