using Engine.Maths;

namespace Game.UI.Marks;

/// <summary>Plane geometry of the screen marks: points in rectangles and where segments cross.</summary>
public static class FastMath
{
    public static bool PointInRect(Vector2 point, Rect rect) =>
        point.X >= rect.X && point.X <= rect.XMax && point.Y >= rect.Y && point.Y <= rect.YMax;

    /// <summary>Where segment a1-a2 crosses b1-b2 in the x-y plane, z taken along a; false when they miss or are parallel.</summary>
    public static bool Intersects(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, out Vector3 intersection)
    {
        intersection = Vector3.Zero;
        float dax = a2.X - a1.X,
            day = a2.Y - a1.Y;
        float dbx = b2.X - b1.X,
            dby = b2.Y - b1.Y;
        float denominator = dax * dby - day * dbx;
        if (denominator == 0f)
            return false;
        float cx = b1.X - a1.X,
            cy = b1.Y - a1.Y;
        float t = (cx * dby - cy * dbx) / denominator;
        if (t < 0f || t > 1f)
            return false;
        float u = (cx * day - cy * dax) / denominator;
        if (u < 0f || u > 1f)
            return false;
        intersection = new Vector3(a1.X + t * dax, a1.Y + t * day, a1.Z + t * (a2.Z - a1.Z));
        return true;
    }

    /// <summary>The first crossing of a segment with a rectangle's right, left, top then bottom edge; zero when none.</summary>
    public static Vector3 LineIntersectionRect(Vector3 start, Vector3 end, Rect rect)
    {
        if (
            Intersects(start, end, new Vector3(rect.XMax, rect.Y, 0f), new Vector3(rect.XMax, rect.YMax, 0f), out var p)
        )
            return p;
        if (Intersects(start, end, new Vector3(rect.X, rect.Y, 0f), new Vector3(rect.X, rect.YMax, 0f), out p))
            return p;
        if (Intersects(start, end, new Vector3(rect.X, rect.YMax, 0f), new Vector3(rect.XMax, rect.YMax, 0f), out p))
            return p;
        if (Intersects(start, end, new Vector3(rect.X, rect.Y, 0f), new Vector3(rect.XMax, rect.Y, 0f), out p))
            return p;
        return Vector3.Zero;
    }

    public static Vector3 SetVectorLength(Vector3 vector, float size)
    {
        float length = vector.Length;
        return length <= 1e-5f ? Vector3.Zero : vector / length * size;
    }
}
