using Engine.Maths;

namespace Content.City;

/// <summary>Something standing on a roof: its footprint centre at roof level and its size.</summary>
public readonly record struct RoofItem(RoofItemKind Kind, Vector3 Position, Vector3 Size);
