using System;
using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.Weapons;

/// <summary>How one weapon kind is drawn: its parts in a body and a glow builder, where it ends, and the support hand.</summary>
public sealed record WeaponShape(
    Action<MeshBuilder, MeshBuilder> Draw,
    Vector3 End,
    Vector3? Support = null,
    bool IsMelee = false
);
