using Engine.Maths;
using Engine.Scenes;

namespace Game.Vehicles.Interiors;

/// <summary>Bends a two-bone limb so that its end reaches a point, the middle joint bending toward a hint.</summary>
public static class TwoBoneReach
{
    public static void Solve(Transform upper, Transform middle, Transform end, Vector3 target, Vector3 hint)
    {
        Vector3 s = upper.Position;
        float a = (middle.Position - s).Length;
        float b = (end.Position - middle.Position).Length;
        if (a < 1e-4f || b < 1e-4f)
            return;
        Vector3 toTarget = target - s;
        float d = Mathx.Clamp(toTarget.Length, 1e-3f, (a + b) * 0.999f);
        Vector3 dir = toTarget.Normalized;
        // The plane of the bend holds the target line and the hint.
        Vector3 side = Vector3.Cross(dir, hint - s);
        if (side.LengthSquared < 1e-8f)
            side = Vector3.Cross(dir, Vector3.Up);
        Vector3 bendUp = Vector3.Cross(side.Normalized, dir).Normalized;
        float cosS = Mathx.Clamp((a * a + d * d - b * b) / (2f * a * d), -1f, 1f);
        float sinS = System.MathF.Sqrt(1f - cosS * cosS);
        Vector3 elbow = s + dir * (a * cosS) + bendUp * (a * sinS);
        upper.Rotation = Quaternion.FromToRotation(middle.Position - s, elbow - s) * upper.Rotation;
        middle.Rotation =
            Quaternion.FromToRotation(end.Position - middle.Position, target - middle.Position) * middle.Rotation;
    }
}
