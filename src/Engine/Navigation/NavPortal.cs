/*
 * Turns a fixed edge coordinate and a range along it into a link's two end points, reading both
 * regions' ground planes there; swapping the two regions leaves the points unchanged.
 */
using Engine.Maths;

namespace Engine.Navigation;

/// <summary>Builds links: the shared stretch of edge with heights halfway between the two regions' grounds.</summary>
internal static class NavPortal
{
    public static NavLink Make(
        in NavRegion own,
        in NavRegion other,
        int target,
        byte side,
        float edge,
        float from,
        float to
    )
    {
        // Sides 0 and 1 have a constant x and run along z; higher ones have a constant z.
        bool alongZ = side < 2;
        float ax = alongZ ? edge : from,
            az = alongZ ? from : edge;
        float bx = alongZ ? edge : to,
            bz = alongZ ? to : edge;
        return new NavLink
        {
            Target = target,
            Side = side,
            A = new Vector3(ax, (own.HeightAt(ax, az) + other.HeightAt(ax, az)) * 0.5f, az),
            B = new Vector3(bx, (own.HeightAt(bx, bz) + other.HeightAt(bx, bz)) * 0.5f, bz),
        };
    }
}
