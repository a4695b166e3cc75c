/*
 * Links one bone of a ragdoll to the shared RagdollStatus, which binds it by setting RdStatus,
 * rootParent and DamageMultiplier, and later unbinds it through DeInit. Hits arrive through OnHit
 * and physical impacts through OnContactBegin; both end in the status, which holds the health that
 * counts. While RdStatus is null, both are ignored.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Player.Ragdolls;

namespace Game.Population.Ragdolls;

/// <summary>
/// A main bone of a lying body: passes hits on to the body's status (a head hit five times over), shoves the limbs,
/// and turns hard falls onto the ground into damage while the body lies limp.
/// </summary>
public sealed class RagdollDamageReciever : HitEntity, IContactBeginHandler
{
    public const float OnCollisionKnockingTreshold = 6f;
    public const float MaxVelocityCounter = 15f;

    /// <summary>
    /// Layer numbers shared by all receivers; -1 means not looked up yet.
    /// </summary>
    private static int terrainLayerNumber = -1,
        staticObjectLayerNumber = -1,
        complexStaticObjectLayerNumber = -1;

    public static float AppliedForceReducer = 20f;

    public RagdollStatus? RdStatus;
    public SceneObject? RecieverSensor;
    public Transform? rootParent;
    public float DamageMultiplier = 1f;

    private Body? rigidBody;

    public float Magnitude => BodyPartRigidbody?.Velocity.Length ?? 0f;

    /// <summary>
    /// Looked up on first use and cached, so it also works before OnStart has run.
    /// </summary>
    public Body? BodyPartRigidbody => rigidBody ??= GetComponent<Body>();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (terrainLayerNumber == -1)
        {
            terrainLayerNumber = Layers.NameToLayer("Terrain");
            staticObjectLayerNumber = Layers.NameToLayer("SimpleStaticObject");
            complexStaticObjectLayerNumber = Layers.NameToLayer("ComplexStaticObject");
        }
    }

    protected override void OnStart()
    {
        rigidBody = GetComponent<Body>();
        Health.Setup();
        Dead = false;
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
        // Held here: a killing blow ends the episode, which unbinds this receiver before the shove.
        RagdollStatus? status = RdStatus;
        if (status == null)
            return;
        status.OnHit(damageType, owner, DamageMultiplier * damage, hitPos, hitVector, defenceReduction);
        Body? body = BodyPartRigidbody;
        // The shove uses the damage before the bone's multiplier, capped at 15: damage 10 gives 10
        // / 20 = 0.5, and 40 gives 15 / 20 = 0.75. A near-zero hit vector has no usable direction,
        // so it is skipped.
        if (body != null && hitVector.LengthSquared > 1e-10f)
            status.ApplyForce(
                body,
                hitVector.Normalized * (System.MathF.Min(damage, MaxVelocityCounter) / AppliedForceReducer)
            );
        SpecifficEffect(hitPos);
    }

    /// <summary>
    /// Left empty because death is decided by the RagdollStatus, not by a single bone.
    /// </summary>
    public override void OnDie() { }

    public void DeInit()
    {
        if (RecieverSensor != null && PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(RecieverSensor);
        RecieverSensor = null;
        RdStatus = null;
    }

    public void OnContactBegin(Contact contact)
    {
        // Contacts between parts of the same body are ignored, or its own limbs would hurt it.
        if (RdStatus == null || (rootParent != null && contact.OtherCollider.Transform.IsChildOf(rootParent)))
            return;
        int layer = contact.OtherCollider.SceneObject.Layer;
        bool scenery =
            layer == terrainLayerNumber || layer == staticObjectLayerNumber || layer == complexStaticObjectLayerNumber;
        // Scenery counts only in the Ragdolled state, or when there is no wake-upper; other layers
        // skip this test.
        if (scenery && RdStatus.WakeUper != null && RdStatus.WakeUper.CurrentState != RagdollState.Ragdolled)
            return;
        ContactPoint first = contact.FirstPoint;
        // Only speed along the contact normal matters: sliding at 10 with 5 along the normal stays
        // under the threshold of 6.
        float impact = Vector3.Dot(contact.RelativeVelocity, first.Normal);
        if (System.MathF.Abs(impact) < OnCollisionKnockingTreshold)
            return;
        // The player's own ragdoll shrugs off the cars it lands among.
        if (RdStatus.Faction == Faction.Player && layer == 13)
            return;
        // Goes straight to the status, so the bone's DamageMultiplier does not apply and no shove
        // follows.
        RdStatus.OnHit(DamageType.Collision, null, impact, first.Point, first.Normal.Normalized, 0f);
    }
}
