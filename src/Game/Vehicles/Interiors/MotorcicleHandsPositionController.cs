using Engine.Maths;
using Engine.Scenes;
using Game.Economy.Equipment;
using Game.Player;

namespace Game.Vehicles.Interiors;

/// <summary>
/// Keeps a rider's hands on the handlebar's grips: his arms take a pose blended between the middle one and the
/// one for a full turn to each side by how far the handlebar is turned, and his spine and chest lean into the turn.
/// The three poses are found when the rider is bound, by reaching each arm for the grips with the bar held straight
/// and at full lock either way.
/// </summary>
public sealed class MotorcicleHandsPositionController : Component
{
    /// <summary>A bone's local Euler angles, with the rotation cached on first use.</summary>
    public sealed class BoneState
    {
        public Vector3 Euler;
        private Quaternion? cached;

        public Quaternion Rotation => cached ??= Quaternion.Euler(Euler);

        public void Store(Quaternion local)
        {
            Euler = local.EulerAngles;
            cached = local;
        }
    }

    /// <summary>The three poses of one bone.</summary>
    public sealed class BoneHandler
    {
        public BoneState curState = new();
        public Transform? bone;
        public BoneState TurnLeftState = new();
        public BoneState MiddleState = new();
        public BoneState TurnRightState = new();
    }

    public sealed class Arm
    {
        public BoneHandler Upperarm = new();
        public BoneHandler Forearm = new();
    }

    public sealed class Spine
    {
        public Transform? spine;
        public Transform? chest;
        public Vector3 zeroSpinePosition;
        public Vector3 maxSpinePosition;
        public Vector3 zeroChestPosition;
        public Vector3 maxChestPosition;
    }

    public Spine spine = new();
    public Arm LeftArm = new();
    public Arm RightArm = new();

    /// <summary>The handlebar; it turns about its local z.</summary>
    public Transform? SteeringWheel;

    /// <summary>Degrees of the handlebar at full lock, and its straight-ahead angle (read again when a rider is bound).</summary>
    public float MaxSteeringAngle = 40f;
    public float ZeroSteeringAngle;

    /// <summary>Where the hands hold the bar; children of the handlebar, so they turn with it.</summary>
    public Transform? LeftGrip;
    public Transform? RightGrip;

    /// <summary>Degrees the spine and chest lean at full lock.</summary>
    public float SpineLean = 8f;

    private bool bound;
    private bool wanted;

    public bool Bound => bound;

    /// <summary>Binds the rider's arms, spine and chest (getting in), or lets them go.</summary>
    public void SwithDriverModel(bool isGetin)
    {
        wanted = isGetin;
        if (!isGetin)
        {
            bound = false;
            return;
        }
        HelperCheck? bones = PlayerManager.Instance?.CurrentHelperCheck;
        Transform? root = PlayerInteractionsManager.Instance?.SkeletonOfCharacter;
        SetArms(
            bones?.LeftUpperArm ?? Find(root, "upper_arm.L"),
            bones?.LeftForeArm ?? Find(root, "forearm.L"),
            bones?.RightUpperArm ?? Find(root, "upper_arm.R"),
            bones?.RightForeArm ?? Find(root, "forearm.R")
        );
        spine.spine = bones?.Spine ?? Find(root, "spine");
        spine.chest = bones?.Chest ?? Find(root, "chest");
        if (PlayerInteractionsManager.Instance?.RiderSeated == true)
            Learn();
    }

    private static Transform? Find(Transform? root, string name) => root?.FindDeep(name);

    public void SetArms(Transform? leftUpper, Transform? leftFore, Transform? rightUpper, Transform? rightFore)
    {
        LeftArm.Upperarm.bone = leftUpper;
        LeftArm.Forearm.bone = leftFore;
        RightArm.Upperarm.bone = rightUpper;
        RightArm.Forearm.bone = rightFore;
    }

    // Reaches for the grips with the bar straight and at each lock, and keeps the three arm poses.
    private void Learn()
    {
        if (SteeringWheel == null || LeftGrip == null || RightGrip == null)
            return;
        if (LeftArm.Upperarm.bone == null || RightArm.Upperarm.bone == null)
            return;
        Vector3 rest = SteeringWheel.LocalEulerAngles;
        ZeroSteeringAngle = rest.Z;
        if (spine.spine != null)
            spine.zeroSpinePosition = spine.spine.LocalEulerAngles;
        if (spine.chest != null)
            spine.zeroChestPosition = spine.chest.LocalEulerAngles;
        spine.maxSpinePosition = spine.zeroSpinePosition + new Vector3(0f, 0f, SpineLean);
        spine.maxChestPosition = spine.zeroChestPosition + new Vector3(0f, 0f, SpineLean * 0.5f);
        Quaternion lu = LeftArm.Upperarm.bone.LocalRotation;
        Quaternion lf = LeftArm.Forearm.bone?.LocalRotation ?? Quaternion.Identity;
        Quaternion ru = RightArm.Upperarm.bone.LocalRotation;
        Quaternion rf = RightArm.Forearm.bone?.LocalRotation ?? Quaternion.Identity;
        Reach(rest, -MaxSteeringAngle, a => a.TurnLeftState, lu, lf, ru, rf);
        Reach(rest, MaxSteeringAngle, a => a.TurnRightState, lu, lf, ru, rf);
        Reach(rest, 0f, a => a.MiddleState, lu, lf, ru, rf);
        SteeringWheel.LocalEulerAngles = rest;
        bound = true;
    }

    private void Reach(
        Vector3 rest,
        float turn,
        System.Func<BoneHandler, BoneState> state,
        Quaternion lu,
        Quaternion lf,
        Quaternion ru,
        Quaternion rf
    )
    {
        SteeringWheel!.LocalEulerAngles = rest + new Vector3(0f, 0f, turn);
        ReachArm(LeftArm, LeftGrip!, lu, lf, state, -1f);
        ReachArm(RightArm, RightGrip!, ru, rf, state, 1f);
    }

    private static void ReachArm(
        Arm arm,
        Transform grip,
        Quaternion upperRest,
        Quaternion foreRest,
        System.Func<BoneHandler, BoneState> state,
        float side
    )
    {
        Transform upper = arm.Upperarm.bone!;
        Transform? fore = arm.Forearm.bone;
        upper.LocalRotation = upperRest;
        if (fore == null)
            return;
        fore.LocalRotation = foreRest;
        Transform hand = fore.ChildCount > 0 ? fore.GetChild(0) : fore;
        // Elbows point out and down, as a rider's do.
        Vector3 hint = fore.Position + (upper.Root.Right * side - upper.Root.Up) * 0.3f;
        TwoBoneReach.Solve(upper, fore, hand, grip.Position, hint);
        state(arm.Upperarm).Store(upper.LocalRotation);
        state(arm.Forearm).Store(fore.LocalRotation);
    }

    protected override void OnLateFrame()
    {
        // A rider still on his way to the seat is reached for once he sits.
        if (wanted && !bound && PlayerInteractionsManager.Instance?.RiderSeated == true)
            Learn();
        if (!bound || SteeringWheel == null)
            return;
        float t = Mathx.Clamp(
            Mathx.DeltaAngle(ZeroSteeringAngle, SteeringWheel.LocalEulerAngles.Z) / MaxSteeringAngle,
            -1f,
            1f
        );
        Pose(LeftArm.Upperarm, t);
        Pose(LeftArm.Forearm, t);
        Pose(RightArm.Upperarm, t);
        Pose(RightArm.Forearm, t);
        float lean = System.MathF.Abs(t);
        if (spine.spine != null)
            spine.spine.LocalRotation = Quaternion.Slerp(
                Quaternion.Euler(spine.zeroSpinePosition),
                Quaternion.Euler(spine.maxSpinePosition),
                lean
            );
        if (spine.chest != null)
            spine.chest.LocalRotation = Quaternion.Slerp(
                Quaternion.Euler(spine.zeroChestPosition),
                Quaternion.Euler(spine.maxChestPosition),
                lean
            );
    }

    private static void Pose(BoneHandler h, float t)
    {
        if (h.bone == null)
            return;
        BoneState side = t < 0f ? h.TurnLeftState : h.TurnRightState;
        h.bone.LocalRotation = Quaternion.Slerp(h.MiddleState.Rotation, side.Rotation, System.MathF.Abs(t));
    }
}
