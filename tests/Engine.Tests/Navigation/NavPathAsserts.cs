using Engine.Maths;
using Engine.Navigation;
using Xunit;

namespace Engine.Tests.Navigation;

internal static class NavPathAsserts
{
    /// <summary>Every piece of the path stays on the surface, and no corner could be cut.</summary>
    public static void Taut(NavSurface surface, NavPath path, int mask = NavAreas.AllAreas)
    {
        for (int i = 1; i < path.CornerCount; i++)
            Assert.False(surface.Raycast(path[i - 1], path[i], mask, out _), "piece " + i + " leaves the surface");
        for (int i = 1; i < path.CornerCount - 1; i++)
            Assert.True(surface.Raycast(path[i - 1], path[i + 1], mask, out _), "corner " + i + " could be cut");
    }

    /// <summary>True when some piece of the path passes over the rectangle (seen from above).</summary>
    public static bool Crosses(NavPath path, float minX, float minZ, float maxX, float maxZ)
    {
        for (int i = 1; i < path.CornerCount; i++)
        for (int k = 0; k <= 100; k++)
        {
            Vector3 p = Vector3.Lerp(path[i - 1], path[i], k / 100f);
            if (p.X > minX && p.X < maxX && p.Z > minZ && p.Z < maxZ)
                return true;
        }
        return false;
    }
}
