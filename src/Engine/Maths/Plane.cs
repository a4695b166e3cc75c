namespace Engine.Maths;

/// <summary>A plane of points p with Dot(Normal, p) + Distance = 0; the normal side is positive.</summary>
public struct Plane
{
    public Vector3 Normal;
    public float Distance;

    public Plane(Vector3 normal, float distance)
    {
        Normal = normal;
        Distance = distance;
    }

    public Plane(Vector3 normal, Vector3 point)
    {
        Normal = normal.Normalized;
        Distance = -Vector3.Dot(Normal, point);
    }

    public readonly float GetDistanceToPoint(Vector3 p) => Vector3.Dot(Normal, p) + Distance;

    public readonly bool GetSide(Vector3 p) => GetDistanceToPoint(p) > 0f;

    public readonly Vector3 ClosestPointOnPlane(Vector3 p) => p - Normal * GetDistanceToPoint(p);

    /// <summary>Where the ray meets the plane; false when parallel or behind.</summary>
    public readonly bool Raycast(Ray ray, out float enter)
    {
        float d = Vector3.Dot(ray.Direction, Normal);
        float n = -Vector3.Dot(ray.Origin, Normal) - Distance;
        if (System.MathF.Abs(d) < 1e-9f)
        {
            enter = 0f;
            return false;
        }
        enter = n / d;
        return enter > 0f;
    }
}
