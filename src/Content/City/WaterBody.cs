using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>Still water inland: its outline, surface and bed.</summary>
public sealed record WaterBody(string Name, IReadOnlyList<Vector2> Outline, float Surface, float Bed);
