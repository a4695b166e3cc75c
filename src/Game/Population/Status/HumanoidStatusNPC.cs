using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Player.Ragdolls;
using Game.Player.Sensors;
using Game.Population.Factions;
using Game.Population.Ragdolls;

namespace Game.Population.Status;

/// <summary>
/// The health of a person: the player's blows and kills become crimes, deep water hurts, and a knock or a death
/// swaps the animated body for a pooled ragdoll in the same pose.
/// </summary>
public class HumanoidStatusNPC : BaseStatusNPC
{
    public const float DeductedHpForDrowning = 12f;
    public const float VelocityTreshold = 30f;
    public const float VelocityReduction = 5f;
    public const string HipsPath = "metarig/hips";

    private static int SmallDynamicLayerNumber = -1;

    /// <summary>Whether a knock lays the body down; a death always does.</summary>
    public bool Ragdollable = true;

    public Template? Ragdoll;

    /// <summary>Seconds before a ragdoll that cannot get up goes back to its pool; 0 or less keeps it.</summary>
    public float RagdollDestroyTime;

    public bool IsTransformer;

    /// <summary>The rig that stands a knocked-down body up again; without one, a knocked body lies like a dead one.</summary>
    public Template? RagdollWakeUper;

    protected RagdollWakeUper? currentWakeUper;

    /// <summary>Tells the status when the water closes over its head.</summary>
    public CharacterWaterSensor? WaterSensor;

    /// <summary>The height handed in by the last drowning tick.</summary>
    public float LastWaterHeight;

    protected SceneObject? currentRagdoll;
    private Vector3 ragdollStartVelocity;

    public SceneObject? CurrentRagdoll => currentRagdoll;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (SmallDynamicLayerNumber == -1)
            SmallDynamicLayerNumber = Layers.NameToLayer("SmallDynamic");
    }

    protected override bool IsTransformerBody() => IsTransformer;

    public override void Init()
    {
        base.Init();
        WaterSensor?.Init(this);
    }

    public override void DeInit()
    {
        currentRagdoll = null;
        currentWakeUper = null;
        IsInWater = false;
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        if (owner != null && owner.Faction == Faction.Player && FactionsManager.HasInstance)
            FactionsManager.Instance.PlayerAttackHuman(this);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void Drowning(float waterHeight, float drowningDamageCounter)
    {
        IsInWater = true;
        OnHit(DamageType.Water, null, drowningDamageCounter * DeductedHpForDrowning, Vector3.Zero, Vector3.Zero, 0f);
        LastWaterHeight = waterHeight;
    }

    public override void OnCollisionSpecific(Contact? collision)
    {
        if (Ragdollable)
            ReplaceOnRagdoll(!Dead);
    }

    public override void OnDie()
    {
        if (Dead)
            return;
        if (LastHitOwner != null && LastHitOwner.Faction == Faction.Player && FactionsManager.HasInstance)
            FactionsManager.Instance.CommitedACrime();
        if (currentRagdoll == null)
            ReplaceOnRagdoll(false);
        else
            LayToRest(currentRagdoll);
        base.OnDie();
    }

    public void ReplaceOnRagdoll(bool canWakeUp) => ReplaceOnRagdoll(canWakeUp, out _);

    public void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector)
    {
        ReplaceOnRagdoll(canWakeUp, out SceneObject? ragdoll);
        Body? hips = ragdoll?.Transform.Find("metarig")?.Find("hips")?.SceneObject.GetComponent<Body>();
        hips?.AddForce(forceVector, ForceKind.Impulse);
    }

    public void ReplaceOnRagdoll(float health, out SceneObject? ragdoll) => Replace(health > 0f, out ragdoll);

    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? ragdoll) => Replace(canWakeUp, out ragdoll);

    private void Replace(bool canWakeUp, out SceneObject? ragdoll)
    {
        ragdoll = null;
        if (Ragdoll == null || currentRagdoll != null)
            return;
        Template template = Ragdoll;
        // A death by some kinds of damage leaves a body of its own (burnt, say); robots always leave their own.
        if (!canWakeUp && !IsTransformer)
            template = Game.Player.Death.PlayerDieManager.Instance?.GetSpecificRagdoll(LastDamageType) ?? template;
        SceneObject made = PoolManager.Instance.GetFromPool(template, Transform.Position, Transform.Rotation);
        currentRagdoll =
            made
            ?? throw new InvalidOperationException("Current ragdoll for object " + SceneObject.Name + " not inited!");
        // A reused body may have a new ragdoll by the time an old one is cleared away: forget only our own.
        PoolManager.Instance.AddBeforeReturnEvent(made, ForgetRagdoll);
        if (LastDamage > VelocityTreshold)
            LastDamage = VelocityTreshold;
        ragdollStartVelocity = LastHitVector * (LastDamage / VelocityReduction);
        made.SetActive(false);
        Transform model = BaseNPC?.RootModel?.Transform ?? Transform;
        CopyTransformRecurse(model, made.Transform);
        made.SetActive(true);
        made.Transform.SetParent(null, true);
        ragdoll = made;
        SceneObject.SetActive(false);
        if (IsInWater)
        {
            var drowning = made.Add(new RagdollDrowning());
            Transform? hips = GetRagdollHips();
            if (hips != null)
                drowning.Init(hips, LastWaterHeight);
            PoolManager.Instance.AddBeforeReturnEvent(made, RemoveDrowning);
        }
        if (canWakeUp && RagdollWakeUper != null)
        {
            Transform? hips = GetRagdollHips();
            RagdollWakeUper? rig = made.GetComponentInChildren<RagdollWakeUper>(true);
            if (rig == null)
            {
                rig = PoolManager.Instance.GetFromPool(RagdollWakeUper).GetComponent<RagdollWakeUper>()!;
                rig.Transform.SetParent(hips ?? made.Transform, false);
                rig.Transform.LocalPosition = Vector3.Zero;
                rig.Transform.LocalRotation = Quaternion.Identity;
            }
            currentWakeUper = rig;
            rig.Init(SceneObject, Health.Max, Health.Current, Defence, Faction);
            // The lying body takes its hits, and carries this health, through the status beside the rig.
            rig.GetComponent<RagdollStatus>()?.Init(Health.Max, Health.Current, Defence, made, Faction);
        }
        else
        {
            Transform? hips = GetRagdollHips();
            if (hips != null)
                Game.Player.Ragdolls.RagdollWakeUper.SetupRagdollMark(hips.SceneObject);
            if (RagdollDestroyTime > 0f)
                PoolManager.Instance.ReturnToPoolWithDelay(made, RagdollDestroyTime);
        }
    }

    /// <summary>
    /// A body that died while lying stays down for good and is cleared away like any other corpse; its rig ends the
    /// episode as a death, or it would stand the body up later.
    /// </summary>
    private void LayToRest(SceneObject ragdoll)
    {
        RagdollWakeUper? rig = currentWakeUper;
        currentWakeUper = null;
        rig?.DeInitRagdoll(true, false, false);
        Transform? hips = GetRagdollHips();
        if (hips != null)
            Game.Player.Ragdolls.RagdollWakeUper.SetupRagdollMark(hips.SceneObject);
        if (RagdollDestroyTime > 0f)
            PoolManager.Instance.ReturnToPoolWithDelay(ragdoll, RagdollDestroyTime);
    }

    /// <summary>
    /// A reused body may already lie as a newer ragdoll when an old one is cleared away: forget only our own. A body
    /// still hidden behind its ragdoll then goes back with it, or it would hold its place in the crowd for good.
    /// </summary>
    private void ForgetRagdoll(SceneObject returned)
    {
        if (!ReferenceEquals(currentRagdoll, returned))
            return;
        currentRagdoll = null;
        if (!SceneObject.ActiveSelf)
            PoolManager.Instance.ReturnToPool(SceneObject);
    }

    private static void RemoveDrowning(SceneObject returned)
    {
        RagdollDrowning? d = returned.GetComponent<RagdollDrowning>();
        if (d != null)
            Destroy(d);
    }

    public Transform? GetRagdollHips() => currentRagdoll?.Transform.Find(HipsPath);

    /// <summary>Gives each ragdoll node the pose of the model's namesake, and every ragdoll body the start velocity.</summary>
    public void CopyTransformRecurse(Transform model, Transform ragdoll)
    {
        ragdoll.Position = model.Position;
        ragdoll.Rotation = model.Rotation;
        ragdoll.LocalScale = model.LocalScale;
        ragdoll.SceneObject.Layer = SmallDynamicLayerNumber;
        Body? body = ragdoll.SceneObject.GetComponent<Body>();
        if (body != null)
            body.Velocity = ragdollStartVelocity;
        for (int i = 0; i < ragdoll.ChildCount; i++)
        {
            Transform child = ragdoll.GetChild(i);
            Transform? namesake = model.Find(child.SceneObject.Name);
            if (namesake != null && namesake.Parent == model)
                CopyTransformRecurse(namesake, child);
        }
    }
}
