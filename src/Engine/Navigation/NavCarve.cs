/*
 * Describes one cut-out shape and tests grid cells against it. The factories fill different
 * fields: FromBox sets Box, FromCylinder sets Center and Radius, and IsCylinder tells CoversCell
 * which to read. That test ignores height, so vertical extent is found only in Bounds, set by
 * both.
 */
using Engine.Maths;

namespace Engine.Navigation;

/// <summary>A footprint cut out of the surface: an oriented box or an upright cylinder.</summary>
internal struct NavCarve
{
    public bool IsCylinder;
    public NavBox Box;
    public Vector3 Center;
    public float Radius;
    public Bounds Bounds;

    public static NavCarve FromBox(in Matrix4x4 world, Vector3 center, Vector3 size)
    {
        // The area 0 is a filler that the coverage test doesn't read.
        var box = NavBox.Create(world, center, size, 0);
        return new NavCarve { Box = box, Bounds = box.Bounds };
    }

    public static NavCarve FromCylinder(Vector3 worldCenter, float radius, float height)
    {
        radius = System.MathF.Abs(radius);
        height = System.MathF.Abs(height);
        return new NavCarve
        {
            IsCylinder = true,
            Center = worldCenter,
            Radius = radius,
            Bounds = new Bounds(worldCenter, new Vector3(radius * 2f, height, radius * 2f)),
        };
    }

    /// <summary>True when the footprint covers any of the cell's centre and corners.</summary>
    public readonly bool CoversCell(float cx, float cz, float half)
    {
        if (IsCylinder)
        {
            // Growing the radius by half a cell stands in for testing corners: radius 1 and half
            // 0.25 accept centres up to 1.25 away.
            float dx = cx - Center.X,
                dz = cz - Center.Z,
                r = Radius + half;
            return dx * dx + dz * dz <= r * r;
        }
        return Box.ColumnHits(cx, cz, 0f)
            || Box.ColumnHits(cx - half, cz - half, 0f)
            || Box.ColumnHits(cx + half, cz - half, 0f)
            || Box.ColumnHits(cx - half, cz + half, 0f)
            || Box.ColumnHits(cx + half, cz + half, 0f);
    }
}
