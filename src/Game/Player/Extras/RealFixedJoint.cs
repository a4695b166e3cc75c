using System;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Player.Extras;

/// <summary>
/// Turns a two-bone arm after each frame's animation so that the hand points at a target: the upper arm aims, the
/// shoulder opens by the triangle of the bone lengths, the forearm aims, and the solved pose is blended in.
/// </summary>
public sealed class RealFixedJoint : Component
{
    public bool Debug;
    public Transform? Forearm;
    public Transform? Hand;
    public Transform? Target;
    public Transform? RooTransform;
    public Vector3 OfsetRotation = new(90f, 0f, 0f);
    public Vector3 ForearmOfsetRotation = new(90f, 0f, 0f);
    public Vector3 HandOfsetRotation = new(90f, 0f, 0f);

    /// <summary>0 keeps the animated pose, 1 takes the solved one.</summary>
    public float Transition = 0.1f;

    /// <summary>Degrees the whole arm turns about the shoulder–target line.</summary>
    public float elbowAngle;
    private Transform? armIK;
    private Transform? armRotation;
    private float upperArmLength;
    private float forearmLength;
    private float armLength;

    protected override void OnStart()
    {
        var start = new SceneObject("JointStart");
        var end = new SceneObject("JointEnd", start.Transform);
        armIK = start.Transform;
        armRotation = end.Transform;
        if (Forearm == null || Hand == null)
            return;
        upperArmLength = Vector3.Distance(Transform.Position, Forearm.Position);
        forearmLength = Vector3.Distance(Forearm.Position, Hand.Position);
        armLength = upperArmLength + forearmLength;
    }

    protected override void OnLateFrame()
    {
        if (Forearm == null || Hand == null || Target == null || armIK == null || armRotation == null)
            return;
        Quaternion upperBefore = Transform.Rotation,
            foreBefore = Forearm.Rotation;
        Quaternion rootBefore = RooTransform != null ? RooTransform.Rotation : Quaternion.Identity;
        if (RooTransform != null)
            RooTransform.Rotation = Quaternion.Euler(OfsetRotation);
        Aim(Transform, Forearm);
        float d = MathF.Min(Vector3.Distance(Transform.Position, Target.Position), armLength - 0.1f);
        float upper = upperArmLength,
            fore = forearmLength;
        float a = MathF.Acos((upper * upper - fore * fore + d * d) / (2f * d) / upper) * Mathx.RadToDeg;
        if (float.IsNaN(a))
        {
            Restore(rootBefore);
            return;
        }
        Transform.RotateAround(Transform.Position, Transform.Forward, -a);
        Aim(Forearm, Hand);
        Transform.RotateAround(Transform.Position, (Target.Position - Transform.Position).Normalized, elbowAngle);
        Transition = Mathx.Clamp01(Transition);
        Quaternion upperSolved = Transform.Rotation,
            foreSolved = Forearm.Rotation;
        Transform.Rotation = Quaternion.Slerp(upperBefore, upperSolved, Transition);
        Forearm.Rotation = Quaternion.Slerp(foreBefore, foreSolved, Transition);
        Forearm.EulerAngles += ForearmOfsetRotation;
        Transform.EulerAngles += HandOfsetRotation;
        Restore(rootBefore);
    }

    // Points a bone at the target, by way of helpers at its joint, keeping how the child sits on it.
    private void Aim(Transform bone, Transform child)
    {
        armIK!.Position = bone.Position;
        Vector3 toChild = child.Position - bone.Position;
        if (toChild.LengthSquared > 1e-10f)
            armIK.Rotation = Quaternion.LookRotation(toChild, Vector3.Up);
        armRotation!.Position = bone.Position;
        armRotation.Rotation = bone.Rotation;
        Vector3 toTarget = Target!.Position - bone.Position;
        if (toTarget.LengthSquared > 1e-10f)
            armIK.Rotation = Quaternion.LookRotation(toTarget, Vector3.Up);
        bone.Rotation = armRotation.Rotation;
    }

    private void Restore(Quaternion root)
    {
        if (RooTransform != null)
            RooTransform.Rotation = root;
    }
}
