using Engine.Maths;

namespace Content.City.Navigation;

/// <summary>
/// One static collider as the surface needs it, copied on the main thread so that the heavy part of turning the
/// city into walkable geometry can run on a worker: a box (centre and size in the matrix's space), a mesh, or the
/// world box of a round shape that only blocks.
/// </summary>
public readonly struct CityWalkSource
{
    public readonly CityWalkSourceKind Kind;
    public readonly Matrix4x4 World;
    public readonly Vector3 Center;
    public readonly Vector3 Size;
    public readonly Vector3[]? Vertices;
    public readonly int[]? Indices;

    public CityWalkSource(
        CityWalkSourceKind kind,
        in Matrix4x4 world,
        Vector3 center,
        Vector3 size,
        Vector3[]? vertices = null,
        int[]? indices = null
    )
    {
        Kind = kind;
        World = world;
        Center = center;
        Size = size;
        Vertices = vertices;
        Indices = indices;
    }
}
