using System;
using Engine.Maths;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;
using Game.Player;
using Game.Vehicles;

namespace Game.Missions.Screens;

/// <summary>
/// A three-dimensional arrow that floats beside the player (or above the vehicle he drives), swinging gently, and
/// points at the marked quest's target. It switches itself off when there is nothing to point at; the quest bus
/// switches it on again when a target appears.
/// </summary>
public sealed class DirectionArrow : Component
{
    public const float AmpValue = 0.3f;

    /// <summary>Offset from the player.</summary>
    public Vector3 Shift = new(0f, 2.4f, 0f);

    /// <summary>Phase step per physics step, radians.</summary>
    public float AnimSpeed = 0.4f;

    private float animValue;
    private Vector3 currShift;

    protected override void OnCreate() =>
        currShift = Shift + (PlayerManager.CurrentPlayer?.NPCShootVectorOffset ?? Vector3.Zero);

    public void RefreshShift(Vector3 offset) => currShift = Shift + offset;

    protected override void OnStep()
    {
        Transform? target = Target();
        if (target == null)
        {
            SceneObject.SetActive(false);
            return;
        }
        Vector3 f = Transform.Forward;
        float s = MathF.Cos(animValue) * AmpValue;
        PlayerInteractionsManager? access = PlayerInteractionsManager.Instance;
        DrivableVehicle? vehicle = access?.LastDrivableVehicle;
        if (access != null && access.IsDrivingAVehicle() && vehicle != null)
        {
            // Above the roof: the interior gives the vehicle's height.
            var offset = new Vector3(0f, (vehicle.VehicleSpecificPrefab?.MaxHeight ?? 2f) + 1.5f, 0f);
            Transform.Position = vehicle.Transform.TransformPoint(offset) + f * s;
        }
        else
        {
            Player.Player? player = PlayerManager.CurrentPlayer;
            Transform? hips = player?.GetRagdollHips();
            if (hips != null)
            {
                // A tumbling body jerks about: the arrow eases after its hips instead of shaking with them.
                Vector3 goal = hips.Position + Shift + f * s;
                Transform.Position = Vector3.Lerp(Transform.Position, goal, MathF.Min(Time.DeltaTime * 5f, 1f));
            }
            else
            {
                Vector3 at = player != null ? player.Transform.Position : Transform.Position;
                Transform.Position = at + currShift + f * s;
            }
        }
        Vector3 to = target.Position - Transform.Position;
        if (to.LengthSquared > 1e-6f)
            Transform.Rotation = Quaternion.LookRotation(to, Vector3.Up);
        animValue += AnimSpeed;
        if (animValue > MathF.PI)
            animValue = -MathF.PI;
    }

    private static Transform? Target()
    {
        if (!GameEventManager.HasInstance)
            return null;
        Qwest? marked = GameEventManager.Instance.MarkedQwest;
        return marked?.GetCurrentTask()?.TaskTarget();
    }
}
