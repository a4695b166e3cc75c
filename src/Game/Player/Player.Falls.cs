using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Input;
using Game.Player.Controller;
using Game.Player.Death;
using Game.Player.Sensors;
using Game.Traffic;
using Game.UI.Map;
using Game.Vehicles.Transforming;

namespace Game.Player;

// Falls and superhero landings, knock-downs, death and resurrection.
public sealed partial class Player
{
    /// <summary>Seconds after the level loads in which landings show no camera shake.</summary>
    private const float FallEffectGrace = 5f;
    private const float SuperLandingGrace = 2f;

    /// <summary>Chooses the landing handler: a superhero landing never hurts.</summary>
    public void UpdateOnFallImpact()
    {
        if (animController == null)
            return;
        animController.OnFallImpactCallback = animController.useSuperheroLandings
            ? OnFallImpactSuperhero
            : OnFallImpact;
    }

    private void OnFallImpact(Vector3 velocityVector)
    {
        float vy = MathF.Abs(velocityVector.Y);
        if (vy > FallVelocityTreshhold && !IsInWater)
        {
            float mass = rigdbody != null ? rigdbody.Mass : 1f;
            float over = vy - FallVelocityTreshhold;
            OnHit(DamageType.Collision, null, over * over * mass / 75f, Transform.Position, Transform.Up, 0f);
            if (!RDCollInvul && !Dead)
                ReplaceOnRagdoll(true, false);
        }
        if (SinceLoad() > FallEffectGrace)
            PlayFallEffect(vy);
    }

    private void OnFallImpactSuperhero(Vector3 velocityVector)
    {
        if (SinceLoad() < SuperLandingGrace)
            return;
        Vector3 m = TriggerSpeedMults;
        float s = new Vector3(velocityVector.X * m.X, velocityVector.Y * m.Y, velocityVector.Z * m.Z).Length;
        if (s >= TriggerSpeed && !IsInWater)
        {
            PlayFallEffect(s);
            LandingExplosion();
        }
    }

    private float SinceLoad() => Time.Now - levelLoadTime;

    /// <summary>The superhero landing's blast at the ground under the player; the super punch sets it off too.</summary>
    public void LandingExplosion()
    {
        if (LandingExplosionPrefab == null || !UseSuperLandingExplosion || !Game.Core.PoolManager.HasInstance)
            return;
        Vector3 p = Transform.Position;
        float ground = animController?.SurfaceSensor?.CurrGroundSurfaceHeight ?? p.Y;
        Vector3 at = new(
            p.X + LandingExplosionOffset.X,
            ground + LandingExplosionOffset.Y,
            p.Z + LandingExplosionOffset.Z
        );
        SceneObject blast = Game.Core.PoolManager.Instance.GetFromPool(LandingExplosionPrefab, at, Quaternion.Identity);
        blast.GetComponent<Game.Weapons.Blasts.Explosion>()?.Init(this, [SceneObject]);
    }

    public override void OnDie()
    {
        if (!Dead)
            OnDieAction(false);
    }

    private void OnDieAction(bool notDie)
    {
        if (notDie)
            return;
        Dead = true;
        // A death in a seat is a car accident, whatever struck him; the vehicles take his body out of the seat.
        PlayerDieManager? deaths = PlayerDieManager.Instance;
        if (deaths != null && Game.Vehicles.PlayerInteractionsManager.Instance is { inVehicle: true })
            deaths.dieInCar = true;
        // A robot dies as a robot: a change under way, or his car form, ends at once where he is.
        if (
            IsTransformer
            && GetComponent<Transformer>() is { } t
            && (t.transformating || t.currentForm == TransformerForm.Car)
        )
            t.ResetToRobotForm();
        DropPickup();
        OnDieSpecific();
        deaths?.OnPlayerDie();
    }

    protected override void DropPickup() { }

    protected override void OnDieSpecific()
    {
        if (currentRagdoll == null)
            ReplaceOnRagdoll(false, IsSwiming);
        else
        {
            // Killed while down: the ragdoll he lies as ends as his dead body, and must not get up.
            currentRagdoll.GetComponentInChildren<Ragdolls.RagdollWakeUper>()?.EndAsDeadPlayer();
        }
    }

    public override void OnContactBegin(Contact contact)
    {
        int layer = contact.OtherCollider.SceneObject.Layer;
        if (layer == smallDynamicLayerNumber || IsSwiming)
            return;
        if (animController != null && animController.useSuperheroLandings && layer != bigDynamicLayerNumber)
            return;
        HandleContact(contact);
    }

    protected override void OnCollisionSpecific(Contact contact)
    {
        if (IsTransformer || animController == null || !animController.NeedCollisionCheckInCurrentState)
            return;
        if (!Dead && !RDCollInvul)
            ReplaceOnRagdoll(true, false);
    }

    protected override void VelocityCheck()
    {
        if (animController != null && animController.NeedSpeedCheckInCurrentState)
            base.VelocityCheck();
    }

    public override void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initRagdoll, bool isDrowning)
    {
        // A sprint's shake would run on while he lies: the move states that stop it do not run then.
        StopSprintShake();
        if (animController != null && !animController.KeepFlyingAfterRagdoll)
        {
            defMoveState = MoveState.Default;
            animController.ResetDrag();
        }
        base.ReplaceOnRagdoll(canWakeUp, out initRagdoll, isDrowning);
    }

    /// <summary>Back on his feet with full health and stamina, every part that riding, ragdolls and flight switched off restored.</summary>
    public override void Resurrect()
    {
        base.Resurrect();
        ClearCurrentRagdoll();
        StopAllRoutines();
        MoveToCar = false;
        SceneObject.SetActive(true);
        Transform.SetParent(null);
        if (colider != null)
            colider.Enabled = true;
        if (rigdbody != null)
        {
            rigdbody.IsKinematic = false;
            rigdbody.Velocity = Vector3.Zero;
        }
        GetComponentInChildren<CharacterSensor>(true)?.SceneObject.SetActive(true);
        Enabled = true;
        Dead = false;
        Health.Setup();
        Stamina?.Setup();
        CheckReloadOnWakeUp();
        CameraManager? cams = CameraManager.Instance;
        if (cams != null)
        {
            cams.SetCameraTarget(Transform);
            cams.ResetCameraMode();
            cams.ActivateModeOnStart?.SetCameraConfigMode("Default");
            cams.GetCurrentCameraMode()?.Reset();
        }
        MiniMap.Instance?.SetTarget(SceneObject);
        if (TrafficManager.HasInstance)
            TrafficManager.Instance.ResetTransformersSpawnTime();
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        PlayerControllers? rope = animController;
        rope?.rope?.Disable();
        if (animController != null)
        {
            if (animController.MainAnimator != null)
                animController.MainAnimator.Enabled = true;
            RestartGraph();
            animController.Enabled = true;
            animController.Reset();
            animController.ClimbEnd();
            animController.ResetDrag();
            animController.ResetCollisionNormal();
            animController.SurfaceSensor?.Reset();
        }
        defMoveState = MoveState.Default;
        WeaponController?.CheckReloadOnWakeUp();
    }

    // The camera follows the fallen body; a death shows the dead view.
    protected override bool AfterRagdollPlaced(bool canWakeUp)
    {
        CameraManager? cams = CameraManager.Instance;
        Transform? hips = GetRagdollHips();
        if (cams != null && hips != null)
            cams.SetCameraTarget(hips);
        if (canWakeUp)
        {
            SetCameraConfig("Ragdoll");
            return false;
        }
        cams?.SetMode(Modes.Type.Dead, false);
        if (DestroyTime > 0f)
            DestroyRagdollTime = Time.Now + DestroyTime;
        return true;
    }

    /// <summary>Back from a ragdoll: upright, steered again, the camera behind him, the flight's wall memory cleared.</summary>
    public void StandUpFromRagdoll()
    {
        CameraManager? cams = CameraManager.Instance;
        if (cams != null)
        {
            if (cams.GetCurrentCameraMode() != cams.ActivateModeOnStart)
                cams.ResetCameraMode();
            cams.SetCameraTarget(Transform);
            cams.GetCurrentCameraMode()?.SetCameraConfigMode("Default");
        }
        ResetRotation();
        Enabled = true;
        animController?.ResetCollisionNormal();
        RestartGraph();
        // A reload cut short by the fall ended with the body's routines: an empty gun is ready at once.
        WeaponController?.CheckReloadOnWakeUp();
    }

    // Rebinds the body and stands him in the graph's first state: it still holds where the fall or the death took
    // him (a glide, a flight, a blow), while the get-up or the resurrection leaves him on his feet.
    private void RestartGraph()
    {
        Engine.Animation.GraphPlayer? a = animController?.MainAnimator;
        if (a == null)
            return;
        a.RefreshBones();
        a.Play(PlayerControllers.GroundedState, PlayerControllers.BaseLayer, 0f);
    }

    /// <summary>Keeps only the yaw of the player's rotation.</summary>
    public void ResetRotation() => Transform.Rotation = Quaternion.Euler(0f, Transform.EulerAngles.Y, 0f);

    /// <summary>Losing the weapon in hand at death is left to the weapons; this only says so in a debug build.</summary>
    public void LostCurrentWeapon()
    {
        if (Game.Core.GameManager.ShowDebugs)
            Log.Info("Need implement this function in weapon controlle");
    }

    /// <summary>The sweep guard starts from here after a move that is not a flight.</summary>
    public void SetSweepStart(Vector3 position)
    {
        DontGoThroughThings? guard = GetComponent<DontGoThroughThings>();
        if (guard != null)
            guard.previousPosition = position;
    }

    /// <summary>Before a body switch: a fallen body ends its ragdoll at once.</summary>
    public void ResetRagdoll()
    {
        Ragdolls.RagdollWakeUper? w = currentRagdoll?.GetComponentInChildren<Ragdolls.RagdollWakeUper>();
        w?.DeInitRagdoll(Dead, false, true);
    }

    /// <summary>Heals, also the driver record in a vehicle and the ragdoll when knocked down.</summary>
    public void AddHealth(float amount)
    {
        Health.Change(amount);
        if (Health.Current > Health.Max)
            Health.Current = Health.Max;
        InitiatedDriverStatus?.Health.Change(amount);
        // Knocked down, he heals too: he gets up with the ragdoll's health.
        currentRagdoll?.GetComponentInChildren<Game.Population.Ragdolls.RagdollStatus>()?.Health.Change(amount);
    }

    public void AddHealth11(float amount, float maxx)
    {
        AddHealth(amount);
        Health.Max = maxx;
        Health.Current = maxx;
    }

    /// <summary>Super-flight off and the drag back: the flight item was switched off.</summary>
    public void ResetMoveState()
    {
        defMoveState = MoveState.Default;
        animController?.ResetDrag();
    }
}
