/*
 * Runs a character body through one pooled behaviour controller at a time. Init starts the quiet
 * controller and OnAlarm switches to the smart one; both go through ChangeController, which
 * returns the old controller to the pool, takes a copy of the matching template, parents it to the
 * body and initialises it. The current controller and its type are shared state that must change
 * together. OnStep drives a throttled check that returns the whole body to the pool outside an
 * active sector.
 */
using System;
using Engine.Animation;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Player.Sensors;
using Game.Population.Controllers;
using Game.Population.Factions;
using Game.Population.Status;
using Game.Population.Voice;

namespace Game.Population.Npc;

/// <summary>
/// A pooled character body that runs one behaviour controller at a time: a quiet one while it strolls, the
/// fighting one once alarmed. Once a second it checks that it still stands where the city is alive, and goes back
/// to its pool when not.
/// </summary>
public class BaseNPC : Component, IInitable
{
    /// <summary>Seconds a freshly taken body lives before its sector checks begin.</summary>
    public const int ToCheckSectorTime = 1;

    public NPCControllerLink[] Controllers = Array.Empty<NPCControllerLink>();
    public NPCControllerType QuietControllerType = NPCControllerType.Simple;
    public Body? NPCRigidbody;
    public GraphPlayer? NPCAnimator;
    public SceneObject? RootModel;
    public SpecificNPCLinks? SpecificNpcLinks;
    public BaseStatusNPC? StatusNpc;
    public TalkingObject? NPCPhrases;

    /// <summary>When unset, the first water sensor among the body's children.</summary>
    public WaterSensor? WaterSensor;

    private NPCControllerType currentControllerType = NPCControllerType.None;
    private BaseControllerNPC? currentNpcController;
    /// <summary>
    /// Created in OnCreate, so OnStep relies on OnCreate having run first.
    /// </summary>
    private SlowUpdateProc slowUpdateProc = null!;
    protected float toCheckSectorTimer;

    public BaseControllerNPC? CurrentController => currentNpcController;
    public NPCControllerType CurrentControllerType => currentControllerType;

    protected override void OnCreate()
    {
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, 1f);
        WaterSensor ??= GetComponentInChildren<WaterSensor>(true);
    }

    protected override void OnStep() => slowUpdateProc.ProceedOnFixedUpdate();

    /// <summary>
    /// The interface calls are forwarded to the virtual methods, so a subclass override runs when
    /// the body is handled as an IInitable.
    /// </summary>
    void IInitable.Init() => Init();

    void IInitable.DeInit() => DeInit();

    public virtual void Init()
    {
        ChangeController(QuietControllerType);
        toCheckSectorTimer = ToCheckSectorTime;
    }

    public virtual void DeInit() => DeInitCurrentController();

    public void DeInitCurrentController()
    {
        if (currentNpcController == null)
            return;
        BaseControllerNPC old = currentNpcController;
        // Both fields are cleared before old.DeInit runs, so a call from there back into this
        // method finds nothing to release and the controller is not returned twice.
        currentNpcController = null;
        currentControllerType = NPCControllerType.None;
        old.DeInit();
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(old);
    }

    public virtual void ChangeController(NPCControllerType type) => ChangeController(type, out _);

    public virtual void ChangeController(NPCControllerType type, out BaseControllerNPC? controller)
    {
        // Asking for the running type keeps the same instance and its state; asking for None with
        // nothing running yields null.
        if (type == currentControllerType)
        {
            controller = currentNpcController;
            return;
        }
        // The old controller is released before the lookup, so when no template matches, the
        // exception leaves the body with type None and no controller.
        DeInitCurrentController();
        BaseControllerNPC template =
            FindTemplate(type)
            ?? throw new InvalidOperationException(
                "Controller type '" + type + "' for NPC '" + SceneObject.Name + "' not assigned!"
            );
        BaseControllerNPC fresh = PoolManager.Instance.GetFromPool(template, Transform.Position, Transform.Rotation);
        fresh.Transform.SetParent(Transform, true);
        // Set before Init, so code that Init calls already sees the new controller as current.
        currentNpcController = fresh;
        currentControllerType = type;
        fresh.Init(this);
        controller = fresh;
    }

    private BaseControllerNPC? FindTemplate(NPCControllerType type)
    {
        foreach (NPCControllerLink row in Controllers)
        {
            // The first row with this type and a template wins; rows without a template are
            // skipped and later duplicates ignored.
            if (row.ControllerType == type && row.Controller != null)
                return row.Controller;
        }
        return null;
    }

    /// <summary>Someone raised the alarm near this body: fight or flee them unless they are friends.</summary>
    public virtual void OnAlarm(HitEntity disturber)
    {
        if (StatusNpc == null)
            return;
        if (FactionsManager.Instance.GetRelations(disturber.Faction, StatusNpc.Faction) == Relations.Friendly)
            return;
        // A body already running Smart gets its current controller back, so a further alarm only
        // adds a target to the same fight.
        ChangeController(NPCControllerType.Smart, out BaseControllerNPC? controller);
        if (controller is SmartHumanoidController smart)
        {
            smart.AddPersonalTarget(disturber);
            smart.InitBackToDummyLogic();
        }
    }

    public void TryTalk(TalkingObject.PhraseType type) => NPCPhrases?.TalkPhraseOfType(type);

    private void SlowUpdate()
    {
        // The grace period is counted in slow updates: with a DeltaTime of 1, the first run takes
        // the timer from 1 to 0 and returns, and the second does the check.
        if (toCheckSectorTimer > 0f)
        {
            toCheckSectorTimer -= slowUpdateProc.DeltaTime;
            return;
        }
        // Without a sector manager the body counts as outside and is returned too.
        if (!SectorManager.HasInstance || !SectorManager.Instance.IsInActiveSector(Transform.Position))
            PoolManager.Instance.ReturnToPool(SceneObject);
    }
}
