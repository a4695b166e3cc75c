using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Economy;
using Game.Population.Controllers;
using Game.Population.Driving;
using Game.Population.Npc;
using Game.Population.Status;
using Game.Vehicles;
using Game.Vehicles.Kinds;
using Game.Weapons;
using Game.Weapons.Blasts;

namespace Game.Player.Controller;

// What the controller reads of the player's stats, weapons and camera, and what it does to what the rope hooks.
public sealed partial class PlayerControllers
{
    public WeaponController? weaponController;

    private static Transform? CameraTransform() =>
        CameraManager.Instance?.ViewCamera?.Transform ?? Engine.Rendering.SceneCamera.Main?.Transform;

    private float MeleeAttackSpeedStat() =>
        player != null ? StatOr(player.stats, StatsList.MeleeWeaponAttackSpeed, meleeWeaponAttackSpeedMultipler) : 1f;

    private float FlySpeedStat() => player != null ? StatOr(player.stats, StatsList.SuperFlySpeedMult, 1f) : 1f;

    private static float StatOr(StatsManager stats, StatsList stat, float fallback) =>
        stats.upgradeValues.GetStatMas(stat) != null ? stats.GetPlayerStat(stat) : fallback;

    private void ActivateFists() => weaponController?.ActivateFists();

    private static void SetCameraConfig(string config) =>
        CameraManager.Instance?.GetCurrentCameraMode()?.SetCameraConfigMode(config);

    private static void ResetCameraMode() => CameraManager.Instance?.ResetCameraMode();

    private static void SetFlyCameraMode() => CameraManager.Instance?.SetMode(Modes.Type.Fly, true);

    private static void SetGlideCameraMode() => CameraManager.Instance?.SetMode(Modes.Type.Fly, false);

    // A non-player character hooked by the rope: smart, hostile to the player, and knocked down toward him.
    private bool DragCharacter(SceneObject hooked, float pull)
    {
        HumanoidStatusNPC? npc = hooked.GetComponentInParent<HumanoidStatusNPC>();
        if (npc == null)
            return false;
        if (!npc.Ragdollable)
            return true;
        if (npc.BaseNPC != null)
        {
            npc.BaseNPC.ChangeController(NPCControllerType.Smart, out BaseControllerNPC? controller);
            if (controller is SmartHumanoidController smart)
            {
                smart.AddTarget(player, false);
                smart.InitBackToDummyLogic();
            }
        }
        npc.ReplaceOnRagdoll(true, out SceneObject? ragdoll);
        Body? hips = npc.GetRagdollHips()?.SceneObject.GetComponent<Body>() ?? ragdoll?.GetComponentInChildren<Body>();
        if (hips != null)
            Push(hips, 6f, 6f, Vector3.Zero);
        return true;
    }

    // A hooked car rolls free; a ridden bike throws its rider.
    private void PrepareVehicleForDrag(Body body)
    {
        DrivableVehicle? vehicle = body.SceneObject.GetComponentInParent<DrivableVehicle>();
        if (vehicle is DrivableCar car)
        {
            for (int i = 0; i < car.wheels.Count; i++)
                car.wheels[i].BrakeTorque = 0f;
        }
        else if (vehicle is DrivableMotorcycle bike && bike.DummyDriver.Exists())
        {
            // The bike is free to fall, and its rider comes off along its up.
            if (bike.MainRigidbody != null)
                bike.MainRigidbody.Locks = BodyLocks.None;
            bike.DummyDriver!.DropRagdoll(player, bike.Transform.Up, false, false, 0f);
        }
    }

    private static int MeleeWeaponTypeOf(AttackState s) => (int)s.MeleeWeaponType;

    // The locked body's character has no health left.
    private static bool LockedEnemyDead(Transform enemy)
    {
        // The status sits above the body part that was locked, or on the body itself when its collider is its own.
        HumanoidStatusNPC? npc =
            enemy.SceneObject.GetComponentInParent<HumanoidStatusNPC>()
            ?? enemy.SceneObject.GetComponentInChildren<HumanoidStatusNPC>(true);
        return npc != null && npc.Health.Current <= 0f;
    }

    private void StartSmash(SceneObject blast) => blast.GetComponent<Explosion>()?.Init(player, [SceneObject]);

    private Vector2 AimOffset() => weaponController?.CurrentWeapon?.AimOffset ?? Vector2.Zero;
}
