/*
 * Turns a trigger volume on the player's body into a kick with one target at a time. The trigger
 * callbacks pick and release that target, the physics step refreshes the ground and distance flags
 * and runs the cooldown down, and the frame update shows the button and reads the press. A press
 * does not strike at once: it starts the clip and schedules Kick, which reads the target afresh
 * when the delay ends. Kick then picks one handler by the components it finds on the target, and
 * most handlers finish in Push, which applies the force. The flags and lastTarget are the shared
 * state that links these callbacks.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;
using Game.Core.Stash;
using Game.Economy.Shop;
using Game.Input;
using Game.Player.Controller;
using Game.Player.Ragdolls;
using Game.Population.Controllers;
using Game.Population.Driving;
using Game.Population.Npc;
using Game.Population.Ragdolls;
using Game.Population.Status;
using Game.Vehicles;
using Game.Vehicles.Kinds;
using Game.Vehicles.Transforming;

namespace Game.Player.Powers;

/// <summary>
/// The super kick: whatever stands in the volume in front of the hero is knocked away: people fall, ragdolls fly,
/// cars lose their brakes and are shoved, props break loose. It costs stamina, cools down for 3 s and needs him
/// on the ground with the target within reach.
/// </summary>
public sealed class SuperKick : Component, ITriggerStayHandler, ITriggerExitHandler
{
    public const string SuperKickAxisName = "SuperKick";
    public const float MaxKickDistance = 5f;
    private const float Cooldown = 3f;

    /// <summary>What a kick does to a part of a living ragdoll.</summary>
    private const float RagdollKickDamage = 1000f;

    /// <summary>
    /// Static, so one flag serves every instance; a press sets it, and the blow, Reset or the
    /// target's exit clears it.
    /// </summary>
    public static bool isInKickState;

    public Vector3 lookPos;
    public SceneObject? SuperKickButton;
    public Body? MainRigidbody;
    public int GroundLayerMask;

    /// <summary>Seconds from the press to the blow, so the blow meets the clip.</summary>
    public float TimeOffsetForAnimation = 0.5f;
    public float kickDamage = 100f;
    public float HorizontalPushForce = 700f;
    public float VerticalPushForce = 250f;
    public bool IgnoreMass = true;
    public int staminaForKick = 50;
    public ForceMultipliers multipliers = new();
    public bool debug;
    public SceneObject? lastTarget;
    public Vector3 hitPosition;
    public float distance;
    public float currentMultipler;
    /// <summary>
    /// Seconds left before the next kick. KickConditions wants it strictly below zero, so from its
    /// initial 0 the first physics step has to run before a kick is allowed.
    /// </summary>
    public float kickTimer;
    public bool isAbleToKick;
    public bool isGrounded;
    public bool isEnoughStamina;
    public bool isEnoughClose;
    public PlayerControllers? PlayerControllers;
    public Player? player;

    /// <summary>
    /// The button's visibility and the press both rely on this one test, so a condition added here
    /// changes both together.
    /// </summary>
    public bool KickConditions =>
        isAbleToKick
        && isGrounded
        && isEnoughStamina
        && isEnoughClose
        && player != null
        && !player.MoveToCar
        && player.IsActiveAndEnabled
        && kickTimer < 0f
        && !MidTransformation();

    // A body that is changing into its car or back has no legs to kick with.
    private bool MidTransformation() =>
        player != null && player.IsTransformer && player.GetComponent<Transformer>() is { transformating: true };

    protected override void OnStart()
    {
        PlayerControllers = GetComponentInParent<PlayerControllers>();
        player = PlayerManager.CurrentPlayer ?? GetComponentInParent<Player>();
    }

    /// <summary>
    /// PlayerManager calls this when the default body comes back, so no button or kick state
    /// lingers from before the switch. The cooldown and lastTarget are left as they are.
    /// </summary>
    public void Reset()
    {
        isAbleToKick = false;
        isInKickState = false;
        SuperKickButton?.SetActive(false);
    }

    public void OnTriggerStay(Collider other)
    {
        // The first collider accepted holds the slot until it exits or gets too far away; others
        // in the volume are ignored meanwhile. Comparing roots keeps the hero's own colliders from
        // becoming the target.
        if (isAbleToKick || other.Transform.Root == Transform.Root)
            return;
        // Walls and the ground are not kicked: only what moves, or may come loose.
        if (other.AttachedBody == null && other.SceneObject.GetComponent<PseudoDynamicObject>() == null)
            return;
        isAbleToKick = true;
        lastTarget = other.SceneObject;
        hitPosition = other.Transform.Position;
    }

    public void OnTriggerExit(Collider other)
    {
        // Another collider leaving must not release the current target. lastTarget itself is kept,
        // so a blow already scheduled still lands if the target has left the volume but is within
        // reach.
        if (other.SceneObject != lastTarget)
            return;
        isAbleToKick = false;
        isInKickState = false;
    }

    protected override void OnFrame()
    {
        EnableButton();
        if (Controls.GetButtonDown(SuperKickAxisName) && KickConditions)
        {
            kickTimer = Cooldown;
            isInKickState = true;
            StartAnim();
            Invoke(Kick, TimeOffsetForAnimation);
            SpendStamina();
        }
        // Refreshed after the press is read, so the button and the press go by the stamina seen on
        // the previous frame.
        isEnoughStamina = Stamina() >= staminaForKick;
    }

    public void EnableButton()
    {
        bool show = KickConditions;
        if (SuperKickButton != null && SuperKickButton.ActiveSelf != show)
            SuperKickButton.SetActive(show);
    }

    public void StartAnim() => PlayerControllers?.MainAnimator?.Trigger("DoAbility");

    private float Stamina() => player?.Stamina?.Current ?? 0f;

    private void SpendStamina()
    {
        CharacterStat? s = player?.Stamina;
        // Checked again because the flag may be a frame old; the cost is taken only if the stamina
        // still covers it, and exactly 50 is enough for a cost of 50.
        isEnoughStamina = s != null && s.Current >= staminaForKick;
        if (isEnoughStamina)
            s!.SetAmount(-staminaForKick);
    }

    protected override void OnStep()
    {
        GroundCheck();
        DistanceCheck();
        // Runs on below zero without a floor. After a press sets it to 3, kicks stay blocked until
        // just over 3 s of steps have passed.
        kickTimer -= Time.DeltaTime;
    }

    public void GroundCheck() =>
        isGrounded = PlayerControllers != null && PlayerControllers.AnimOnGround && player != null && !player.IsSwiming;

    private void DistanceCheck()
    {
        if (lastTarget == null || player == null)
            return;
        // Measured between the two transforms' positions, not between collider surfaces. At
        // exactly 5 m the target is kept; at 5.2 m it is dropped, which also cancels a blow still
        // waiting in Kick.
        distance = Vector3.Distance(lastTarget.Transform.Position, player.Transform.Position);
        isEnoughClose = distance <= MaxKickDistance;
        if (isEnoughClose)
            return;
        lastTarget = null;
        isAbleToKick = false;
    }

    /// <summary>The blow itself: the target is hurt and thrown by what it is.</summary>
    public void Kick()
    {
        SceneObject? target = lastTarget;
        // The target may have been dropped or destroyed during the delay since the press, in which
        // case the kick ends with no effect.
        if (target == null || !target.Exists() || player == null)
        {
            isInKickState = false;
            return;
        }
        hitPosition = target.Transform.Position;
        HitEntity? entity = target.GetComponent<HitEntity>();
        // Asked before any damage is dealt, while the health still tells whether this blow will
        // kill.
        if (entity != null && entity.DeadByDamage(kickDamage))
            entity.KilledByAbillity = WeaponNameList.SuperKick;
        Vector3 forward = player.Transform.Forward;
        // The order decides the outcome: people are tried before plain bodies, because their
        // objects may carry a Body too, and a target with its own Body is handled before a search
        // among its parents can treat it as part of a vehicle.
        if (target.GetComponent<Human>() is Human human && human != player)
            KickHuman(human, entity, forward);
        else if (target.GetComponentInParent<HumanoidStatusNPC>() is HumanoidStatusNPC npc)
            KickCharacter(npc, forward);
        else if (target.GetComponent<Body>() is Body own)
        {
            if (target.GetComponent<RagdollDamageReciever>() is RagdollDamageReciever part)
                KickRagdollPart(part, forward);
            else
                KickBody(target, own);
        }
        else if (target.GetComponentInParent<Body>() is Body parent)
            KickVehicle(parent);
        else if (target.GetComponent<PseudoDynamicObject>() is PseudoDynamicObject prop)
        {
            prop.ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
            Sound(TypeOfSound.KickObj);
            // Looked up only after the replacement, since OnTriggerStay also accepts props that
            // have no body yet.
            Body? b = prop.GetComponent<Body>();
            if (b != null)
                Push(b, multipliers.PDO);
        }
        isInKickState = false;
    }

    // A body like the player's: down as a ragdoll (for good when the kick kills), hurt, and its ragdoll thrown.
    private void KickHuman(Human human, HitEntity? entity, Vector3 forward)
    {
        currentMultipler = multipliers.human;
        // Settled before OnHit changes the health, because the ragdoll must know at its creation
        // whether the person gets up again.
        bool dies = entity != null && entity.DeadByDamage(kickDamage);
        human.ReplaceOnRagdoll(!dies, out SceneObject? ragdoll, false);
        human.OnHit(DamageType.MeleeHit, player, kickDamage, hitPosition, forward, 0f);
        Body? first = ragdoll?.GetComponentInChildren<Body>();
        if (first != null)
            Push(first, currentMultipler);
        Sound(TypeOfSound.KickHumen);
    }

    // A living ragdoll's part: a body getting up goes down again and the ragdoll takes a crushing blow.
    private void KickRagdollPart(RagdollDamageReciever part, Vector3 forward)
    {
        RagdollWakeUper? w = part.rootParent?.SceneObject.GetComponentInChildren<RagdollWakeUper>();
        if (w != null && w.CurrentState != RagdollState.Ragdolled)
            w.SetRagdollWakeUpStatus(false);
        part.OnHit(DamageType.MeleeHit, player, RagdollKickDamage, hitPosition, forward, 0f);
        Sound(TypeOfSound.KickHumen);
    }

    private void KickCharacter(HumanoidStatusNPC npc, Vector3 forward)
    {
        if (npc.BaseNPC != null)
        {
            npc.BaseNPC.ChangeController(NPCControllerType.Smart, out BaseControllerNPC? controller);
            if (controller is SmartHumanoidController smart)
            {
                // The kicked character takes the player as a target, which needs the smart
                // controller switched on just above.
                smart.AddTarget(player, false);
                smart.InitBackToDummyLogic();
            }
        }
        if (npc.DeadByDamage(kickDamage))
            npc.KilledByAbillity = WeaponNameList.Ability;
        if (npc.Ragdollable)
        {
            // Receives the health left after the kick: 150 with a kick of 100 passes 50, while 80
            // passes -20. OnHit deals the damage itself afterwards, so swapping the two would
            // subtract the kick twice here.
            npc.ReplaceOnRagdoll(npc.Health.Current - kickDamage, out SceneObject? _);
            Body? hips = npc.GetRagdollHips()?.SceneObject.GetComponent<Body>();
            if (hips != null)
                Push(hips, multipliers.human);
        }
        npc.OnHit(DamageType.MeleeHit, player, kickDamage, hitPosition, forward, 0f);
        Sound(TypeOfSound.KickHumen);
    }

    // A ragdoll part: the ragdoll ends as dead if it was getting up, and its hips fly.
    private void KickBody(SceneObject target, Body own)
    {
        Transform? t = target.Transform;
        // Climbs from the struck limb to the ancestor named exactly "hips", so the throw moves the
        // ragdoll from its centre. A loose object has no such ancestor and is pushed by its own
        // body.
        while (t != null && t.Name != "hips")
            t = t.Parent;
        Body? hips = t?.SceneObject.GetComponent<Body>();
        if (hips == null)
        {
            Push(own, multipliers.ragdoll);
            return;
        }
        RagdollWakeUper? w = hips.SceneObject.GetComponentInChildren<RagdollWakeUper>();
        w?.DeInitRagdoll(true, true, false);
        Sound(TypeOfSound.KickHumen);
        Push(hips, multipliers.ragdoll);
    }

    private void KickVehicle(Body body)
    {
        if (body.SceneObject.GetComponentInParent<DrivableVehicle>() is DrivableVehicle v)
        {
            if (v is DrivableCar car)
            {
                // With the brakes released the wheels can roll, so they do not hold the car
                // against the shove.
                for (int i = 0; i < car.wheels.Count; i++)
                    car.wheels[i].BrakeTorque = 0f;
                Sound(TypeOfSound.KickCar);
                currentMultipler = multipliers.car;
            }
            else if (v is DrivableMotorcycle bike)
            {
                // The rider is thrown off and the bike is free to fall.
                if (bike.DummyDriver.Exists())
                {
                    if (bike.MainRigidbody != null)
                        bike.MainRigidbody.Locks = BodyLocks.None;
                    bike.DummyDriver.DropRagdoll(player, bike.Transform.Up, false, false, 0f);
                }
                currentMultipler = multipliers.motorcycle;
            }
        }
        Sound(TypeOfSound.KickCar);
        Push(body, currentMultipler);
    }

    private void Sound(TypeOfSound type) => PointSoundManager.Instance?.PlaySoundAtPoint(Transform.Position, type);

    private void Push(Body body, float multiplier)
    {
        currentMultipler = multiplier;
        if (player == null)
            return;
        Transform k = player.Transform;
        // With IgnoreMass the force grows with the mass, so light and heavy bodies gain the same
        // speed. At multiplier 1 a 10 kg body gets 7000 forward and 2500 up; without IgnoreMass it
        // would get 700 and 250.
        Vector3 force =
            (k.Forward * HorizontalPushForce + k.Up * VerticalPushForce) * (IgnoreMass ? body.Mass : 1f) * multiplier;
        // Applied one unit above the player's position rather than at the target's centre, so the
        // push can turn the body as well as move it.
        body.AddForceAtPoint(force, k.Position + Vector3.Up, ForceKind.Force);
        body.AddTorque(-k.Up);
        isInKickState = false;
    }
}
