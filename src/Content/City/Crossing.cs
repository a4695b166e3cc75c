using Engine.Maths;

namespace Content.City;

/// <summary>A zebra crossing over one arm of a junction, between the two pavements' walking lines.</summary>
public readonly record struct Crossing(Vector2 From, Vector2 To, float Width, int Junction);
