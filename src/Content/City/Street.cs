using System.Collections.Generic;
using Engine.Maths;

namespace Content.City;

/// <summary>A named street: a centre line through lattice points, with one cross-section along its length.</summary>
public sealed record Street(string Name, StreetProfile Profile, IReadOnlyList<Vector2> Points, bool Closed = false);
