/*
 * Solves the limb as a triangle whose sides are the two bone lengths and the distance to the goal.
 * Solve runs Reach for the position first, then turns the end bone. Reach picks a bend side,
 * places the middle joint by the law of cosines and turns the upper bone, then the middle one.
 */
using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Animation.Kinematics;

/// <summary>
/// Bends a chain of two bones (upper arm and forearm, thigh and shin) so its end reaches a goal, the middle joint
/// bending toward a hint point, or toward a default side when there is none.
/// </summary>
public static class TwoBoneSolver
{
    public static void Solve(Transform upper, Transform middle, Transform end, in LimbGoal goal, Vector3 defaultBend)
    {
        if (goal.PositionWeight > 0f)
            Reach(upper, middle, end, goal, defaultBend);
        // Comes after Reach, whose turns of the upper bones also carry the end bone round.
        if (goal.RotationWeight > 0f)
            end.Rotation = Quaternion.Slerp(end.Rotation, goal.Rotation, goal.RotationWeight);
    }

    private static void Reach(Transform upper, Transform middle, Transform end, in LimbGoal goal, Vector3 defaultBend)
    {
        Vector3 a = upper.Position,
            b = middle.Position,
            c = end.Position;
        Vector3 target = Vector3.LerpUnclamped(c, goal.Position, Mathx.Clamp01(goal.PositionWeight));
        float la = (b - a).Length,
            lb = (c - b).Length;
        Vector3 toTarget = target - a;
        float reach = toTarget.Length;
        if (reach < 1e-5f || la < 1e-5f || lb < 1e-5f)
            return;
        Vector3 dir = toTarget / reach;
        // Keeps the triangle from collapsing; a goal too far away leaves the limb almost straight,
        // pointing at it.
        reach = Mathx.Clamp(reach, MathF.Abs(la - lb) + 1e-4f, la + lb - 1e-4f);

        // The present bend side is kept; the default serves only when the upper bone lies along
        // the goal direction.
        Vector3 bend = Perpendicular(b - a, dir);
        if (bend.LengthSquared < 1e-8f)
            bend = Perpendicular(defaultBend, dir);
        if (goal.HintWeight > 0f)
        {
            Vector3 hint = Perpendicular(goal.Hint - a, dir);
            if (hint.LengthSquared > 1e-8f)
                bend = Vector3.LerpUnclamped(bend.Normalized, hint.Normalized, Mathx.Clamp01(goal.HintWeight));
        }
        if (bend.LengthSquared < 1e-8f)
            bend =
                Perpendicular(Vector3.Up, dir).LengthSquared > 1e-8f ? Perpendicular(Vector3.Up, dir) : Vector3.Right;
        bend = bend.Normalized;

        // Bones of 1 and 1 with a reach of 1 give cos 0.5 and sin 0.866.
        float cos = Mathx.Clamp((la * la + reach * reach - lb * lb) / (2f * la * reach), -1f, 1f);
        float sin = MathF.Sqrt(1f - cos * cos);
        Vector3 elbow = a + dir * (la * cos) + bend * (la * sin);
        upper.Rotation = Quaternion.FromToRotation(b - a, elbow - a) * upper.Rotation;
        // Read afresh, since turning the upper bone has moved this joint.
        Vector3 nb = middle.Position;
        middle.Rotation = Quaternion.FromToRotation(end.Position - nb, a + dir * reach - nb) * middle.Rotation;
    }

    private static Vector3 Perpendicular(Vector3 v, Vector3 axis) => v - axis * Vector3.Dot(v, axis);
}
