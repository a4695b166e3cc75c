using Engine.Maths;
using Engine.Rendering;

namespace Content.Art.People;

/// <summary>One cross-section of a skinned tube: centre, half-width to the side, half-depth forward, and its bones.</summary>
public readonly record struct Ring(Vector3 Center, float Side, float Forward, BoneWeight Weight);
