using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Content.Art.Motion;

/// <summary>
/// A whole-body key pose: Euler angles per bone in degrees (bones left out stay at rest) and the hips' offset
/// from standing, in metres of the reference figure. Positive pitch swings a hanging limb back and tips an upright
/// one forward; positive roll swings a hanging limb toward +x (the right).
/// </summary>
public sealed class Pose
{
    /// <summary>Thigh and shin lengths of the reference figure, and the thigh pivot's drop below the hips.</summary>
    private const float Thigh = 0.41f,
        Shin = 0.41f,
        Pivot = 0.05f,
        Ankle = 0.08f;

    private readonly Dictionary<string, Vector3> _angles = new();

    /// <summary>Hips offset from the standing height (y) and from above the origin (x, z).</summary>
    public Vector3 Hips;

    public static Pose Stand =>
        new Pose()
            .Set(BoneNames.UpperArmL, 0f, 0f, -4f)
            .Set(BoneNames.UpperArmR, 0f, 0f, 4f)
            .Set(BoneNames.ForearmL, -8f, 0f, 0f)
            .Set(BoneNames.ForearmR, -8f, 0f, 0f);

    public Vector3 this[string bone] => _angles.TryGetValue(bone, out Vector3 v) ? v : Vector3.Zero;

    public Pose Set(string bone, float x, float y, float z)
    {
        _angles[bone] = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds to a bone's angles.</summary>
    public Pose Add(string bone, float x, float y, float z)
    {
        _angles[bone] = this[bone] + new Vector3(x, y, z);
        return this;
    }

    public Pose At(float x, float y, float z)
    {
        Hips = new Vector3(x, y, z);
        return this;
    }

    public Pose Copy()
    {
        var p = new Pose { Hips = Hips };
        foreach (var kv in _angles)
            p._angles[kv.Key] = kv.Value;
        return p;
    }

    /// <summary>A copy with another pose's bones laid over this one's.</summary>
    public Pose With(Pose over, bool hips = false)
    {
        Pose p = Copy();
        foreach (var kv in over._angles)
            p._angles[kv.Key] = kv.Value;
        if (hips)
            p.Hips = over.Hips;
        return p;
    }

    /// <summary>
    /// Bends a leg so that its ankle lands a distance forward of the hips and a height above the ground (metres
    /// of the reference figure), with the sole at the given pitch (0 flat). The hips' own pitch is allowed for.
    /// </summary>
    public Pose Leg(bool left, float forward, float lift = 0f, float sole = 0f, float spread = 0f)
    {
        float hipPitch = this[BoneNames.Hips].X;
        float hipY = PersonHip + Hips.Y - Pivot;
        float dy = Ankle + lift - hipY,
            dz = forward - Hips.Z;
        float dist = MathF.Min(MathF.Sqrt(dy * dy + dz * dz), (Thigh + Shin) * 0.999f);
        float toward = MathF.Atan2(dz, -dy) * Mathx.RadToDeg;
        float open = Angle(Thigh, dist, Shin);
        float bend = 180f - Angle(Thigh, Shin, dist);
        float thigh = -(toward + open) - hipPitch;
        string s = left ? ".L" : ".R";
        Set("thigh" + s, thigh, 0f, left ? -spread : spread);
        Set("shin" + s, bend, 0f, 0f);
        Set("foot" + s, -(thigh + bend + hipPitch) + sole, 0f, 0f);
        return this;
    }

    /// <summary>Both legs bent alike, the ankles under the given point.</summary>
    public Pose Legs(float forward, float lift = 0f, float spread = 4f) =>
        Leg(true, forward, lift, 0f, spread).Leg(false, forward, lift, 0f, spread);

    /// <summary>Hip height of the reference figure standing.</summary>
    private const float PersonHip = 0.95f;

    // The angle at the corner between sides a and b of a triangle with third side c, in degrees.
    private static float Angle(float a, float b, float c) =>
        MathF.Acos(Mathx.Clamp((a * a + b * b - c * c) / (2f * a * b), -1f, 1f)) * Mathx.RadToDeg;
}
