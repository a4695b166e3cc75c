using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;

namespace Game.Player.Aiming;

/// <summary>
/// Owns the crosshair and answers every shot of the game. It keeps a smoothed screen aim point that the crosshair
/// and the rope go through, probes twice a second for a living target under the crosshair (auto-aim, stored in the
/// profile) and offers the shot casts that every gun uses. All casts fill one shared result and return it: read it
/// at once, the next cast overwrites it.
/// </summary>
public sealed partial class TargetManager : Component
{
    /// <summary>Metres a shot that hits a vehicle looks on for the one inside.</summary>
    public const float VehiclePierceRange = 4f;
    public const string AutoAimKey = "AutoAim";

    private static TargetManager? instance;
    private static int chatacterLayerNumber = -1;

    public int AimingLayerMask = Layers.Everything;
    public int ShootingLayerMask = Layers.Everything;
    public bool HideCrosshair;
    private CastResult castResult = new();
    public UIImage? CrosshairImage;
    public Color CrosshairColor = new(1f, 1f, 1f, 1f);

    /// <summary>The crosshair's home point on screen.</summary>
    public UIRect? CrosshairStart;

    /// <summary>Per second: how fast the aim point follows the crosshair's goal.</summary>
    public float autoAimPositioningSpeed = 1f;

    /// <summary>Seconds between auto-aim probes.</summary>
    public float aimingUpdateRate = 0.5f;
    private Vector3 crosshairImagePosition;
    public bool UseAutoAim;
    public UIToggle? AutoAimToggle;
    public bool MoveCrosshair = true;
    public bool ColorCrosshair = true;
    public Transform? AutoAimTarget;
    public SceneCamera? Camera;

    /// <summary>Hold height of humanoid shots; the world offset of a shot from a body.</summary>
    public Vector3 HumanoidWeaponHoldPosition = new(0f, 1f, 0f);
    private Vector3 ropeAimPosition;
    private HitEntity? player;
    private Vector3 autoAimOffset;
    private readonly List<RayHit> probeHits = new();

    /// <summary>The registered manager, or null: guns skip their casts without one.</summary>
    public static TargetManager? Instance => instance.Exists() ? instance : null;

    public Vector3 TargetLocalOffset
    {
        get
        {
            if (AutoAimTarget == null)
                return Vector3.Zero;
            Transform t = AutoAimTarget;
            return t.Right * autoAimOffset.X + t.Up * autoAimOffset.Y + t.Forward * autoAimOffset.Z;
        }
    }

    /// <summary>The smoothed screen point the rope is shot through.</summary>
    public Vector3 RopeAimPosition => ropeAimPosition;

    public Vector3 CurrCrosshairPosition => CrosshairImage != null ? ScreenPoint(CrosshairImage.Rect) : ropeAimPosition;

    protected override void OnCreate()
    {
        instance = this;
        if (chatacterLayerNumber == -1)
            chatacterLayerNumber = Layers.NameToLayer("Character");
    }

    protected override void OnStart()
    {
        player = PlayerManager.CurrentPlayer;
        Camera ??= SceneCamera.Main;
        if (CrosshairImage == null)
            Log.Warning("Crosshair Image is not set!");
        if (CrosshairImage != null && CrosshairStart != null)
        {
            crosshairImagePosition = ScreenPoint(CrosshairStart);
            ropeAimPosition = crosshairImagePosition;
            Run(AutoAimProbe());
            LoadAutoAim();
        }
        else
        {
            UseAutoAim = false;
            ropeAimPosition = ScreenCentre();
        }
    }

    private static Vector3 ScreenPoint(UIRect r)
    {
        Rect s = r.ScreenRect;
        return new Vector3(s.X + s.Width * 0.5f, s.Y + s.Height * 0.5f, 0f);
    }

    private static Vector3 ScreenCentre() => new(Screen.Width * 0.5f, Screen.Height * 0.5f, 0f);

    private Vector3 HomePoint => CrosshairStart != null ? ScreenPoint(CrosshairStart) : ScreenCentre();

    private float FarClip => Camera != null ? Camera.FarClip : 1000f;

    /// <summary>The camera ray through the crosshair's home point.</summary>
    public Ray GetCameraScreenPointToRay() => Camera != null ? Camera.ScreenRay(HomePoint) : default;

    private IEnumerator AutoAimProbe()
    {
        // One wait for the whole probe: an idle frame allocates nothing.
        var pause = new Wait(aimingUpdateRate);
        while (true)
        {
            AutoAimTarget = null;
            if (!Enabled)
                yield break;
            if (Camera != null && FirstPastThePlayer(GetCameraScreenPointToRay(), out RayHit hit))
            {
                HitEntity? e = hit.Transform.SceneObject.GetComponent<HitEntity>();
                if (e != null && !e.Dead)
                {
                    AutoAimTarget = e.Transform;
                    autoAimOffset = e.NPCShootVectorOffset;
                }
            }
            yield return pause;
        }
    }

    // The camera stands behind the player, so the crosshair's ray often runs through his own body: what the probe
    // finds is what lies beyond him, or he would be his own target.
    private bool FirstPastThePlayer(Ray ray, out RayHit first)
    {
        probeHits.Clear();
        Physics.CastRayAll(ray.Origin, ray.Direction, probeHits, FarClip, AimingLayerMask, false);
        Player? body = PlayerManager.CurrentPlayer;
        Transform? own = body.Exists() ? body.Transform : null;
        for (int i = 0; i < probeHits.Count; i++)
        {
            if (own != null && probeHits[i].Transform.IsChildOf(own))
                continue;
            first = probeHits[i];
            return true;
        }
        first = default;
        return false;
    }

    protected override void OnFrame()
    {
        float t = Mathx.Clamp01(autoAimPositioningSpeed * Time.DeltaTime);
        ropeAimPosition = Vector3.Lerp(ropeAimPosition, crosshairImagePosition, t);
        if (CrosshairImage == null)
            return;
        if (UseAutoAim)
            PlaceCrosshair(ropeAimPosition);
        if (HideCrosshair)
        {
            if (CrosshairImage.Enabled)
                CrosshairImage.Enabled = false;
            return;
        }
        CrosshairImage.Enabled = true;
        if (AutoAimTarget != null && Camera != null)
        {
            crosshairImagePosition = MoveCrosshair
                ? Camera.WorldToScreen(AutoAimTarget.Position + TargetLocalOffset)
                : HomePoint;
            CrosshairImage.Color = ColorCrosshair && UseAutoAim ? new Color(1f, 0f, 0f, 1f) : CrosshairColor;
        }
        else
        {
            crosshairImagePosition = HomePoint;
            CrosshairImage.Color = CrosshairColor;
        }
    }

    // Puts the crosshair's centre on a screen point by moving it within its parent.
    private void PlaceCrosshair(Vector3 screen)
    {
        UIRect r = CrosshairImage!.Rect;
        Vector3 now = ScreenPoint(r);
        float scale = r.PixelScale > 0f ? r.PixelScale : 1f;
        r.AnchoredPosition += new Vector2((screen.X - now.X) / scale, (screen.Y - now.Y) / scale);
    }

    /// <summary>A shot from a body's hold point along a direction.</summary>
    public CastResult ShootAt(HitEntity owner, Vector3 direction, float maxShootDistance) =>
        CastWithRay(owner, new Ray(owner.Transform.Position + HumanoidWeaponHoldPosition, direction), maxShootDistance);

    public CastResult ShootFromAt(HitEntity owner, Vector3 fromPos, Vector3 direction, float maxShootDistance) =>
        CastWithRay(owner, new Ray(fromPos, direction), maxShootDistance);

    /// <summary>The cast every shot makes: what it hits first, and whether that is a living enemy of the owner.</summary>
    public CastResult CastWithRay(HitEntity? owner, Ray ray, float maxDistance)
    {
        if (maxDistance <= 0f)
            maxDistance = FarClip;
        CastResult r = castResult;
        r.TargetObject = null;
        r.HitEntity = null;
        r.TargetType = TargetType.None;
        r.HitVector = ray.Direction;
        r.RayLength = maxDistance;
        r.HitPosition = ray.Origin + ray.Direction * maxDistance;
        if (!Physics.CastRay(ray.Origin, ray.Direction, out RayHit hit, maxDistance, ShootingLayerMask, false))
            return r;
        r.TargetObject = hit.Collider.SceneObject;
        r.TargetType = TargetType.Default;
        r.HitPosition = hit.Point;
        r.RayLength = (hit.Point - ray.Origin).Length;
        HitEntity? e = r.TargetObject.GetComponent<HitEntity>();
        if (e != null && e == owner)
            return r;
        r.HitEntity = e;
        if (e != null && !e.Dead && IsEnemy(owner, e))
        {
            r.TargetType = TargetType.Enemy;
            PierceVehicle(r, hit.Point, ray.Direction);
        }
        return r;
    }

    public void LoadAutoAim()
    {
        UseAutoAim = BaseProfile.ResolveValue(AutoAimKey, true);
        AutoAimToggle?.SetOnQuietly(UseAutoAim);
    }

    public void SaveAutoAim() => BaseProfile.StoreValue(UseAutoAim, AutoAimKey);

    /// <summary>The settings toggle: flips auto-aim, puts the crosshair home and stores the switch.</summary>
    public void ChangeAutoAim()
    {
        UseAutoAim = !UseAutoAim;
        AutoAimToggle?.SetOnQuietly(UseAutoAim);
        if (CrosshairImage != null)
            PlaceCrosshair(HomePoint);
        SaveAutoAim();
    }
}
