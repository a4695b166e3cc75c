using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Economy.PickUps;
using Game.Player;
using Game.Population.Npc;

namespace Game.Population.Status;

/// <summary>
/// A character's health: raises the alarm round it when hurt, takes damage from whatever strikes it, notices when
/// it is flung faster than a body can run, leaves a pick-up when it dies and sends its body back to the pool.
/// </summary>
public class BaseStatusNPC : HitEntity, IInitable, IContactBeginHandler
{
    public const float AlarmShoutRange = 20f;
    public const float OnBackCollisionRelativeForceCouter = 2f;
    public const float OnBigDynamicCollisionForceCounter = 3f;
    public const float OnCollisionKnockingTreshold = 10f;

    /// <summary>Units per second of sideways travel that knock a body over.</summary>
    public const float MinVelocityToFall = 8f;

    /// <summary>Seconds after enabling before the speed check applies.</summary>
    public const float CheckSpeedTime = 2f;

    public const float MinPlayerHealthProcentForHealthPack = 0.25f;

    private static int bigDynamicLayerNumber = -1;

    public BaseNPC? BaseNPC;
    protected bool isTransformer;
    private SlowUpdateProc slowUpdateProc = null!;
    private Vector3 lastPosition;
    private float checkSpeedTimer;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (bigDynamicLayerNumber == -1)
            bigDynamicLayerNumber = Layers.NameToLayer("BigDynamic");
        slowUpdateProc = new SlowUpdateProc(CheckSpeed, 1f);
        BaseNPC ??= GetComponent<BaseNPC>();
        isTransformer = IsTransformerBody();
    }

    /// <summary>Whether this is a robot's status.</summary>
    public bool IsTransformerStatus => isTransformer;

    /// <summary>Whether the body can turn into a vehicle; robots are told apart by their own status.</summary>
    protected virtual bool IsTransformerBody() => false;

    protected override void OnEnable()
    {
        lastPosition = Transform.Position;
        checkSpeedTimer = CheckSpeedTime;
    }

    protected override void OnStep() => slowUpdateProc.ProceedOnFixedUpdate();

    void IInitable.Init() => Init();

    void IInitable.DeInit() => DeInit();

    public virtual void Init() => Initialization(true);

    public virtual void DeInit() { }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (owner != null)
            RaiseAlarm(owner);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    /// <summary>Tells the people round the victim that someone attacked it.</summary>
    protected virtual void RaiseAlarm(HitEntity owner) =>
        EntityManager.Instance.OverallAlarm(owner, this, Transform.Position, AlarmShoutRange);

    public virtual void OnStatusAlarm(HitEntity disturber) => BaseNPC?.OnAlarm(disturber);

    public override void OnDie()
    {
        base.OnDie();
        DropPickup();
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(SceneObject);
    }

    public void OnContactBegin(Contact contact)
    {
        float impact = Vector3.Dot(contact.RelativeVelocity, contact.FirstPoint.Normal);
        if (contact.OtherCollider.SceneObject.Layer == bigDynamicLayerNumber)
            impact *= OnBigDynamicCollisionForceCounter;
        Vector3 rel = contact.RelativeVelocity;
        Vector3 relDir = rel.Length < 0.00001f ? Vector3.Zero : rel.Normalized;
        if (Vector3.Dot(Transform.Forward, relDir) > 0.2f)
            impact *= OnBackCollisionRelativeForceCouter;
        if (System.MathF.Abs(impact) < OnCollisionKnockingTreshold)
            return;
        ContactPoint first = contact.FirstPoint;
        OnHit(DamageType.Collision, FindCollisionDriver(contact), impact, first.Point, first.Normal.Normalized, 0f);
        OnCollisionSpecific(contact);
    }

    /// <summary>Whoever drives the vehicle that struck the body; none for anything else.</summary>
    protected virtual HitEntity? FindCollisionDriver(Contact contact) => null;

    /// <summary>After a damaging contact, or a too-fast move (no contact then).</summary>
    public virtual void OnCollisionSpecific(Contact? collision) { }

    /// <summary>
    /// One step to the right of the body: a health pack when the player is badly hurt, otherwise money (energy from
    /// a robot in the robots' game). Scenes without a pick-up manager drop nothing.
    /// </summary>
    public virtual void DropPickup()
    {
        PickUpManager? pickups = SceneObject.FindComponent<PickUpManager>();
        if (pickups == null)
            return;
        Vector3 point = Transform.Position + Transform.Right;
        Game.Player.Player? player = PlayerManager.CurrentPlayer;
        bool transformersGame = GameManager.Instance?.IsTransformersGame ?? false;
        if (player != null && player.Health.Current <= player.Health.Max * MinPlayerHealthProcentForHealthPack)
            pickups.GenerateHealthPackOnPoint(point, PickUpManager.HealthPackType.Random);
        else if (isTransformer && transformersGame)
            pickups.GenerateEnergyOnPoint(point);
        else if (!transformersGame)
            pickups.GenerateMoneyOnPoint(point);
    }

    private void CheckSpeed()
    {
        Vector3 then = new(lastPosition.X, 0f, lastPosition.Z);
        Vector3 now = Transform.Position;
        float distance = Vector3.Distance(then, new Vector3(now.X, 0f, now.Z));
        lastPosition = now;
        if (checkSpeedTimer > 0f)
        {
            checkSpeedTimer -= slowUpdateProc.DeltaTime;
            return;
        }
        if (distance / slowUpdateProc.DeltaTime > MinVelocityToFall)
            OnCollisionSpecific(null);
    }
}
