/*
 * Takes a humanoid from a hit, a hard contact or a too fast slide to a ragdoll, and from there to
 * a get-up or a removal. Contacts, the slow speed check and death each end in the ReplaceOnRagdoll
 * overload with the out parameter, which poses currentRagdoll from rootModel, switches the body
 * off and then attaches a wake-up component or sets a removal time. ClearCurrentRagdoll is the
 * counterpart, and until it runs a further fall reuses the same ragdoll. Initialization has to
 * come first, since it finds the model, the controller and the sound source that the rest reads.
 * Footsteps and Swim stand apart from this and work from the controller's surface sensor.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player.Controller;
using Game.Player.Death;
using Game.Player.Ragdolls;
using Game.Player.Sensors;

namespace Game.Player;

/// <summary>
/// A humanoid body that can be hurt: it walks with footsteps, swims at the surface and takes damage in deep water,
/// is knocked down by hard contacts and by high speed into a ragdoll that gets up again or stays down, and drops
/// pick-ups when it dies. Pooled bodies are set up by their pool.
/// </summary>
public partial class Human : HitEntity, IInitable, IContactBeginHandler
{
    public const float OnBackCollisionRelativeForceCouter = 2f;
    public const float OnBigDynamicCollisionForceCounter = 3f;
    /// <summary>
    /// Divides the last damage to give the launch factor of a ragdoll.
    /// </summary>
    public const float VelocityReduction = 5f;
    /// <summary>
    /// Caps the damage that counts for a launch, so the factor never exceeds 35 / 5 = 7.
    /// </summary>
    public const float VelocityTreshold = 35f;
    public const float AlarmShoutRange = 20f;

    /// <summary>Metres per second of level speed above which the body falls over.</summary>
    public const float MinVelocityToFall = 22f;
    /// <summary>
    /// Seconds after enabling in which the speed check only counts down.
    /// </summary>
    public const float CheckSpeedTime = 2f;
    /// <summary>
    /// Divides the footstep rate of a slight stick movement, so a larger value means slower steps.
    /// </summary>
    public const float lowInputMultiplier = 4f;
    public const float MinPlayerHealthToHealthPack = 50f;

    /// <summary>
    /// Both layer numbers are shared by all bodies; -1 means not looked up yet, and the first body
    /// created fills them in.
    /// </summary>
    protected static int chatacterLayerNumber = -1;
    protected static int bigDynamicLayerNumber = -1;

    public SoundSource? AudioSource;
    public SoundClip[] footsteps = [];
    public SoundClip[] SwimSplashes = [];

    /// <summary>Metres from the water surface at which the body floats.</summary>
    public float SwimOffset = -1.6f;
    public float SwimLerpMult = 5f;

    /// <summary>Water damage per second.</summary>
    public float DamagePerDrow = 10f;
    public Template? Ragdoll;
    public Template? RagdollWakeUper;

    /// <summary>Seconds a ragdoll that cannot get up stays; 0 or less keeps it.</summary>
    public float DestroyTime;
    public int LayerNumber = 12;
    public SceneObject? rootModel;
    public bool IsTransformer;

    /// <summary>The contact impact below which nothing happens.</summary>
    public float OnCollisionKnockingTreshold = 10f;

    public bool IsSwiming;
    public bool IsDrowning;
    protected SceneObject? currentRagdoll;
    /// <summary>
    /// A moment on the Time.Now clock, not a duration; 0 means that no removal is due.
    /// </summary>
    public float DestroyRagdollTime;
    protected PlayerControllers? animController;
    private bool rdCollInvul;
    private int rdCollInvulCount;
    private bool rdExpInvul;
    private int rdExpInvulCount;
    private float timeToClipEnd;
    private int footstepIndex;
    private int SplashIndex;
    private SlowUpdateProc slowUpdateProc = null!;
    private Vector3 lastPosition;
    private float checkSpeedTimer;
    /// <summary>
    /// Must be set before CopyTransformRecurse runs, which hands it to each matched bone that has a
    /// physics body.
    /// </summary>
    private Vector3 velocityDamage;
    private Body? mainRigidbody;
    private Transform? metarig;
    private Transform? hips;
    protected readonly AttackState attackState = new();

    /// <summary>The death-kind ragdoll template the current ragdoll came from; null for the reusable one.</summary>
    public Template? specificRagdoll { get; protected set; }

    /// <summary>The body is steered from elsewhere: the player's step then reads no input.</summary>
    public bool Remote { get; set; }

    public SceneObject? CurrentRagdoll => currentRagdoll;

    public PlayerControllers? AnimController => animController;

    /// <summary>Counted: every true asks once more, every false lets one go; held while any request remains.</summary>
    public bool RDCollInvul
    {
        get => rdCollInvul;
        set => rdCollInvul = Count(ref rdCollInvulCount, value);
    }

    public bool RDExpInvul
    {
        get => rdExpInvul;
        set => rdExpInvul = Count(ref rdExpInvulCount, value);
    }

    /// <summary>
    /// Setting it adds or releases one request on both counters; reading it is true only while both
    /// are held, whoever asked.
    /// </summary>
    public bool RDFullInvul
    {
        get => rdCollInvul && rdExpInvul;
        set
        {
            RDCollInvul = value;
            RDExpInvul = value;
        }
    }

    /// <summary>
    /// Two true and one false leave a count of 1, so the protection holds until the second false.
    /// The floor at 0 keeps a surplus false from cancelling a later true.
    /// </summary>
    private static bool Count(ref int count, bool request)
    {
        count = request ? count + 1 : System.Math.Max(0, count - 1);
        return count > 0;
    }

    protected override void OnCreate()
    {
        Defence.Init(10);
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, 1f);
        lastPosition = Transform.Position;
        if (chatacterLayerNumber == -1)
            chatacterLayerNumber = Layers.NameToLayer("Character");
        if (bigDynamicLayerNumber == -1)
            bigDynamicLayerNumber = Layers.NameToLayer("BigDynamic");
        if (RagdollWakeUper != null && PoolManager.HasInstance)
            PoolManager.Instance.InitPoolingPrefab(RagdollWakeUper, 2);
    }

    protected override void OnEnable()
    {
        // Distance covered while the body was switched off must not count as speed at the next
        // check.
        lastPosition = Transform.Position;
        checkSpeedTimer = CheckSpeedTime;
        animController ??= GetComponent<PlayerControllers>();
    }

    public virtual void Init()
    {
        Health.Setup();
        // Drops the subscribers of a former life, so listeners have to subscribe after Init.
        DiedEvent = null;
        Dead = false;
        EntityManager.Instance.Register(this);
    }

    public virtual void DeInit() => ClearCurrentRagdoll();

    public override void Initialization(bool setUpHealth)
    {
        base.Initialization(setUpHealth);
        // A model set beforehand is kept. Otherwise the last animated child wins, inactive ones
        // included; the body's own player is left out because the model must be a part below it.
        // With no match rootModel stays null, and ragdolls are then placed without copying the
        // pose.
        if (rootModel == null)
        {
            GraphPlayer? own = GetComponent<GraphPlayer>();
            var found = new System.Collections.Generic.List<GraphPlayer>();
            GetComponentsInChildren(found, true);
            for (int i = 0; i < found.Count; i++)
            {
                if (found[i] != own)
                    rootModel = found[i].SceneObject;
            }
        }
        animController = GetComponent<PlayerControllers>();
        InitializeWeapons();
        AudioInitialize();
    }

    /// <summary>Only the controller look-ups.</summary>
    public void InitializationWithoutHPAndAnimator()
    {
        animController = GetComponent<PlayerControllers>();
        InitializeWeapons();
    }

    public void AudioInitialize() => AudioSource = GetComponent<SoundSource>() ?? SceneObject.Add(new SoundSource());

    public void SetRootModel(SceneObject newRootModel) => rootModel = newRootModel;

    /// <summary>
    /// Caches the body component and looks it up again once the cached one no longer exists.
    /// </summary>
    public virtual Body? MainRigidbody()
    {
        if (!mainRigidbody.Exists())
            mainRigidbody = GetComponent<Body>();
        return mainRigidbody;
    }

    protected override void OnStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        SurfaceSensor? sensor = animController?.SurfaceSensor;
        // Refreshed every step, and false without a sensor; contacts, death and the footstep
        // sounds rely on it.
        IsInWater = sensor != null && sensor.InWater;
        // The time is set back to 0 afterwards, so one request clears the ragdoll only once.
        if (DestroyRagdollTime != 0f && Time.Now >= DestroyRagdollTime)
        {
            ClearCurrentRagdoll();
            DestroyRagdollTime = 0f;
        }
    }

    private void SlowUpdate() => VelocityCheck();

    /// <summary>Once a second: a body thrown along faster than a runner can go falls over.</summary>
    protected virtual void VelocityCheck()
    {
        Vector3 now = Transform.Position;
        Vector3 moved = now - lastPosition;
        // Height is left out, so a straight drop is not taken for speed.
        moved.Y = 0f;
        float elapsed = slowUpdateProc.DeltaTime;
        float speed = elapsed > 0f ? moved.Length / elapsed : 0f;
        // Moves on even during the grace time, so the first real check covers just its own
        // interval. With passes about a second apart, 25 metres in one pass gives 25, above 22,
        // and the body falls.
        lastPosition = now;
        if (checkSpeedTimer > 0f)
        {
            checkSpeedTimer -= elapsed;
            return;
        }
        if (speed > MinVelocityToFall && !RDCollInvul)
            ReplaceOnRagdoll(true, false);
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
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // Hits without an owner, such as water damage or a collision with no driver, raise no
        // alarm.
        if (owner != null)
            EntityManager.Instance.OverallAlarm(owner, this, Transform.Position, AlarmShoutRange);
    }

    /// <summary>
    /// Called repeatedly while under water: the step time turns the rate into a share, so 10 per
    /// second at a multiplier of 1 costs 0.2 in a step of 0.02 seconds.
    /// </summary>
    public override void Drowning(float waterHight, float drowningDamageMult)
    {
        if (!Dead)
            OnHit(
                DamageType.Water,
                null,
                DamagePerDrow * drowningDamageMult * Time.DeltaTime,
                Vector3.Zero,
                Vector3.Zero,
                0f
            );
    }

    public virtual void OnContactBegin(Contact contact) => HandleContact(contact);

    /// <summary>A hard enough contact hurts the body and knocks it down.</summary>
    protected void HandleContact(Contact contact)
    {
        // Without a wake-up template the body ignores contacts altogether, their damage included.
        if (RagdollWakeUper == null || IsInWater || contact.PointCount == 0)
            return;
        ContactPoint first = contact.FirstPoint;
        // Only the part of the relative velocity along the normal counts, so a glancing touch
        // stays weak. The sign is kept for the damage below.
        float impact = Vector3.Dot(contact.RelativeVelocity, first.Normal);
        if (contact.OtherCollider.SceneObject.Layer == bigDynamicLayerNumber && this is not Player)
            impact *= OnBigDynamicCollisionForceCounter;
        Vector3 rel = contact.RelativeVelocity;
        Vector3 relDir = rel.Length > 1e-5f ? rel.Normalized : Vector3.Zero;
        // Doubles the impact when the relative velocity points clearly along the body's facing.
        // The factors multiply: 4 is ignored, a big dynamic object makes it 12 and passes the
        // threshold of 10, and both together make 24.
        if (Vector3.Dot(Transform.Forward, relDir) > 0.2f)
            impact *= OnBackCollisionRelativeForceCouter;
        if (System.MathF.Abs(impact) < OnCollisionKnockingTreshold)
            return;
        // The driver becomes the owner of the hit, so the alarm is raised against him; without a
        // vehicle it is null.
        HitEntity? driver = FindCollisionDriver(contact);
        Vector3 normal = first.Normal.Length > 1e-5f ? first.Normal.Normalized : Vector3.Zero;
        // A contact pulling away counts for the knock-down but must not heal.
        OnHit(DamageType.Collision, driver, impact > 0f ? impact : 0f, first.Point, normal, 0f);
        // Comes after OnHit because it reads Dead: a body killed by this contact must not be given
        // a ragdoll that gets up.
        OnCollisionSpecific(contact);
    }

    protected virtual void OnCollisionSpecific(Contact contact)
    {
        if (!Dead && !RDCollInvul)
            ReplaceOnRagdoll(true, false);
    }

    public override void OnDie()
    {
        base.OnDie();
        // A body that sits under the pool manager is out of play, so it leaves neither pick-ups
        // nor a ragdoll.
        if (SceneObject.GetComponentInParent<PoolManager>() != null)
            return;
        DropPickup();
        OnDieSpecific();
    }

    protected virtual void OnDieSpecific()
    {
        // A body killed while already down keeps the ragdoll it has.
        if (currentRagdoll == null)
            ReplaceOnRagdoll(false, IsInWater);
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(SceneObject);
    }

    public virtual void ReplaceOnRagdoll(bool canWakeUp, bool isDrowning)
    {
        // A transformer is replaced only for good and only outside its car form; a fall it could
        // get up from is ignored.
        if (!IsTransformer || (!canWakeUp && !TransformerInCarForm()))
            ReplaceOnRagdoll(canWakeUp, out _, isDrowning);
    }

    public virtual void ReplaceOnRagdoll(bool canWakeUp, Vector3 forceVector, bool isDrowning)
    {
        if (IsTransformer && canWakeUp)
            return;
        ReplaceOnRagdoll(canWakeUp, out SceneObject? ragdoll, isDrowning);
        if (ragdoll == null)
            return;
        Transform? bone = ragdoll.Transform.Find("hips") ?? ragdoll.Transform.Find("metarig/hips");
        // The push has to follow the swap, which overwrites the velocity of the bones.
        bone?.SceneObject.GetComponent<Body>()?.AddForce(forceVector, ForceKind.Impulse);
    }

    /// <summary>Swaps the body for a ragdoll in its pose, launched by the last hit; gives the ragdoll.</summary>
    public virtual void ReplaceOnRagdoll(bool canWakeUp, out SceneObject? initRagdoll, bool isDrowning)
    {
        // Only a final fall picks a template by the kind of damage; a fall with a get-up leaves
        // the field as it was.
        if (!canWakeUp && !IsTransformer)
            specificRagdoll = PlayerDieManager.Instance?.GetSpecificRagdoll(LastDamageType);
        if (currentRagdoll == null)
        {
            currentRagdoll =
                specificRagdoll != null && PoolManager.HasInstance
                    ? PoolManager.Instance.GetFromPool(specificRagdoll)
                    : PlayerManager.Instance?.PlayerRagdoll;
            // Without a pool the reusable ragdoll was taken, so the template is forgotten to keep
            // the field true for ClearCurrentRagdoll.
            if (specificRagdoll != null && !PoolManager.HasInstance)
                specificRagdoll = null;
        }
        initRagdoll = currentRagdoll;
        // With no ragdoll to be had, the body stays active where it is.
        if (currentRagdoll == null)
            return;
        currentRagdoll.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        velocityDamage = LastHitVector;
        // The cap is written back to LastDamage. A damage of 20 launches at 4 times the hit
        // vector, one of 60 counts as 35 and gives 7 times.
        if (LastDamage > VelocityTreshold)
            LastDamage = VelocityTreshold;
        velocityDamage *= LastDamage / VelocityReduction;
        // Posed while switched off, so that it becomes active only with its bones in place.
        currentRagdoll.SetActive(false);
        if (rootModel != null)
            CopyTransformRecurse(rootModel.Transform, currentRagdoll);
        currentRagdoll.SetActive(true);
        // It becomes a sibling of the body, not a child, so switching the body off or returning it
        // to the pool leaves the ragdoll in the scene.
        currentRagdoll.Transform.SetParent(Transform.Parent);
        SceneObject.SetActive(false);
        if (mainRigidbody != null)
        {
            mainRigidbody = GetComponent<Body>();
            if (mainRigidbody != null)
                mainRigidbody.Velocity = Vector3.Zero;
        }
        animController?.Reset();
        if (isDrowning)
            StartRagdollDrowning(currentRagdoll);
        // A subclass that returns true has to set the removal time itself, as the player does on
        // death.
        if (AfterRagdollPlaced(canWakeUp))
            return;
        if (!canWakeUp)
        {
            if (DestroyTime > 0f)
                DestroyRagdollTime = Time.Now + DestroyTime;
            return;
        }
        AttachWakeUper(currentRagdoll);
    }

    /// <summary>The player's camera follows the ragdoll; true when nothing more should happen.</summary>
    protected virtual bool AfterRagdollPlaced(bool canWakeUp) => false;

    private void AttachWakeUper(SceneObject ragdoll)
    {
        if (RagdollWakeUper == null)
            return;
        // A wake-up component left on the ragdoll from an earlier fall is reused, even if
        // inactive; the pool is asked only when there is none.
        RagdollWakeUper? w = ragdoll.GetComponentInChildren<RagdollWakeUper>(true);
        if (w == null)
        {
            if (!PoolManager.HasInstance)
                return;
            w = PoolManager.Instance.GetFromPool<RagdollWakeUper>(RagdollWakeUper);
        }
        Transform? hipsBone = ragdoll.Transform.Find("metarig/hips") ?? ragdoll.Transform.FindDeep("hips");
        // Sits at the hips with no offset, so it moves with the part that shows where the ragdoll
        // lies.
        w.Transform.SetParent(hipsBone ?? ragdoll.Transform, false);
        w.Transform.LocalPosition = Vector3.Zero;
        // Passes on the health left at the moment of the fall, so the ragdoll carries on from
        // there rather than from full.
        w.Init(SceneObject, Health.Max, Health.Current, Defence, Faction);
        w.GetComponent<Game.Population.Ragdolls.RagdollStatus>()
            ?.Init(Health.Max, Health.Current, Defence, ragdoll, Faction);
    }

    /// <summary>Every bone of the ragdoll takes its model bone's pose, the ragdoll layer and the launch velocity.</summary>
    protected void CopyTransformRecurse(Transform mainModelTransform, SceneObject ragdoll)
    {
        Transform r = ragdoll.Transform;
        r.SetPositionAndRotation(mainModelTransform.Position, mainModelTransform.Rotation);
        r.LocalScale = mainModelTransform.LocalScale;
        ragdoll.Layer = LayerNumber;
        Body? body = ragdoll.GetComponent<Body>();
        if (body != null)
            body.Velocity = velocityDamage;
        // Parents are placed before their children, since moving a parent carries the children
        // along. Bones are paired by name; one without a partner in the model is skipped with all
        // below it.
        for (int i = 0; i < r.ChildCount; i++)
        {
            Transform child = r.GetChild(i);
            Transform? model = FindChild(mainModelTransform, child.Name);
            if (model != null)
                CopyTransformRecurse(model, child.SceneObject);
        }
    }

    /// <summary>
    /// Looks at direct children only and takes the first of that name, which keeps both hierarchies
    /// in step.
    /// </summary>
    private static Transform? FindChild(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform c = parent.GetChild(i);
            if (c.Name == name)
                return c;
        }
        return null;
    }

    public virtual void ClearCurrentRagdoll()
    {
        // Makes a repeated call harmless, as death, resurrection and the timer can each ask for
        // it.
        if (currentRagdoll == null)
            return;
        // A ragdoll from a death template goes back to the pool, while the reusable one is only
        // switched off for the next fall. Forgetting the template keeps a later get-up fall from
        // using it.
        if (specificRagdoll != null && PoolManager.HasInstance)
        {
            PoolManager.Instance.ReturnToPool(currentRagdoll);
            specificRagdoll = null;
        }
        else
            currentRagdoll.SetActive(false);
        StopRagdollDrowning();
        currentRagdoll = null;
    }

    public Transform? GetMetarig()
    {
        // Tries the usual path first and searches the whole model only if that fails; the result
        // is cached while it exists.
        if (!metarig.Exists() && rootModel != null)
            metarig = rootModel.Transform.Find("metarig") ?? rootModel.Transform.FindDeep("metarig");
        return metarig;
    }

    public Transform? GetHips()
    {
        if (!hips.Exists() && rootModel != null)
            hips = rootModel.Transform.Find("metarig/hips") ?? rootModel.Transform.FindDeep("hips");
        return hips;
    }

    public Transform? GetRagdollHips() => currentRagdoll?.Transform.Find("metarig/hips");

    public static Transform? GetHipsTransform(SceneObject model) => model.Transform.Find("metarig/hips");

    public SceneObject? GetCurrentRagdoll() => currentRagdoll;

    /// <summary>Every physics step of the player: footfalls paced by the stick, splashes while swimming.</summary>
    public virtual void Footsteps()
    {
        SurfaceSensor? sensor = animController?.SurfaceSensor;
        if (AudioSource == null || sensor == null || !(sensor.AboveGround || sensor.InWater))
            return;
        SoundClip[] clips = IsInWater ? SwimSplashes : footsteps;
        if (clips.Length == 0)
            return;
        // The stronger of the two axes sets the pace, so walking diagonally is no faster; full
        // stick gives 2.
        float rate =
            2f
            * System.MathF.Max(
                System.MathF.Abs(animController!.forwardAmount),
                System.MathF.Abs(animController.strafeAmount)
            );
        // Slight movement is slowed further: a stick at 0.25 gives 0.5, then 0.125, which still
        // sounds, while 0.15 ends at 0.075 and is silent.
        if (rate <= 0.6f)
            rate /= lowInputMultiplier;
        if (rate <= 0.1f)
            return;
        if (!AudioSource.IsPlaying)
        {
            SoundClip first = footsteps.Length > 0 ? footsteps[footstepIndex % footsteps.Length] : clips[0];
            AudioSource.Clip = first;
            timeToClipEnd = first.Length;
            AudioSource.Play();
            return;
        }
        // The rate drains the timer, so at full stick a clip of 0.5 seconds is followed by the
        // next step after 0.25 seconds.
        timeToClipEnd -= rate * Time.DeltaTime;
        if (timeToClipEnd > 0f)
            return;
        if (footsteps.Length > 0)
            footstepIndex = (footstepIndex + 1) % footsteps.Length;
        if (SwimSplashes.Length > 0)
            SplashIndex = (SplashIndex + 1) % SwimSplashes.Length;
        // The interval comes from the clip the source was started with, not from the one played
        // next.
        timeToClipEnd = AudioSource.Clip?.Length ?? 0.3f;
        // The check for an empty clip list above guarantees an entry here: on land footsteps has
        // one, in water SwimSplashes has.
        AudioSource.PlayOnce(
            IsInWater && SwimSplashes.Length > 0 ? SwimSplashes[SplashIndex] : footsteps[footstepIndex]
        );
    }

    /// <summary>Floats the body at the water surface.</summary>
    public virtual void Swim()
    {
        SurfaceSensor? sensor = animController?.SurfaceSensor;
        if (sensor == null)
            return;
        Vector3 p = Transform.Position;
        // The offset is added to the surface height, so a surface at 10 with the default of -1.6
        // puts the body's origin at 8.4.
        var target = new Vector3(p.X, sensor.CurrWaterSurfaceHeight + SwimOffset, p.Z);
        // Closes a share of the gap each step, 5 * 0.02 = 0.1 of it at 0.02 seconds; the clamp
        // keeps a long step from overshooting.
        Transform.Position = Vector3.Lerp(p, target, Mathx.Clamp01(SwimLerpMult * Time.DeltaTime));
        SwimWithFists();
    }
}
