using Engine.Maths;

namespace Content.City;

/// <summary>A ramp rising from its foot along its facing (yaw, degrees) to its height.</summary>
public readonly record struct Ramp(Vector2 Foot, float Facing, float Length, float Width, float Height);
