/*
 * Runs a character's combat between Init, which binds it to a body, and DeInit, which lets go of
 * that body. Senses and hits feed three target lists through AddTarget, AddPersonalTarget and
 * RemoveTarget. The fixed step drives SlowUpdate, which chooses a target and writes orders into
 * fields, and the frame update turns those orders into movement and attacks. InitBackToDummyLogic
 * must be called before the controller may give the body back to its quiet one.
 */
using System.Collections.Generic;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Input;
using Game.Player;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Population.Status;

namespace Game.Population.Controllers;

/// <summary>
/// A character's fighting brain. It keeps personal, sighted and secondary targets, picks one every half second,
/// fights it or flees it by temper and health, and when nothing is left to fight searches a few seconds and hands
/// the body back to its quiet controller.
/// </summary>
public sealed partial class SmartHumanoidController : BaseControllerNPC
{
    public const float TargetHeightOffset = 1.4f;
    public const float LerpMult = 2f;
    public const float RunOutSpeedCounter = 2.5f;
    /// <summary>
    /// Compared with a squared distance, as is FlyingCheckHigh below; a new value for either has to
    /// be given as a square.
    /// </summary>
    public const float TargetCornersError = 1f;
    public const float AimDelay = 2f;
    public const float StrafeTime = 1f;
    public const float BackToTargetSearchingTime = 0.5f;
    public const float BackToDummyTime = 3f;
    public const float EvadeTime = 1f;
    public const int RunOutEvadeTime = 5;
    public const int AirAttackDistanceCounter = 2;
    public const float SlowUpdatePeriod = 0.5f;
    public const float FlyingCheckHigh = 1f;

    public bool DebugLog;
    public ActionType NPCActionType;
    public float WalkSpeed = 0.5f;
    public float RunSpeed = 1f;
    public float SprintDurationTime = 2f;
    /// <summary>
    /// Only a starting value: InitWeapons replaces it with the firing distance of a ranged weapon
    /// when there is one.
    /// </summary>
    public float RangeAttackDistance = 15f;
    public float MeleeWeaponDistance = 2f;
    public float MeleeAttackDistance = 3.4f;
    public bool IsFCKingManiac;
    public bool VehiclesAsTargets;
    public SmartHumanoidAnimationController? PlayerControllers;
    public Collider? AutoAimTrigger;
    public PathAgent? PathAgent;

    /// <summary>
    /// RemoveTarget does not touch this list. An entry leaves when it is found dead or switched
    /// off, or when DeInit clears everything.
    /// </summary>
    private readonly List<HitEntity> personalTargets = new();
    private readonly List<HitEntity> targetInSightSensor = new();
    private readonly List<HitEntity> secondaryTargetInSightSensor = new();
    private BaseStatusNPC? currentStatus;
    private Transform? rootTransform;
    private ActionState currentActionState;
    private bool attackEnemy;
    private bool moveToDestination;
    private HitEntity? enemyTarget;
    /// <summary>
    /// Squared distance; infinity when there is no target.
    /// </summary>
    private float rangeToNearestTarget = float.PositiveInfinity;
    private InputFilter velocityFilter = null!;
    private float moveSpeed = 1f;
    private float startRunTime;
    private Engine.Maths.Vector3 enemyTargetPosition;
    /// <summary>
    /// Reach of the weapon in hand as a plain distance; it has to change together with the weapon.
    /// </summary>
    private float attackDistance;
    private float BackToTargetSearching;
    /// <summary>
    /// Also records that resetSearchTimer is subscribed, which DeInit relies on.
    /// </summary>
    private bool changeOnDummy;
    private float SearchingStartTime;
    private int bigDynamicLM;
    private int smallDynamicLM;
    private SlowUpdateProc slowUpdateProc = null!;
    /// <summary>
    /// Filled in OnCreate, which has to run before Init: adding a null handler to an event
    /// subscribes nothing and raises no error.
    /// </summary>
    private HitEntity.HealthChagedEvent? resetSearchTimer;
    private HitEntity.HealthChagedEvent? aggroOnHit;
    private HitEntity.AliveStateChagedEvent? dropGunOnDeath;

    public ActionState CurrentActionState => currentActionState;
    public HitEntity? EnemyTarget => enemyTarget;
    public bool AttackEnemy => attackEnemy;
    /// <summary>
    /// Nearer than this a striking fighter stops closing in: 13 for a reach of 15, 1.4 for 3.4. The
    /// two units of slack keep a target that steps back a little within reach.
    /// </summary>
    public float FollowDistance => attackDistance - 2f;

    protected override void OnCreate()
    {
        velocityFilter = new InputFilter(10, 1f);
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, SlowUpdatePeriod);
        resetSearchTimer = ResetSearchTimer;
        aggroOnHit = AggroOnHitEvent;
        dropGunOnDeath = DropGunOnDeath;
    }

    protected override void OnStep()
    {
        if (IsInited)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        if (controlledNPC.SpecificNpcLinks != null)
        {
            // The body's own settings, where it has them, override the temper and sprint time set
            // on this controller.
            NPCActionType = controlledNPC.SpecificNpcLinks.SmartActionType;
            SprintDurationTime = controlledNPC.SpecificNpcLinks.SmartSprintTime;
        }
        currentStatus = controlledNPC.StatusNpc;
        if (currentStatus != null)
        {
            // Each subscription here is undone in DeInit; one left behind would let the old body's
            // hits and death reach this controller after it has moved on.
            currentStatus.OnHitEvent += aggroOnHit;
            currentStatus.DiedEvent += dropGunOnDeath;
        }
        rootTransform = controlledNPC.Transform;
        PlayerControllers?.Init(controlledNPC);
        InitWeapons(controlledNPC);
        if (AutoAimTrigger != null)
            AutoAimTrigger.Enabled = true;
        if (PathAgent != null)
            PathAgent.Enabled = true;
        // Turns a layer number into its mask bit, so layer 9 would become 512. TargetInSightLine
        // clears these bits.
        bigDynamicLM = 1 << Layers.NameToLayer("BigDynamic");
        smallDynamicLM = 1 << Layers.NameToLayer("SmallDynamic");
    }

    public override void DeInit()
    {
        // Has to come before changeOnDummy and currentStatus are reset, since the first tells
        // whether the handler was added and the second is where it was added.
        if (changeOnDummy && currentStatus != null)
            currentStatus.OnHitEvent -= resetSearchTimer;
        changeOnDummy = false;
        BackToTargetSearching = 0f;
        if (currentStatus != null)
        {
            currentStatus.OnHitEvent -= aggroOnHit;
            currentStatus.DiedEvent -= dropGunOnDeath;
        }
        currentStatus = null;
        rootTransform = null;
        personalTargets.Clear();
        targetInSightSensor.Clear();
        secondaryTargetInSightSensor.Clear();
        currentActionState = ActionState.None;
        enemyTarget = null;
        SearchingStartTime = 0f;
        PlayerControllers?.DeInit();
        WeaponController?.DeInit();
        if (AutoAimTrigger != null)
            AutoAimTrigger.Enabled = false;
        if (PathAgent != null)
        {
            // The path is cleared while the agent is still enabled, so the next body does not
            // inherit it.
            PathAgent.ClearPath();
            PathAgent.Enabled = false;
        }
        base.DeInit();
    }

    // --- Entry points ----------------------------------------------------------------------------

    public void AddTarget(HitEntity? newTarget, bool toSecondary)
    {
        if (!IsInited || !newTarget.Exists() || currentStatus == null)
            return;
        // Friends are turned away at the door and checked again when personal or sighted targets
        // are picked, since relations may change in between.
        if (FactionsManager.Instance.GetRelations(currentStatus.Faction, newTarget.Faction) == Relations.Friendly)
            return;
        // Keeps the fighter from targeting its own status or anything hanging on its own body.
        if (ReferenceEquals(newTarget, currentStatus) || newTarget.Transform.IsChildOf(rootTransform!))
            return;
        List<HitEntity> list = toSecondary ? secondaryTargetInSightSensor : targetInSightSensor;
        // Adding a known target again changes nothing, so sensors may report it repeatedly.
        if (!list.Contains(newTarget))
            list.Add(newTarget);
    }

    public void AddPersonalTarget(HitEntity? newTarget)
    {
        if (!IsInited || !newTarget.Exists() || currentStatus == null)
            return;
        if (FactionsManager.Instance.GetRelations(currentStatus.Faction, newTarget.Faction) == Relations.Friendly)
            return;
        if (!personalTargets.Contains(newTarget))
            personalTargets.Add(newTarget);
        // Also entered as sighted, so RemoveTarget can take it off that list while the personal
        // entry stays.
        AddTarget(newTarget, false);
    }

    public void RemoveTarget(HitEntity oldTarget, bool fromSighnLine)
    {
        if (!IsInited)
            return;
        // The player is not lost merely by leaving the line of sight.
        if (fromSighnLine && IsPlayer(oldTarget))
            return;
        // A fleeing character keeps its sighted targets, so it goes on running from one it no
        // longer sees.
        if (currentActionState != ActionState.RunOut)
            targetInSightSensor.Remove(oldTarget);
        secondaryTargetInSightSensor.Remove(oldTarget);
    }

    public void InitBackToDummyLogic()
    {
        // A second call does nothing; otherwise the hit handler would be added twice and DeInit
        // would remove it only once.
        if (!IsInited || changeOnDummy)
            return;
        if (currentStatus != null)
            currentStatus.OnHitEvent += resetSearchTimer;
        BackToTargetSearching = BackToTargetSearchingTime;
        changeOnDummy = true;
    }

    /// <summary>
    /// Each hit refills the wait, which puts off the search and with it the return to the quiet
    /// controller.
    /// </summary>
    public void ResetSearchTimer(HitEntity? disturber) => BackToTargetSearching = BackToTargetSearchingTime;

    /// <summary>
    /// Whoever strikes becomes a personal target, ahead of those merely sighted; AddPersonalTarget
    /// turns friends away.
    /// </summary>
    public void AggroOnHitEvent(HitEntity? disturber) => AddPersonalTarget(disturber);
}
