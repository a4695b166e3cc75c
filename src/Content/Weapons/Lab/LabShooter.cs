using System;
using Engine.Animation;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Player;
using Game.Weapons;

namespace Content.Weapons.Lab;

/// <summary>
/// Works the range's holder as a player would: the mouse turns him and his shoulder camera, the left button fires
/// or swings, the number keys choose a slot. It plays the part the shooting animation plays for the hero: one
/// request and one firing point per physics step while the button is held.
/// </summary>
public sealed class LabShooter : Component
{
    public WeaponController? Controller;
    public SceneCamera? Camera;

    /// <summary>Degrees per pixel.</summary>
    public float LookSpeed = 0.12f;
    public Vector3 CameraOffset = new(1.05f, 0.3f, -3.2f);

    /// <summary>Metres above the feet that the camera turns about.</summary>
    public float PivotHeight = 1.55f;

    /// <summary>Slots chosen by the keys 1 to 9.</summary>
    public int[] SlotKeys = System.Array.Empty<int>();

    public float Yaw;

    /// <summary>Metres from the body's centre line to the gun hand.</summary>
    public float HandOffset = 0.25f;
    public float Pitch = 4f;

    /// <summary>Where the crosshair's ray meets the world.</summary>
    public Vector3 AimPoint;

    /// <summary>Seconds the arms take to come up into an aiming pose.</summary>
    public float RaiseSeconds = 0.2f;

    private ClipPlayer? poses;
    private string pose = "";

    // When the arms are up in the current pose: a gun fires only from a raised aim, never from the lowered hand.
    private float raisedAt;
    private static readonly Key[] Digits =
    {
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Digit5,
        Key.Digit6,
        Key.Digit7,
        Key.Digit8,
        Key.Digit9,
    };

    protected override void OnStart()
    {
        Yaw = Transform.EulerAngles.Y;
        poses = GetComponent<ClipPlayer>();
        Mouse.CursorCaptured = true;
    }

    protected override void OnFrame()
    {
        if (Mouse.CursorCaptured)
        {
            Vector2 d = Mouse.Delta;
            Yaw += d.X * LookSpeed;
            Pitch = Mathx.Clamp(Pitch + d.Y * LookSpeed, -35f, 40f);
        }
        Transform.Rotation = Quaternion.Euler(0f, FacingYaw(), 0f);
        PlaceCamera();
        Pose();
    }

    protected override void OnStep()
    {
        if (Controller == null || Camera == null)
            return;
        for (int i = 0; i < Digits.Length && i < SlotKeys.Length; i++)
        {
            if (Keyboard.WentDown(Digits[i]))
                Controller.ChooseSlot(SlotKeys[i]);
        }
        Ray ray = Camera.ScreenRay(new Vector3(Screen.Width * 0.5f, Screen.Height * 0.5f, 0f));
        AimPoint = Physics.CastRay(ray.Origin, ray.Direction, out RayHit hit, 300f, PhysicsWorld.DefaultMask, false)
            ? hit.Point
            : ray.Origin + ray.Direction * 300f;
        if (!Mouse.IsDown(MouseButton.Left))
            return;
        switch (Controller.CurrentWeapon)
        {
            case MeleeWeapon melee:
                Swing(melee);
                break;
            case RangedWeapon gun:
                if (pose != WantedPose() || Time.Now < raisedAt)
                    return;
                Vector3 from = gun.Muzzle != null ? gun.Muzzle.Position : Transform.Position + Vector3.Up * 1.4f;
                Controller.Attack((AimPoint - from).Normalized);
                Controller.AttackWithWeapon();
                break;
        }
    }

    /// <summary>He turns so that the gun in his right hand points at what the crosshair covers.</summary>
    private float FacingYaw()
    {
        Vector3 to = (AimPoint - Transform.Position).Flat;
        float dist = to.Length;
        if (dist < 2f || Controller?.CurrentWeapon is not RangedWeapon)
            return Yaw;
        float toAim = MathF.Atan2(to.X, to.Z) * 57.29578f;
        return toAim - MathF.Asin(Mathx.Clamp(HandOffset / dist, -1f, 1f)) * 57.29578f;
    }

    private void Swing(MeleeWeapon melee)
    {
        if (melee.IsOnCooldown)
            return;
        MeleeAttackState blow = melee.GetMeleeAttackState();
        if (blow == MeleeAttackState.None || blow == MeleeAttackState.Idle)
            return;
        Controller!.MeleeWeaponAttack((int)blow);
        if (poses != null)
        {
            poses.Stop(LabPoses.Swing);
            poses.FadeTo(LabPoses.Swing, 0.05f);
            pose = LabPoses.Swing;
        }
    }

    private void PlaceCamera()
    {
        if (Camera == null)
            return;
        Quaternion look = Quaternion.Euler(Pitch, Yaw, 0f);
        Vector3 pivot = Transform.Position + Vector3.Up * PivotHeight;
        Vector3 at = pivot + look * CameraOffset;
        Camera.Transform.SetPositionAndRotation(at, look);
    }

    private void Pose()
    {
        if (poses == null || Controller == null)
            return;
        if (pose == LabPoses.Swing && poses.IsPlaying(LabPoses.Swing))
            return;
        string wanted = WantedPose();
        if (wanted == pose)
            return;
        pose = wanted;
        raisedAt = Time.Now + RaiseSeconds;
        poses.FadeTo(wanted, RaiseSeconds);
    }

    private string WantedPose() =>
        Controller?.CurrentWeapon switch
        {
            RangedWeapon g
                when g.RangedWeaponType is RangedWeaponType.Pistol or RangedWeaponType.Revolver
                    || g.RangedWeaponType == RangedWeaponType.Lasergun && g.Type == WeaponTypes.Pistol =>
                LabPoses.AimOne,
            RangedWeapon g when g.RangedWeaponType != RangedWeaponType.FireEyes => LabPoses.AimTwo,
            _ => LabPoses.Idle,
        };
}
