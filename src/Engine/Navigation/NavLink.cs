using Engine.Maths;

namespace Engine.Navigation;

/// <summary>A shared stretch of edge from one region into a neighbour.</summary>
internal struct NavLink
{
    /// <summary>The neighbour, as a surface-wide region reference.</summary>
    public int Target;

    /// <summary>Side of the owning region the edge lies on: 0 +x, 1 -x, 2 +z, 3 -z.</summary>
    public byte Side;

    /// <summary>Ends of the shared edge, A at the lower coordinate along it.</summary>
    public Vector3 A,
        B;

    /// <summary>The ends as seen by someone crossing the edge outward: left then right.</summary>
    public readonly void Oriented(out Vector3 left, out Vector3 right)
    {
        // Crossing toward +x, +z lies to the left; toward -x it is -z; toward +z, -x; toward -z, +x.
        bool bIsLeft = Side == 0 || Side == 3;
        left = bIsLeft ? B : A;
        right = bIsLeft ? A : B;
    }
}
