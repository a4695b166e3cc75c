using Engine.Maths;

namespace Content.City;

/// <summary>A gravel path off the streets, as wide as given.</summary>
public readonly record struct Footpath(Vector2 From, Vector2 To, float Width);
