using System;
using Engine.Animation.Kinematics;
using Engine.Animation.Playback;
using Engine.Animation.Rig;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Animation;

// Inverse kinematics after posing: handlers beside the player set goals, then look-at and limbs are solved.
public sealed partial class GraphPlayer
{
    private static readonly HumanBone[] LookBones =
    [
        HumanBone.Spine,
        HumanBone.Chest,
        HumanBone.Head,
        HumanBone.LeftEye,
        HumanBone.RightEye,
    ];
    private readonly LimbGoal[] _limbs = new LimbGoal[4];
    private readonly Vector3[] _facings = new Vector3[LookBones.Length];
    private readonly Vector3[] _ups = new Vector3[LookBones.Length];
    private LookAtGoal _look;
    private Skeleton? _skeleton;
    private bool _kinematicBonesBound;
    private bool _badGoalReported;

    /// <summary>How the humanoid bones are named; used when the skeleton is found.</summary>
    public RigNaming Naming { get; set; } = RigNaming.Default;

    /// <summary>
    /// The humanoid bones under this object, found on first use; may be handed over from another graph player of the
    /// same figure.
    /// </summary>
    public Skeleton Skeleton
    {
        get
        {
            if (_skeleton == null)
            {
                _skeleton = new Skeleton(Transform, Naming);
                BindKinematics();
            }
            return _skeleton;
        }
        set
        {
            _skeleton = value;
            BindKinematics();
        }
    }

    /// <summary>
    /// Looks at a point in this pass: overall weight, then how much the body, head and eyes turn, and the clamp
    /// (see <see cref="LookAtGoal"/>).
    /// </summary>
    public void LookAt(
        Vector3 point,
        float weight,
        float body = 0f,
        float head = 1f,
        float eyes = 0f,
        float clamp = 0.5f
    )
    {
        if (!Sound(point.IsFinite, weight))
            return;
        _look = new LookAtGoal
        {
            Position = point,
            Weight = weight,
            Body = body,
            Head = head,
            Eyes = eyes,
            Clamp = clamp,
        };
    }

    /// <summary>Moves a hand or foot toward a world point in this pass, by a weight from 0 to 1.</summary>
    public void Reach(Limb limb, Vector3 position, float weight)
    {
        if (!Sound(position.IsFinite, weight))
            return;
        _limbs[(int)limb].Position = position;
        _limbs[(int)limb].PositionWeight = weight;
    }

    /// <summary>Turns a hand or foot toward a world rotation in this pass.</summary>
    public void Orient(Limb limb, Quaternion rotation, float weight)
    {
        if (!Sound(rotation.IsFinite, weight))
            return;
        _limbs[(int)limb].Rotation = rotation;
        _limbs[(int)limb].RotationWeight = weight;
    }

    /// <summary>Bends the limb's elbow or knee toward a world point in this pass.</summary>
    public void BendToward(Limb limb, Vector3 point, float weight)
    {
        if (!Sound(point.IsFinite, weight))
            return;
        _limbs[(int)limb].Hint = point;
        _limbs[(int)limb].HintWeight = weight;
    }

    // A goal that is not a number would spoil the pose: it is refused, and said once.
    private bool Sound(bool finite, float weight)
    {
        if (finite && float.IsFinite(weight))
            return true;
        if (!_badGoalReported)
            Log.Error("Graph player on " + Transform.Path + " refused a non-finite reaching or look-at goal");
        _badGoalReported = true;
        return false;
    }

    // Each look bone's facing and up in its own frame: the body's, through the bones' rest rotations.
    private void BindKinematics()
    {
        if (_skeleton == null)
            return;
        for (int i = 0; i < LookBones.Length; i++)
        {
            Transform? b = _skeleton[LookBones[i]];
            Quaternion undo = b == null ? Quaternion.Identity : Quaternion.Inverse(RestRotationInBody(b));
            _facings[i] = undo * Vector3.Forward;
            _ups[i] = undo * Vector3.Up;
        }
    }

    private Quaternion RestRotationInBody(Transform bone)
    {
        Quaternion q = Quaternion.Identity;
        for (Transform? t = bone; t != null && t != Transform; t = t.Parent)
            q = (_restPoses.TryGetValue(t, out BonePose rest) ? rest.Rotation : t.LocalRotation) * q;
        return q;
    }

    private void RunKinematics()
    {
        bool any = CallBeside<IInverseKinematicsHandler>(
            static (h, p) => h.OnInverseKinematics(p, 0),
            "Inverse kinematics"
        );
        if (!any)
            return;
        Skeleton s = Skeleton;
        if (!_kinematicBonesBound)
            BindKinematicBones(s);
        if (_look.Weight > 0f)
            SolveLook(s);
        Vector3 f = Transform.Forward;
        Reach(s, HumanBone.LeftUpperArm, Limb.LeftHand, -f);
        Reach(s, HumanBone.RightUpperArm, Limb.RightHand, -f);
        Reach(s, HumanBone.LeftThigh, Limb.LeftFoot, f);
        Reach(s, HumanBone.RightThigh, Limb.RightFoot, f);
    }

    private void Reach(Skeleton s, HumanBone upper, Limb limb, Vector3 bend)
    {
        ref LimbGoal g = ref _limbs[(int)limb];
        if (g.PositionWeight <= 0f && g.RotationWeight <= 0f)
            return;
        // Upper, middle and end bones of a limb follow each other in the role list, two apart.
        Transform? a = s[upper],
            b = s[upper + 2],
            c = s[upper + 4];
        if (a != null && b != null && c != null)
            TwoBoneSolver.Solve(a, b, c, g, bend);
    }

    private void SolveLook(Skeleton s)
    {
        float w = Mathx.Clamp01(_look.Weight);
        float max = 180f * (1f - Mathx.Clamp01(_look.Clamp));
        Vector3 target = _look.Position;
        Vector3 up = Transform.Up;
        Transform? head = s[HumanBone.Head];
        Vector3 eye = head != null ? head.Position : Transform.Position;
        float body = Mathx.Clamp01(_look.Body) * w * 0.5f;
        for (int i = 0; i < 2; i++)
        {
            Transform? b = s[LookBones[i]];
            if (b != null)
                LookAtSolver.Turn(b, _facings[i], _ups[i], eye, target, up, body, max);
        }
        if (head != null)
            LookAtSolver.Turn(
                head,
                _facings[2],
                _ups[2],
                head.Position,
                target,
                up,
                Mathx.Clamp01(_look.Head) * w,
                max
            );
        for (int i = 3; i < 5; i++)
        {
            Transform? b = s[LookBones[i]];
            if (b != null)
                LookAtSolver.Turn(b, _facings[i], _ups[i], b.Position, target, up, Mathx.Clamp01(_look.Eyes) * w, max);
        }
    }

    // The bones that reaching and looking turn are posed afresh every update, or their turns would pile up.
    private void BindKinematicBones(Skeleton s)
    {
        _kinematicBonesBound = true;
        if (_bones == null)
            return;
        for (HumanBone b = HumanBone.Spine; b <= HumanBone.RightEye; b++)
        {
            Transform? t = s[b];
            if (t != null && b != HumanBone.Neck && b != HumanBone.LeftToe && b != HumanBone.RightToe)
                _bones.Include(t, BoneTable.RotationChannel);
        }
        Resize();
        Pose();
    }

    private void ClearGoals()
    {
        _look.Weight = 0f;
        for (int i = 0; i < _limbs.Length; i++)
        {
            _limbs[i].PositionWeight = 0f;
            _limbs[i].RotationWeight = 0f;
            _limbs[i].HintWeight = 0f;
        }
    }
}
