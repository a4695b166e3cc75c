using Engine.Maths;

namespace Game.Camera.Utilities;

/// <summary>Vector and angle helpers of the camera modes; angles in radians, yaw 0 along +z.</summary>
public static class Math
{
    public static float Sqr(float x) => x * x;

    /// <summary>Yaw atan2(x, z) and elevation atan2(y, horizontal length) of a direction.</summary>
    public static void ToSpherical(Vector3 v, out float rotX, out float rotY)
    {
        rotX = System.MathF.Atan2(v.X, v.Z);
        rotY = System.MathF.Atan2(v.Y, System.MathF.Sqrt(v.X * v.X + v.Z * v.Z));
    }

    /// <summary>The unit direction of a yaw and an elevation.</summary>
    public static Vector3 ToCartesian(float rotX, float rotY)
    {
        float c = System.MathF.Cos(rotY);
        return new Vector3(System.MathF.Sin(rotX) * c, System.MathF.Sin(rotY), System.MathF.Cos(rotX) * c);
    }

    /// <summary>The direction flattened onto the ground and normalised; zero when it is vertical.</summary>
    public static Vector3 VectorXZ(Vector3 v)
    {
        float l = System.MathF.Sqrt(v.X * v.X + v.Z * v.Z);
        return l <= 0.00001f ? Vector3.Zero : new Vector3(v.X / l, 0f, v.Z / l);
    }

    /// <summary>Drops the roll: the rotation looking the same way with world up.</summary>
    public static void CorrectRotationUp(ref Quaternion q)
    {
        Vector3 f = q * Vector3.Forward;
        if (f.LengthSquared > 1e-12f)
            q = Quaternion.LookRotation(f, Vector3.Up);
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
