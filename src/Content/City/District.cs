using Engine.Maths;

namespace Content.City;

/// <summary>A named part of the city; its area runs between street centre lines (the beach's, to the sea).</summary>
public sealed record District(string Name, DistrictKind Kind, Rect Area, Color Tint);
