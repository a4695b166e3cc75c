using Engine.Maths;

namespace Content.City;

/// <summary>A run of fence or yard wall too high to vault.</summary>
public readonly record struct Fence(Vector2 From, Vector2 To, float Height);
