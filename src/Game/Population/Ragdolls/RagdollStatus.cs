using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Player.Ragdolls;
using Game.Player.Sensors;

namespace Game.Population.Ragdolls;

/// <summary>
/// The health of a body lying on the ground: it carries the character's health, defence and faction while the
/// character is down, takes the hits its main bones pass on, and its death is the character's death.
/// </summary>
public sealed class RagdollStatus : HitEntity
{
    public const float CanNotWakeUpSpeedPlayer = 0.3f;
    public const float CanNotWakeUpSpeedNpc = 0.1f;
    public const float BeginCheckWakeUpAbilityTime = 1f;
    public const float CheckWakeUpAbilityPeriod = 1f;
    public const float HeadDamageMultiplier = 5f;
    public const float DefaultDamageMultiplier = 1f;
    public const string HeadName = "head";
    public const string ChestName = "chest";
    public const float ToSpecificBodyForceCounter = 1.5f;

    public static readonly List<string> SourcedBonesNames = new()
    {
        "hips",
        "head",
        "chest",
        "upper_arm.L",
        "upper_arm.R",
        "shin.L",
        "shin.R",
    };

    /// <summary>A sensor fixed to the chest while the body lies.</summary>
    public Template? BoneSource;

    public CharacterWaterSensor? WaterSensor;

    private RagdollWakeUper? wakeUper;
    private readonly List<RagdollDamageReciever> damageRecievers = new();
    private float canNotWakeUpSpeed = CanNotWakeUpSpeedNpc;
    private SceneObject? mainRootObject;
    private Body[]? rigidbodies;

    public IReadOnlyList<RagdollDamageReciever> DamageRecievers => damageRecievers;
    public float CanNotWakeUpSpeed => canNotWakeUpSpeed;
    public RagdollWakeUper? WakeUper => wakeUper;

    public void Init(float maxHp, float currentHp, Defence newDefence, SceneObject rootObject, Faction newFaction)
    {
        mainRootObject = rootObject;
        wakeUper = GetComponent<RagdollWakeUper>();
        Health.Max = maxHp;
        Health.Current = currentHp;
        Defence = newDefence;
        Faction = newFaction;
        Dead = false;
        canNotWakeUpSpeed = wakeUper != null && wakeUper.IsPlayer() ? CanNotWakeUpSpeedPlayer : CanNotWakeUpSpeedNpc;
        rigidbodies ??= rootObject.GetComponentsInChildren<Body>(true).ToArray();
        WaterSensor?.Init(this);
        foreach (Body b in rigidbodies)
        {
            string name = b.SceneObject.Name;
            if (!SourcedBonesNames.Contains(name))
                continue;
            RagdollDamageReciever r =
                b.SceneObject.GetComponent<RagdollDamageReciever>() ?? b.SceneObject.Add(new RagdollDamageReciever());
            damageRecievers.Add(r);
            r.RdStatus = this;
            r.Faction = newFaction;
            r.NpcShootVectorOffset = Vector3.Zero;
            r.rootParent = rootObject.Transform;
            r.DamageMultiplier = name == HeadName ? HeadDamageMultiplier : DefaultDamageMultiplier;
            if (name == ChestName && BoneSource != null)
            {
                SceneObject? sensor = PoolManager.Instance.GetFromPool(BoneSource);
                if (sensor == null)
                    return;
                sensor.Transform.SetParent(b.Transform, false);
                sensor.Transform.LocalPosition = Vector3.Zero;
                sensor.Transform.LocalRotation = Quaternion.Identity;
                r.RecieverSensor = sensor;
            }
        }
    }

    public void DeInit()
    {
        foreach (RagdollDamageReciever r in damageRecievers)
        {
            r.DeInit();
            Destroy(r);
        }
        damageRecievers.Clear();
        rigidbodies = null;
        // The rig goes back to its pool: the water it lay in is forgotten, as switching off raises no exit.
        WaterSensor?.Reset();
    }

    /// <summary>
    /// A blow on the lying body: its own health falls, the ability that dealt it is remembered on the character,
    /// and the rig hears of it (the player loses the health too; anyone else is kept down).
    /// </summary>
    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        HitEntity? main = wakeUper?.OriginHitEntity;
        if (main != null && main != this)
            main.KilledByAbillity = KilledByAbillity;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // A killing blow has already ended the episode through the character's death.
        if (!Dead)
            wakeUper?.OnHealthChange(damage);
    }

    /// <summary>
    /// The body's death is the character's, at the hand of whoever dealt the last blow; anyone but the player then
    /// stays down for good (the player's own death takes over his ragdoll).
    /// </summary>
    public override void OnDie()
    {
        Dead = true;
        HitEntity? main = wakeUper?.OriginHitEntity;
        bool player = wakeUper != null && wakeUper.IsPlayer();
        if (main != null && main != this)
        {
            main.KilledByAbillity = KilledByAbillity;
            main.Die(LastHitOwner);
        }
        if (!player)
            wakeUper?.DeInitRagdoll(true, true, false);
    }

    /// <summary>
    /// Deep water always finishes a lying body, and stills it: the rig first keeps it down and lets it sink (for
    /// anyone but the player), then the body dies.
    /// </summary>
    public override void Drowning(float waterDepth, float drowningDamageCounter)
    {
        wakeUper?.Drowning(waterDepth);
        if (Dead)
            return;
        OnDie();
        if (mainRootObject == null)
            return;
        foreach (Body b in mainRootObject.GetComponentsInChildren<Body>(true))
            b.Velocity = Vector3.Zero;
    }

    /// <summary>Shoves the whole body, the struck bone hardest.</summary>
    public void ApplyForce(Body appliedBodyPart, Vector3 force)
    {
        rigidbodies ??= mainRootObject?.GetComponentsInChildren<Body>(true).ToArray();
        if (rigidbodies == null)
            return;
        foreach (Body b in rigidbodies)
            b.AddForce(
                force * (ReferenceEquals(b, appliedBodyPart) ? ToSpecificBodyForceCounter : 1f),
                ForceKind.VelocityChange
            );
    }
}
