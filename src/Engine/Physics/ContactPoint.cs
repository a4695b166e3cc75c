using Engine.Maths;

namespace Engine.Physics;

/// <summary>One point of a contact, in world space; the normal points at the receiver.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
