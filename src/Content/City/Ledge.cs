using Engine.Maths;

namespace Content.City;

/// <summary>A low wall from one end to the other: under 1 high it is a low vault, under 1.5 a medium one.</summary>
public readonly record struct Ledge(Vector2 From, Vector2 To, float Height, float Thickness);
