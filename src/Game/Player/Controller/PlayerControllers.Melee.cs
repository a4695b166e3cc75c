using System;
using System.Collections.Generic;
using Engine.Animation;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player.Aiming;
using Game.Services;

namespace Game.Player.Controller;

// Melee lock-on, the ground smash, the kill slow-down and the periodic interstitial.
public sealed partial class PlayerControllers
{
    /// <summary>Metres within which a blow locks on to a body.</summary>
    private const float LockRange = 4f;

    /// <summary>Seconds of game time between interstitials, and of the kill slow-down.</summary>
    private const float InterstitialInterval = 180f;
    private const float SlowDownTime = 1.25f;
    private const float SlowDownScale = 0.3f;

    private static readonly string[] PunchStates = ["Bunch_right_1", "Bunch_right_3", "Bunch_left_1", "Bunch_left_2"];

    public int hitLayer;
    public Template? SmashPrefab;
    public Vector3 SmashOffset = new(0f, 0f, 1f);
    public SceneObject? cameraMain;
    public SceneObject? cameraFight;
    private bool meleePerformed;
    public Transform? nearEnemyTransorm;
    private SceneObject? nearestObject;
    private float rangeNear = float.PositiveInfinity;
    private bool move;
    private Vector3 lookToEnemy;
    private Quaternion rotateToEnemy = Quaternion.Identity;
    private readonly List<Collider> meleeHits = new();
    private float interstitialTimer = InterstitialInterval;

    private void MeleeStep()
    {
        GraphPlayer a = MainAnimator!;
        AttackState? s = input.AttackState;
        TargetManager? aim = TargetManager.Instance;
        if (s == null || s.MeleeAttackState == MeleeAttackState.None)
        {
            if (meleePerformed)
            {
                a.Set(DoMeleeHash, false);
                meleePerformed = false;
            }
            DropLock();
            if (aim != null)
                aim.HideCrosshair = false;
        }
        else
        {
            if (SmashPrefab == null || HasRobotInFront())
                LockOnMelee(a, s);
            else
            {
                useIKLook = false;
                a.Set(DoMeleeHash, false);
                a.Set(DoSmashHash, true);
            }
            if (aim != null)
                aim.HideCrosshair = true;
        }
        if (nearEnemyTransorm != null && LockedEnemyDead(nearEnemyTransorm))
        {
            Time.TimeScale = SlowDownScale;
            DropLock();
            // A delayed call, not a routine: a knock-down switches the body off, and time must still come back.
            CancelInvoke(continueGame);
            Invoke(continueGame, SlowDownTime);
        }
    }

    private void DropLock()
    {
        nearEnemyTransorm = null;
        move = false;
        rangeNear = float.PositiveInfinity;
    }

    private void LockOnMelee(GraphPlayer a, AttackState s)
    {
        meleeHits.Clear();
        Physics.OverlapSphere(Transform.Position, LockRange, meleeHits, hitLayer);
        for (int i = 0; i < meleeHits.Count; i++)
        {
            Collider c = meleeHits[i];
            if (c.SceneObject.Name == SceneObject.Name)
                continue;
            float d = Vector3.Distance(c.Transform.Position, Transform.Position);
            if (d < rangeNear)
            {
                rangeNear = d;
                nearEnemyTransorm = c.Transform;
                nearestObject = c.SceneObject;
            }
        }
        if (nearEnemyTransorm != null && nearEnemyTransorm.Name != SceneObject.Name)
            SlideToEnemy(a, nearEnemyTransorm);
        else
            ShowCamera(main: true);
        meleePerformed = true;
        a.Set(DoMeleeHash, true);
        a.Set(MeleeWeaponAttackSpeedHash, meleeWeaponAttackSpeedMultipler);
        a.Set(MeleeHash, (int)s.MeleeAttackState);
        a.Set(MeleeWeaponTypeHash, MeleeWeaponTypeOf(s));
    }

    // Slides up to the locked body, the fight camera close in while a punch lands, and turns to it.
    private void SlideToEnemy(GraphPlayer a, Transform enemy)
    {
        // A step short of the foe on this side of him: a fixed offset in world axes would put him inside
        // the foe, or through to his far side, by the way he stands.
        Vector3 side = (Transform.Position - enemy.Position).Flat;
        Vector3 p = enemy.Position + (side.LengthSquared > 1e-6f ? side.Normalized * 0.65f : Vector3.Forward * 0.65f);
        if (!move)
            Transform.Position = Vector3.LerpUnclamped(Transform.Position, p, 0.9f);
        float dist = Vector3.Distance(Transform.Position, p);
        if (dist < 0.5f)
        {
            move = true;
            if (PlaysPunch(a) && cameraFight != null && !cameraFight.ActiveSelf)
                ShowCamera(main: false);
        }
        if (dist > 5f)
            ShowCamera(main: true);
        lookToEnemy = enemy.Position - Transform.Position;
        lookToEnemy.Y = 0f;
        if (lookToEnemy.LengthSquared > 1e-8f)
        {
            rotateToEnemy = Quaternion.LookRotation(lookToEnemy.Normalized, Vector3.Up);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotateToEnemy, Time.DeltaTime * 250f);
        }
    }

    private bool PlaysPunch(GraphPlayer a)
    {
        for (int i = 0; i < PunchStates.Length; i++)
        {
            if (isPlaying(a, PunchStates[i]))
                return true;
        }
        return false;
    }

    /// <summary>The animator's base state has that name and has not yet played through.</summary>
    public static bool isPlaying(GraphPlayer anim, string stateName)
    {
        var s = anim.CurrentState(BaseLayer);
        return s.Is(stateName) && s.NormalizedTime < 1f;
    }

    // Exactly one of the two camera rigs is shown.
    private void ShowCamera(bool main)
    {
        if (cameraMain == null || cameraMain.ActiveSelf == main)
            return;
        cameraMain.SetActive(main);
        cameraFight?.SetActive(!main);
    }

    private void continueGame()
    {
        ShowCamera(main: true);
        Time.TimeScale = 1f;
    }

    /// <summary>A player or a robot stands within reach in front: a blow then, not a smash.</summary>
    public bool HasRobotInFront()
    {
        float up = player != null ? player.NPCShootVectorOffset.Length : 1f;
        int mask = TargetManager.Instance?.ShootingLayerMask ?? Layers.Everything;
        if (
            !Physics.CastRay(Transform.Position + Transform.Up * up, Transform.Forward, out RayHit hit, LockRange, mask)
        )
            return false;
        SceneObject o = hit.Collider.SceneObject;
        return o.CompareTag("Player") || o.CompareTag("Robot");
    }

    /// <summary>The smash clip's event: the ground smash's blast in front of him.</summary>
    public void Smash()
    {
        if (SmashPrefab == null || !PoolManager.HasInstance)
            return;
        SceneObject blast = PoolManager.Instance.GetFromPool(SmashPrefab);
        blast.Transform.Position =
            Transform.Position
            + Transform.Right * SmashOffset.X
            + Transform.Up * SmashOffset.Y
            + Transform.Forward * SmashOffset.Z;
        StartSmash(blast);
    }

    private void OnMeleeStep()
    {
        if (nearestObject.Exists() && Vector3.Distance(Transform.Position, nearestObject.Transform.Position) > 7f)
            ShowCamera(main: true);
        interstitialTimer -= Time.DeltaTime;
        if (interstitialTimer > 0f)
            return;
        interstitialTimer += InterstitialInterval;
        if (AdMediation.IsInterstitialReady())
        {
            AdMediation.ShowInterstitial();
            AdMediation.LoadInterstitial();
        }
    }
}
