using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Core.Sound;
using Game.Input;
using Game.Missions;
using Game.Player;
using Game.Player.Controller;
using Game.Player.Death;
using Game.Population.Driving;
using Game.UI;
using Game.UI.Map;
using Game.Vehicles.Kinds;
using Game.Vehicles.Wheels;

namespace Game.Vehicles;

/// <summary>Getting into a vehicle, sitting in it and getting out: by the door, jumping out, sinking or dead.</summary>
public sealed partial class PlayerInteractionsManager
{
    /// <summary>Units per second: a car this fast or faster is left by jumping out.</summary>
    public const float DropFromSpeedCar = 15f;
    public const float DropFromSpeedMoto = 7f;

    /// <summary>At this speed or more the jump off a motorbike ends as a ragdoll.</summary>
    public const float DropFromSpeedFastMoto = 20f;
    public const float JumpOutFromCarAnimationLenght = 1.05f;
    public const float JumpOutFromMotoAnimationLenght = 0.2f;
    public const float JumpOutFromHelicopterAnimationLenght = 2.7f;

    /// <summary>Seconds the player's driver status waits on a motorbike that had a rider.</summary>
    public const int GetInMotorcycleAnimationLength = 2;

    /// <summary>Seconds of the seat blend for cars and two-wheelers.</summary>
    private const float SeatBlendTimeOut = 3f;

    private readonly List<SimpleWheelController> wheelControllers = new();

    /// <summary>The get-in button: heads for the chosen vehicle when everything allows it.</summary>
    public void GetIntoVehicle()
    {
        Player.Player? p = Player;
        PlayerControllers? pc = PlayerControllers;
        DrivableVehicle? v = LastDrivableVehicle;
        if (p == null || pc == null || !v.Exists())
            return;
        if (pc.tweakStart || inVehicle || MovePlayerToVehicle || !v.IsAbleToEnter())
            return;
        if (!pc.AnimOnGround || !p.IsActiveAndEnabled)
            return;
        switch (v.GetVehicleType())
        {
            case VehicleType.Car:
                GetInOutCar(true);
                break;
            case VehicleType.Motorbike:
                GetInOutMoto(true, false);
                break;
            case VehicleType.Bicycle:
                GetInOutBike(true);
                break;
            case VehicleType.Copter:
                GetInOutHelicopter(true);
                break;
            case VehicleType.Tank:
                GetInOutTank(true);
                break;
            case VehicleType.Mech:
                GetInOutMech(true);
                break;
        }
    }

    private void WalkTo(Player.Player p, DrivableVehicle v, int point, float blendTimeOut)
    {
        Transform[] points = v.VehiclePoints.EnterFromPositions;
        if (point >= points.Length)
            return;
        p.MoveToCar = true;
        p.CarToMove = points[point];
        tweakTimeOut = blendTimeOut;
        AddObstacle(v);
    }

    private static void Upright(DrivableVehicle v)
    {
        Vector3 e = v.Transform.EulerAngles;
        v.Transform.Rotation = Quaternion.Euler(e.X, e.Y, 0f);
    }

    private static void LockRoll(DrivableVehicle v)
    {
        Body? body = v.MainRigidbody;
        if (body != null)
            body.Locks |= BodyLocks.RotationZ;
    }

    // A bike lying on its side is lifted and stood up before the player walks to it.
    private void PrepareMotorbike(DrivableVehicle v)
    {
        Transform t = v.Transform;
        if (Vector3.Dot(t.Up, Vector3.Up) <= 0.2f)
            t.Position += Vector3.Up;
        wheelControllers.Clear();
        v.SceneObject.GetComponentsInChildren(wheelControllers, true);
        for (int i = 0; i < wheelControllers.Count; i++)
            wheelControllers[i].ResetWheelCollider();
        t.LookAt(t.Position + t.Forward * 2f);
        LockRoll(v);
        if (v.MainRigidbody != null)
            v.MainRigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Puts the player on a bicycle's saddle at once, as a course starts him on it: he stands at its main side and
    /// mounts without walking there; his skeleton then moves onto the bicycle's rider and he pedals. False when he
    /// cannot mount it now (already in a vehicle, busy, or the bicycle refuses).
    /// </summary>
    public bool SeatOnBicycle(DrivableBike bike)
    {
        Player.Player? p = Player;
        if (p == null || !bike.Exists() || inVehicle || MovePlayerToVehicle || !bike.IsAbleToEnter())
            return false;
        if (PlayerControllers?.tweakStart == true)
            return false;
        Transform[] points = bike.VehiclePoints.EnterFromPositions;
        if (points.Length > 0)
            p.Transform.SetPositionAndRotation(points[0].Position, points[0].Rotation);
        LastDrivableVehicle = bike;
        Upright(bike);
        LockRoll(bike);
        tweakTimeOut = SeatBlendTimeOut;
        InteractionWithVehicle();
        return inVehicle;
    }

    public bool IsAbleToInteractWithVehicle() => LastDrivableVehicle.Exists() && LastDrivableVehicle.IsAbleToEnter();

    /// <summary>The player has reached the vehicle: he takes the wheel and a driver still inside is pulled out.</summary>
    public void InteractionWithVehicle()
    {
        if (!InteractionsAllowed)
            return;
        DrivableVehicle? v = LastDrivableVehicle;
        Player.Player? p = Player;
        if (!v.Exists() || p == null)
            return;
        RemoveObstacles();
        DummyDriver? dummy = v.SceneObject.GetComponentInChildren<DummyDriver>();
        forceEnter = dummy != null && !dummy.DriverDead && dummy.HaveDriver;
        if (v.VehicleSpecificPrefab?.HasRadio == true)
            RadioManager.Instance?.EnableRadio();
        MovePlayerToVehicle = true;
        v.Drive(p);
        skeletonOfCharacter = p.GetMetarig();
        characterHips = skeletonOfCharacter != null ? DirectChild(skeletonOfCharacter, "hips") : null;
        Transform? seat = v is DrivableBike bike ? bike.metarig : v.Controller?.VehicleSpecific?.PlayerSkeleton;
        skeletonInVehicle = v is DrivableBike || seat == null ? seat : DirectChild(seat, "metarig") ?? seat;
        driverHips = skeletonInVehicle != null ? DirectChild(skeletonInVehicle, "hips") : null;
        UIGame.Instance?.UmbrillaoffinCar();
        p.Transform.SetParent(v.Transform, true);
        p.GetInOutVehicle(true, forceEnter, v, false);
        v.Controller?.Animate(v);
        bool lateDriver = v.GetVehicleType() == VehicleType.Motorbike && dummy != null;
        p.ProceedDriverStatus(v, true, lateDriver ? GetInMotorcycleAnimationLength : 0);
        nearestVehicles.Clear();
        SwitchInOutVehicleButtons(false, true, true);
        dummy?.InitOutOfVehicle(forceEnter, p, IsReplaceOnRagdollAfterAnimation());
        if (InGameLogManager.HasInstance && v.VehicleSpecificPrefab != null)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.SitInCar, v.VehicleSpecificPrefab.Name.ToString());
        MiniMap.Instance?.SetTarget(v.SceneObject);
        inVehicle = true;
        // Each ride starts on the follow camera, so the camera button starts its cycle afresh.
        a = 0;
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.RefreshQwestArrow();
    }

    public bool IsReplaceOnRagdollAfterAnimation() =>
        LastDrivableVehicle.Exists() && LastDrivableVehicle.GetVehicleType() == VehicleType.Motorbike;

    /// <summary>Slides the player onto his entry point each frame until he stands on it.</summary>
    public void MovePlayerToVehicleFunction()
    {
        if (!MovePlayerToVehicle)
            return;
        DrivableVehicle? v = LastDrivableVehicle;
        Player.Player? p = Player;
        if (!v.Exists() || p == null)
        {
            MovePlayerToVehicle = false;
            return;
        }
        Transform[] points = v.VehiclePoints.EnterFromPositions;
        int i;
        if (forceEnter && v.GetVehicleType() != VehicleType.Motorbike)
            i = 3;
        else if (v.GetVehicleType() == VehicleType.Motorbike)
            i = v.PointOnTheLeft(p.Transform.Position) ? 0 : 1;
        else
            i = 0;
        if (i >= points.Length)
        {
            MovePlayerToVehicle = false;
            return;
        }
        Transform target = points[i];
        Transform t = p.Transform;
        t.Position = Vector3.Lerp(
            t.Position,
            target.Position,
            Mathx.Clamp01(Time.DeltaTime * MovePlayerToVehicleSpeed)
        );
        t.Rotation = Quaternion.Slerp(t.Rotation, target.Rotation, RotatePlayerToVehicleSpeed);
        if (Vector3.DistanceSquared(t.Position, target.Position) < 0.1f)
        {
            MovePlayerToVehicle = false;
            t.SetPositionAndRotation(target.Position, target.Rotation);
        }
    }

    public bool IsPossibleGetOut() =>
        LastDrivableVehicle.Exists() && !(PlayerControllers?.tweakStart ?? false) && inVehicle && !MovePlayerToVehicle;

    /// <summary>The get-out button: by the door, jumping out of a fast vehicle, or forced out of a sinking one.</summary>
    public void GetOutFromVehicle(bool isRaggdol)
    {
        if (!IsPossibleGetOut())
            return;
        DrivableVehicle v = LastDrivableVehicle!;
        Player.Player? p = Player;
        if (p == null)
            return;
        if (v.DeepInWater)
        {
            p.Transform.SetParent(null, true);
            ResetCharacterHipsPlace();
            if (v.GetVehicleType() == VehicleType.Bicycle)
                SwitchSkeletons(false, true);
            p.rootModel?.SetActive(true);
            p.GetInOutVehicle(false, false, v, true);
            KeepYaw(p);
        }
        else
        {
            ExitByType(v, isRaggdol);
        }
        if (v.VehicleSpecificPrefab?.HasRadio == true)
            RadioManager.Instance?.DisableRadio();
        CameraManager? cameras = CameraManager.Instance;
        if (cameras != null)
        {
            cameras.SetMode(cameras.ActivateModeOnStart, false);
            cameras.GetCurrentCameraMode()?.SetCameraConfigMode("Default");
            if (!isRaggdol)
                cameras.SetCameraTarget(p.Transform);
        }
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        MiniMap.Instance?.ResetTarget();
        v.GetOut();
        p.ProceedDriverStatus(v, false, 0);
        if (v.IsAbleToEnter())
            SwitchInOutVehicleButtons(true, false, true);
        inVehicle = false;
        outFromCar = true;
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.RefreshQwestArrow();
        sitInVehicle = false;
    }

    private void ExitByType(DrivableVehicle v, bool isRaggdol)
    {
        switch (v.GetVehicleType())
        {
            case VehicleType.Car:
                GetInOutCar(false);
                return;
            case VehicleType.Motorbike:
                GetInOutMoto(false, isRaggdol);
                return;
            case VehicleType.Bicycle:
                GetInOutBike(false);
                return;
            case VehicleType.Tank:
                GetInOutTank(false);
                return;
            case VehicleType.Mech:
                GetInOutMech(false);
                return;
            case VehicleType.Copter:
                GetInOutHelicopter(false);
                return;
        }
    }

    /// <summary>A car: walk to its main door; out by the door, or jumping out when it runs fast.</summary>
    public void GetInOutCar(bool isIn)
    {
        if (!ByType(out Player.Player p, out DrivableVehicle v))
            return;
        if (isIn)
        {
            Log.Info("enterIncar");
            WalkTo(p, v, 0, SeatBlendTimeOut);
            return;
        }
        if (Speed(v) >= DropFromSpeedCar && v.HasExitAnimation())
        {
            ResetCharacterHipsPlace();
            p.JumpOutFromVehicle(true, JumpOutFromCarAnimationLenght, true, true, false, false, v);
            return;
        }
        bool crash = true;
        if (v.Controller != null)
        {
            Log.Info("enterOutcar");
            crash = !v.Controller.EnabledToExit();
            v.Controller.StopVehicle(true);
        }
        ResetCharacterHipsPlace();
        p.GetInOutVehicle(false, false, v, crash);
        KeepYaw(p);
    }

    /// <summary>
    /// A motorbike: stood up and walked to on the side he is on; off standing, or jumping off when it runs fast (as a
    /// ragdoll when very fast); thrown off, he leaves as a crash.
    /// </summary>
    public void GetInOutMoto(bool isIn, bool isRagdoll)
    {
        if (!ByType(out Player.Player p, out DrivableVehicle v))
            return;
        if (isIn)
        {
            PrepareMotorbike(v);
            WalkTo(p, v, v.PointOnTheLeft(p.Transform.Position) ? 0 : 1, SeatBlendTimeOut);
            return;
        }
        float speed = Speed(v);
        if (speed >= DropFromSpeedMoto && !isRagdoll)
        {
            p.Transform.SetParent(null, true);
            ResetCharacterHipsPlace();
            p.ResetRotation();
            p.JumpOutFromVehicle(
                true,
                JumpOutFromMotoAnimationLenght,
                speed >= DropFromSpeedFastMoto,
                true,
                false,
                false,
                v
            );
            if (v.MainRigidbody != null)
                v.MainRigidbody.Locks = BodyLocks.None;
            return;
        }
        ResetCharacterHipsPlace();
        p.ResetRotation();
        v.StopVehicle();
        p.GetInOutVehicle(false, false, v, isRagdoll);
    }

    /// <summary>A bicycle: stood up and walked to; off with his skeleton back under his own model.</summary>
    public void GetInOutBike(bool isIn)
    {
        if (!ByType(out Player.Player p, out DrivableVehicle v))
            return;
        if (isIn)
        {
            Log.Info("enterInbike");
            Upright(v);
            LockRoll(v);
            WalkTo(p, v, 0, SeatBlendTimeOut);
            return;
        }
        Log.Info("enteroutbike");
        ResetCharacterHipsPlace();
        SwitchSkeletons(false, true);
        p.GetInOutVehicle(false, false, v, false);
    }

    /// <summary>A helicopter: not from the water; out by the door on the ground, or a long jump from the air.</summary>
    public void GetInOutHelicopter(bool isIn)
    {
        if (!ByType(out Player.Player p, out DrivableVehicle v))
            return;
        if (isIn)
        {
            if (v.WaterSensor != null && v.WaterSensor.InWater)
                return;
            Upright(v);
            // Like the other seats: left at the last entry's time-out (none before any), the blend stopped after
            // a frame or two and left him sitting in the air beside the cabin.
            WalkTo(p, v, 0, SeatBlendTimeOut);
            return;
        }
        ResetCharacterHipsPlace();
        if (v is DrivableHelicopter heli && !heli.IsGrounded)
            p.JumpOutFromVehicle(true, JumpOutFromHelicopterAnimationLenght, false, false, true, true, v);
        else
            p.GetInOutVehicle(false, false, v, false);
    }

    /// <summary>A tank: climbed into at once, the hero out of sight inside until he climbs out.</summary>
    public void GetInOutTank(bool isIn)
    {
        if (!ByType(out Player.Player p, out DrivableVehicle v))
            return;
        if (isIn)
        {
            InteractionWithVehicle();
            // Hidden only once he is really inside: a refused entry must not leave him invisible.
            if (inVehicle)
                p.rootModel?.SetActive(false);
            return;
        }
        ResetCharacterHipsPlace();
        p.rootModel?.SetActive(true);
        p.GetInOutVehicle(false, false, v, false);
    }

    /// <summary>A mech: as a tank, and out of it the camera takes its plain set again.</summary>
    public void GetInOutMech(bool isIn)
    {
        GetInOutTank(isIn);
        if (!isIn)
            CameraManager.Instance?.GetCurrentCameraMode()?.SetCameraConfigMode("Default");
    }

    // The player and the vehicle the by-kind steps work on.
    private bool ByType(out Player.Player p, out DrivableVehicle v)
    {
        p = Player!;
        v = LastDrivableVehicle!;
        return p != null && v.Exists();
    }

    /// <summary>Units a second: how fast the vehicle moves, as the exits measure it.</summary>
    private static float Speed(DrivableVehicle v) => v.MainRigidbody != null ? v.MainRigidbody.Velocity.Length : 0f;

    private static void KeepYaw(Player.Player p) =>
        p.Transform.Rotation = Quaternion.Euler(0f, p.Transform.EulerAngles.Y, 0f);

    /// <summary>The player died at the wheel: he leaves, and in a car he is thrown out dead.</summary>
    public void DieInCar()
    {
        if (!inVehicle)
            return;
        PlayerDieManager? die = PlayerDieManager.Instance;
        if (die != null)
        {
            die.dieInCar = true;
            die.OnPlayerDie();
        }
        CameraManager? cameras = CameraManager.Instance;
        cameras?.SetMode(cameras.GetCameraModeByType(Modes.Type.Dead), false);
        MovePlayerToVehicle = false;
        PlayerControllers? pc = PlayerControllers;
        if (pc != null)
            pc.tweakStart = false;
        Player.Player? p = Player;
        if (p == null)
            return;
        if (p.IsTransformer)
        {
            InstantExitVehicle(false);
            return;
        }
        DrivableVehicle? v = LastDrivableVehicle;
        GetOutFromVehicle(false);
        if (!v.Exists())
            return;
        switch (v.GetVehicleType())
        {
            case VehicleType.Car:
                ResetCharacterHipsPlace();
                p.JumpOutFromVehicle(
                    false,
                    v.HasExitAnimation() ? JumpOutFromCarAnimationLenght : 0f,
                    true,
                    false,
                    false,
                    false,
                    v
                );
                break;
            case VehicleType.Motorbike:
            case VehicleType.Copter:
                p.Transform.SetParent(null, true);
                ResetCharacterHipsPlace();
                p.ReplaceOnRagdoll(false, false);
                break;
            case VehicleType.Bicycle:
                SwitchSkeletons(false, true);
                p.ReplaceOnRagdoll(false, false);
                break;
        }
    }

    /// <summary>The player turns into a car: he is seated at once and drives it.</summary>
    public void InstantEnterVehicle(DrivableVehicle vehicle, bool isTransformer)
    {
        Player.Player? p = Player;
        if (p == null)
            return;
        LastDrivableVehicle = vehicle;
        if (vehicle.VehicleSpecificPrefab?.HasRadio == true)
            RadioManager.Instance?.EnableRadio();
        skeletonOfCharacter = p.GetMetarig();
        characterHips = p.GetHips();
        p.GetInOutVehicle(true, forceEnter, vehicle, false);
        vehicle.Drive(p);
        p.ProceedDriverStatus(vehicle, true, 0f);
        nearestVehicles.Clear();
        SwitchInOutVehicleButtons(false, true, true);
        if (InGameLogManager.HasInstance && vehicle.VehicleSpecificPrefab != null)
            InGameLogManager.Instance.RegisterNewMessage(
                MessageType.SitInCar,
                vehicle.VehicleSpecificPrefab.Name.ToString()
            );
        MiniMap.Instance?.SetTarget(vehicle.SceneObject);
        inVehicle = true;
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.RefreshQwestArrow();
    }

    /// <summary>The car turns back into the player; returns the vehicle left.</summary>
    public DrivableVehicle? InstantExitVehicle(bool isTransformer)
    {
        Player.Player? p = Player;
        DrivableVehicle? vehicle = p?.Transform.Parent?.SceneObject.GetComponent<DrivableVehicle>();
        if (p == null || vehicle == null)
            return null;
        LastDrivableVehicle = vehicle;
        vehicle.Controller?.StopVehicle(true);
        ResetCharacterHipsPlace();
        p.Transform.SetParent(null, true);
        SwitchSkeletons(false, true);
        p.GetInOutVehicle(false, false, vehicle, false);
        p.ResetRotation();
        if (vehicle.VehicleSpecificPrefab?.HasRadio == true)
            RadioManager.Instance?.DisableRadio();
        CameraManager? cameras = CameraManager.Instance;
        if (cameras != null)
        {
            cameras.SetMode(cameras.ActivateModeOnStart, false);
            cameras.SetCameraTarget(p.Transform);
        }
        Controls.SetControlsByType(ControlsType.Character);
        MiniMap.Instance?.ResetTarget();
        vehicle.GetOut();
        p.ProceedDriverStatus(vehicle, false, 0f);
        inVehicle = false;
        outFromCar = true;
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.RefreshQwestArrow();
        sitInVehicle = false;
        return vehicle;
    }
}
