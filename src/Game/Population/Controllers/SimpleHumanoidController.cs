/*
 * Moves a calm character by setting only its heading and its walk flag. OnFrame compares the
 * distance to MovePoint with StoppingDistance, asks the sensor, then turns the body and sets the
 * flag. Init subscribes to the body's hit event and DeInit unsubscribes; a hit between the two
 * hands the body to the Smart controller.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Npc;

namespace Game.Population.Controllers;

/// <summary>
/// A quiet character: walks toward one point by turning and setting its walk flag (the walk's root motion carries
/// it), waits while its sensor reports something in the way, and turns fighter the moment it is hit.
/// </summary>
public class SimpleHumanoidController : BaseControllerNPC
{
    public const string WalkParameter = "Walk";

    private static readonly int WalkId = Engine.Animation.GraphPlayer.Id(WalkParameter);

    public bool DebugLog_SimpleHumanoidController;
    public float StoppingDistance = 1f;
    public float RotateSpeed = 1f;
    public DummyNPCSensor? ObstacleSensor;
    public Vector3 MovePoint;

    protected bool isMoving;
    /// <summary>
    /// Kept in a field so that Init and DeInit add and remove the same delegate.
    /// </summary>
    private HitEntity.HealthChagedEvent? onHit;

    public bool IsMoving => isMoving;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        // The goal starts at the body's own position, so it stands until given another.
        MovePoint = controlledNPC.Transform.Position;
        onHit ??= BecomeSmartOnHit;
        if (controlledNPC.StatusNpc != null)
            controlledNPC.StatusNpc.OnHitEvent += onHit;
    }

    public override void DeInit()
    {
        if (CurrentControlledNpc?.StatusNpc != null)
            CurrentControlledNpc.StatusNpc.OnHitEvent -= onHit;
        base.DeInit();
    }

    protected override void OnFrame()
    {
        BaseNPC? body = CurrentControlledNpc;
        if (!IsInited || body == null)
            return;
        Vector3 at = body.Transform.Position;
        isMoving =
            Vector3.Distance(at, MovePoint) > StoppingDistance && (ObstacleSensor == null || ObstacleSensor.CanMove);
        // Turning goes on while the way is blocked; only the walk flag waits.
        LerpLookToPoint(MovePoint);
        if (isMoving)
            MoveToPoint(MovePoint);
        else
            StayOnPosition();
    }

    public void SetMovePoint(Vector3 point) => MovePoint = point;

    public void MoveToPoint(Vector3 point)
    {
        MovePoint = point;
        CurrentControlledNpc?.NPCAnimator?.Set(WalkId, true);
    }

    public void StayOnPosition() => CurrentControlledNpc?.NPCAnimator?.Set(WalkId, false);

    /// <summary>Turns faster the nearer it is to facing the point, so a turn finishes crisply.</summary>
    private void LerpLookToPoint(Vector3 point)
    {
        Transform body = CurrentControlledNpc!.Transform;
        Vector3 flat = new(point.X - body.Position.X, 0f, point.Z - body.Position.Z);
        float len = flat.Length;
        Vector3 direction = len <= 0.00001f ? Vector3.Zero : flat / len;
        Vector3 forward = body.Forward;
        // Half of one minus the cosine: 0 when facing the point, 0.5 at a right angle, 1 when
        // facing away.
        float t = 0.5f - 0.5f * Vector3.Dot(direction, forward);
        if (t <= float.Epsilon || direction == Vector3.Zero)
            return;
        // Dividing by t gives the speed-up. With RotateSpeed 1 and a 0.02 s frame, k is 0.04 at a
        // right angle, and from t = 0.02 down it is 1, which completes the turn.
        float k = System.MathF.Min(RotateSpeed * Time.DeltaTime / t, 1f);
        Vector3 turned = Vector3.Slerp(forward, direction, k);
        turned.Y = 0f;
        // A flattened vector of almost no length has no heading, so the rotation is left alone.
        if (turned.LengthSquared > 1e-8f)
            body.Rotation = Quaternion.LookRotation(turned.Normalized);
    }

    public void BecomeSmartOnHit(HitEntity? disturber)
    {
        BaseNPC? body = CurrentControlledNpc;
        if (body == null)
            return;
        // The controller is switched first, since the target must go to the new one. With no
        // disturber the body still turns fighter, but gets no personal target.
        body.ChangeController(NPCControllerType.Smart, out BaseControllerNPC? controller);
        if (controller is SmartHumanoidController smart)
        {
            smart.InitBackToDummyLogic();
            if (DebugLog_SimpleHumanoidController && GameManager.ShowDebugs)
                Log.Info("Attacked by " + disturber?.Name);
            if (disturber != null)
                smart.AddPersonalTarget(disturber);
        }
    }
}
