using Engine.Maths;

namespace Engine.Rendering;

/// <summary>Finds the ground below a point within a distance: where, and which way it faces.</summary>
public delegate bool GroundProbe(Vector3 from, float maxDistance, out Vector3 point, out Vector3 normal);
