using Engine.Maths;

namespace Content.City;

/// <summary>A screen on a facade: its middle, the way it faces (yaw, degrees) and its size.</summary>
public readonly record struct VideoScreen(Vector3 Centre, float Facing, float Width, float Height);
