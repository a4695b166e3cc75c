using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;

namespace Game.Weapons.Blasts;

/// <summary>
/// A guided rocket: first a straight leg to a waypoint ahead of the launcher, armed when it gets there, then a
/// straight leg to a point or after a target (read anew every step, with no arrival test: the flight ends on a
/// touch). Its common <c>Init</c> is a plain physical flight that arms 1.2 units from the muzzle.
/// </summary>
public sealed partial class HomingProjectile : Projectile, IContactBeginHandler
{
    /// <summary>Offset of the first waypoint from the launch point, in the rocket's own axes.</summary>
    public Vector3 FirstPoint;

    /// <summary>World units per second along a leg.</summary>
    public float Speed = 10f;
    public float homingStep;
    public Body? rigbody;
    public HitEntity? currentOwner;
    public Vector3 currentTargetPos;
    public Vector3 endPosition;
    public Vector3 startPosition;
    public HitEntity? currentTarget;
    public bool homingToFirstPos;
    public bool homingToTarget;
    public bool haveTarget;
    public bool havePosition;
    public SphereCollider? sphereCollider;
    public bool isSimple;

    private bool spent;

    public override void Init(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        LookUp();
        Trail?.SetActive(true);
        startPosition = Transform.Position;
        currentOwner = owner;
        DefenceIgnorance = damageReduction;
        HitDamageType = damageType;
        if (projectileDamage != -1f)
            ProjectileDamage = projectileDamage;
        isSimple = true;
        spent = false;
    }

    /// <summary>Flies to a point.</summary>
    public void Init(
        Vector3 position,
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        StartGuided(owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        endPosition = position;
        havePosition = true;
        StartFirstLeg();
    }

    /// <summary>Follows an entity; a body part stands for the body it belongs to.</summary>
    public void Init(
        HitEntity target,
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        StartGuided(owner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        currentTarget = Reroute(target);
        haveTarget = true;
        StartFirstLeg();
    }

    private void StartGuided(
        HitEntity? owner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        currentOwner = owner;
        DefenceIgnorance = damageReduction;
        HitDamageType = damageType;
        if (explosionMaxDamage != -1f)
            ExplosionDamage = explosionMaxDamage;
        if (projectileDamage != -1f)
            ProjectileDamage = projectileDamage;
        LookUp();
        Trail?.SetActive(true);
        startPosition = Transform.Position;
        spent = false;
    }

    private void StartFirstLeg()
    {
        Transform t = Transform;
        currentTargetPos = t.Position + t.Right * FirstPoint.X + t.Up * FirstPoint.Y + t.Forward * FirstPoint.Z;
        homingToFirstPos = true;
        homingStep = 0f;
    }

    private void LookUp()
    {
        rigbody ??= GetComponent<Body>();
        sphereCollider ??= GetComponent<SphereCollider>();
    }

    protected override void OnStep()
    {
        if (spent)
            return;
        Transform t = Transform;
        if (isSimple)
        {
            if (
                sphereCollider != null
                && !sphereCollider.Enabled
                && Vector3.Distance(startPosition, t.Position) >= 1.2f
            )
                sphereCollider.Enabled = true;
            return;
        }
        float dt = Time.DeltaTime;
        if (homingToFirstPos)
        {
            homingStep += dt * Speed;
            Place(currentTargetPos, currentTargetPos);
            if (Vector3.Distance(t.Position, currentTargetPos) <= 0.1f)
            {
                homingToFirstPos = false;
                homingToTarget = true;
                startPosition = t.Position;
                homingStep = 0f;
                if (sphereCollider != null)
                    sphereCollider.Enabled = true;
            }
        }
        if (!homingToTarget)
            return;
        if (haveTarget && currentTarget != null)
        {
            homingStep += dt * Speed;
            Vector3 aim = currentTarget.Transform.Position + currentTarget.NpcShootVectorOffset;
            Place(aim, currentTarget.Transform.Position);
        }
        else if (havePosition)
        {
            homingStep += dt * Speed;
            Place(endPosition, endPosition);
            if (Vector3.Distance(t.Position, endPosition) <= 0.01f)
                havePosition = false;
        }
    }

    /// <summary>Puts the rocket on the line from the leg's start toward the point, looking at another.</summary>
    private void Place(Vector3 toward, Vector3 lookAt)
    {
        float legLength = Vector3.Distance(startPosition, toward);
        float k = legLength <= 1e-5f ? 1f : Mathx.Clamp01(homingStep / legLength);
        Vector3 p = startPosition + (toward - startPosition) * k;
        Transform t = Transform;
        if (rigbody != null && !rigbody.IsKinematic)
        {
            // Driven by velocity, so the rocket still meets walls and bodies on its way to the point.
            rigbody.Velocity = (p - t.Position) / Time.DeltaTime;
            rigbody.AngularVelocity = Vector3.Zero;
        }
        else
        {
            t.Position = p;
        }
        if ((lookAt - p).LengthSquared > 1e-8f)
            t.Rotation = Quaternion.LookRotation((lookAt - p).Normalized, Vector3.Up);
    }

    public void OnContactBegin(Contact contact) =>
        Touched(contact.OtherCollider, contact.FirstPoint.Point, contact.FirstPoint.Normal);

    /// <summary>The direct hit is always a blast with no defence reduction.</summary>
    private void Touched(Collider other, Vector3 point, Vector3 normal)
    {
        if (spent)
            return;
        other.GetComponent<HitEntity>()?.OnHit(DamageType.Explosion, currentOwner, ProjectileDamage, point, normal, 0f);
        onHit();
    }

    public override void onHit()
    {
        spent = true;
        TakeExplosion()?.Init(currentOwner, ExplosionDamage, ExplosionRange, null);
        DeInit();
    }

    public override void DeInit()
    {
        spent = true;
        Trail?.SetActive(false);
        if (rigbody != null)
        {
            rigbody.Velocity = Vector3.Zero;
            rigbody.AngularVelocity = Vector3.Zero;
        }
        if (sphereCollider != null)
            sphereCollider.Enabled = false;
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(SceneObject);
        currentOwner = null;
        homingToFirstPos = homingToTarget = haveTarget = havePosition = isSimple = false;
    }
}
