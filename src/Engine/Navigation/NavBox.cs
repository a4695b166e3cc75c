using System;
using Engine.Maths;

namespace Engine.Navigation;

/// <summary>An oriented box in the world: a solid, an area volume or a carving footprint.</summary>
internal struct NavBox
{
    /// <summary>Maps the cube from -1 to 1 on every axis onto the box.</summary>
    public Matrix4x4 UnitToWorld;
    public Matrix4x4 WorldToUnit;
    public Bounds Bounds;
    public byte Area;

    public static NavBox Create(in Matrix4x4 world, Vector3 center, Vector3 size, byte area)
    {
        Vector3 half = Vector3.Abs(size) * 0.5f;
        // A zero-size axis would make the box impossible to invert; keep it paper-thin instead.
        half = Vector3.Max(half, new Vector3(1e-4f, 1e-4f, 1e-4f));
        Matrix4x4 unit = world * Matrix4x4.Translate(center) * Matrix4x4.Scale(half);
        var box = new NavBox
        {
            UnitToWorld = unit,
            WorldToUnit = unit.Inverse,
            Area = area,
        };
        box.Bounds = new Bounds(unit.MultiplyPoint3x4(Vector3.Zero), Vector3.Zero);
        for (int i = 0; i < 8; i++)
            box.Bounds.Encapsulate(box.Corner(i));
        return box;
    }

    /// <summary>True when the box's own up axis is the world's: it then stands on a flat footprint.</summary>
    public readonly bool IsUpright
    {
        get
        {
            float up = MathF.Abs(UnitToWorld.M11);
            float tolerance = 1e-4f * (up + MathF.Abs(UnitToWorld.M00) + MathF.Abs(UnitToWorld.M22));
            return up > 0f
                && MathF.Abs(UnitToWorld.M01) <= tolerance
                && MathF.Abs(UnitToWorld.M21) <= tolerance
                && MathF.Abs(UnitToWorld.M10) <= tolerance
                && MathF.Abs(UnitToWorld.M12) <= tolerance;
        }
    }

    /// <summary>Corner i: bit 0 picks +x, bit 1 +y, bit 2 +z.</summary>
    public readonly Vector3 Corner(int i) =>
        UnitToWorld.MultiplyPoint3x4(
            new Vector3((i & 1) != 0 ? 1f : -1f, (i & 2) != 0 ? 1f : -1f, (i & 4) != 0 ? 1f : -1f)
        );

    public readonly bool Contains(Vector3 p, float margin)
    {
        Vector3 u = WorldToUnit.MultiplyPoint3x4(p);
        float limit = 1f + margin;
        return u.X >= -limit && u.X <= limit && u.Y >= -limit && u.Y <= limit && u.Z >= -limit && u.Z <= limit;
    }

    /// <summary>True when the point's column (ignoring height) passes through the box's footprint.</summary>
    public readonly bool ColumnHits(float x, float z, float margin)
    {
        // Two points on the column, mapped into the box: the column becomes a line that must meet the unit cube.
        Vector3 a = WorldToUnit.MultiplyPoint3x4(new Vector3(x, 0f, z));
        Vector3 b = WorldToUnit.MultiplyPoint3x4(new Vector3(x, 1f, z));
        float t0 = float.NegativeInfinity,
            t1 = float.PositiveInfinity;
        float limit = 1f + margin;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = a[axis],
                d = b[axis] - a[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < -limit || o > limit)
                    return false;
                continue;
            }
            float ta = (-limit - o) / d,
                tb = (limit - o) / d;
            if (ta > tb)
                (ta, tb) = (tb, ta);
            t0 = MathF.Max(t0, ta);
            t1 = MathF.Min(t1, tb);
        }
        return t0 <= t1;
    }

    /// <summary>The twelve triangles of the faces as corner numbers.</summary>
    public static readonly int[] FaceCorners =
    {
        0,
        2,
        3,
        0,
        3,
        1, // -z
        4,
        5,
        7,
        4,
        7,
        6, // +z
        0,
        4,
        6,
        0,
        6,
        2, // -x
        1,
        3,
        7,
        1,
        7,
        5, // +x
        0,
        1,
        5,
        0,
        5,
        4, // -y
        2,
        6,
        7,
        2,
        7,
        3, // +y
    };
}
