using System.Collections;
using System.Collections.Generic;
using Engine.Animation;
using Engine.Animation.Graphs;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Population;
using Game.Population.Ragdolls;

namespace Game.Player.Ragdolls;

/// <summary>
/// Lets a knocked-down ragdoll get up: once it lies still it blends from its pose into a get-up clip, plays it and
/// hands control back to the living character. A hit during the get-up knocks it down again; a death as a ragdoll
/// is passed on and the body removed later. Pooled, and attached under the ragdoll's hips.
/// </summary>
public sealed partial class RagdollWakeUper : Component
{
    /// <summary>Seconds in which the root is placed under the ragdoll at the start of a get-up.</summary>
    public const float getUpTransTime = 0.05f;

    /// <summary>Seconds after which a player's ragdoll that will not lie still is helped.</summary>
    public const float ForceWakeupTime = 10f;
    public const float PushRigidbodiesRadius = 10f;
    public const float PushForce = 500f;
    public const float PeriodicDamage = 10f;
    public const float ResistTimeout = 3f;

    /// <summary>A bone of the ragdoll with the pose it had when the get-up began.</summary>
    public struct BodyPart
    {
        public Transform Transform;
        public Vector3 StoredPosition;
        public Quaternion StoredRotation;
    }

    private static int BigDynamicLayerNumber = -1;

    /// <summary>Seconds of the fade from the ragdoll's pose to the clip.</summary>
    public float BlendTime = 0.5f;
    public int RayLayerMask = Layers.Everything;

    /// <summary>The get-up graph, with the bools "GetUpFromBack" and "GetUpFromChest".</summary>
    public AnimationGraph? WakeUpAnimController;
    public float WakeUpFromChestAnimLength = 1.5f;
    public float WakeUpFromBackAnimationLength = 1.8f;
    public RagdollState CurrentState = RagdollState.Ragdolled;
    private float rdEndTime = -100f;
    private Vector3 rdHipPosition;
    private Vector3 rdHeadPosition;
    private Vector3 rdFeetPosition;
    private readonly List<BodyPart> bodyParts = new();
    private readonly List<Body> bodies = new();
    private readonly List<Transform> scratch = new();
    private readonly List<RayHit> groundHits = new();
    private readonly List<Collider> near = new();
    private GraphPlayer? anim;
    private Transform? rootTransform;
    private SceneObject? mainObject;
    private HitEntity? mainHitEntity;
    private Human? mainHuman;
    private float currentReplaceTime;
    private float ragDollDestroyTime;
    private float knockdownTime;
    private float resistTime = float.NegativeInfinity;
    private Routine? replacement;

    /// <summary>The living character's entity.</summary>
    public HitEntity? OriginHitEntity => mainHitEntity;

    /// <summary>The living character is a human body: the player.</summary>
    public bool IsPlayer() => mainHuman != null;

    protected override void OnCreate()
    {
        if (BigDynamicLayerNumber == -1)
            BigDynamicLayerNumber = Layers.NameToLayer("BigDynamic");
    }

    /// <summary>Called by the ragdoll swap once the ragdoll is placed and this sits under its hips.</summary>
    public void Init(SceneObject rootObject, float maxHp, float currentHp, Defence defence, Faction faction)
    {
        anim = Transform.Parent?.SceneObject.GetComponentInParent<GraphPlayer>();
        if (anim != null)
        {
            anim.Graph = WakeUpAnimController;
            anim.RefreshBones();
            anim.Enabled = false;
            rootTransform = anim.Transform;
        }
        else
            rootTransform = Transform.Root;
        mainObject = rootObject;
        mainHitEntity = rootObject.GetComponent<HitEntity>();
        mainHuman = mainHitEntity as Human;
        ragDollDestroyTime = mainHuman != null ? mainHuman.DestroyTime : 0f;
        CurrentState = RagdollState.Ragdolled;
        InitStatus();
        knockdownTime = Time.Now;
        CollectParts();
    }

    private void CollectParts()
    {
        bodyParts.Clear();
        bodies.Clear();
        scratch.Clear();
        Collect(rootTransform!);
        for (int i = 0; i < scratch.Count; i++)
        {
            Transform t = scratch[i];
            bodyParts.Add(new BodyPart { Transform = t });
            Body? b = t.SceneObject.GetComponent<Body>();
            if (b != null)
                bodies.Add(b);
        }
    }

    private void Collect(Transform t)
    {
        if (!t.SceneObject.CompareTag("Untweakable") && t != Transform)
            scratch.Add(t);
        for (int i = 0; i < t.ChildCount; i++)
        {
            Transform c = t.GetChild(i);
            if (c != Transform)
                Collect(c);
        }
    }

    /// <summary>False knocks a getting-up body down again; true starts the get-up of a still ragdoll.</summary>
    public void SetRagdollWakeUpStatus(bool wakeUp)
    {
        if (wakeUp)
            BeginGetUp();
        else
            KnockDownAgain();
    }

    private void BeginGetUp()
    {
        if (CurrentState != RagdollState.Ragdolled || anim == null)
            return;
        rdEndTime = Time.Now;
        anim.Enabled = true;
        CurrentState = RagdollState.BlendToAnim;
        // The limbs follow the clip from here on.
        SetBodiesKinematic(true);
        for (int i = 0; i < bodyParts.Count; i++)
        {
            BodyPart p = bodyParts[i];
            p.StoredPosition = p.Transform.Position;
            p.StoredRotation = p.Transform.Rotation;
            bodyParts[i] = p;
        }
        Transform? hips = Bone("hips");
        Transform? head = Bone("head");
        Transform? toeL = Bone("toe.L"),
            toeR = Bone("toe.R");
        rdHipPosition = hips != null ? hips.Position : Transform.Position;
        rdHeadPosition = head != null ? head.Position : rdHipPosition + Vector3.Up;
        rdFeetPosition = toeL != null && toeR != null ? (toeL.Position + toeR.Position) * 0.5f : rdHipPosition;
        bool onBack = hips != null && hips.Forward.Y > 0f;
        currentReplaceTime = onBack ? WakeUpFromBackAnimationLength : WakeUpFromChestAnimLength;
        anim.Set(onBack ? "GetUpFromBack" : "GetUpFromChest", true);
        knockdownTime = Time.Now;
    }

    private void KnockDownAgain()
    {
        if (CurrentState != RagdollState.Animated)
            return;
        StopRoutine(replacement);
        replacement = null;
        RestartStillnessCheck();
        if (anim != null)
            anim.Enabled = false;
        SetBodiesKinematic(false);
        CurrentState = RagdollState.Ragdolled;
    }

    private void SetBodiesKinematic(bool kinematic)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            bodies[i].IsKinematic = kinematic;
            if (!kinematic)
                bodies[i].Velocity = Vector3.Zero;
        }
    }

    private Transform? Bone(string name) => rootTransform?.FindDeep(name);

    protected override void OnLateFrame()
    {
        if (CurrentState != RagdollState.BlendToAnim || rootTransform == null)
            return;
        float now = Time.Now;
        if (now - rdEndTime <= getUpTransTime)
            PlaceRoot();
        float blend = Mathx.Clamp01(1f - (now - rdEndTime - getUpTransTime) / BlendTime);
        for (int i = 0; i < bodyParts.Count; i++)
        {
            BodyPart p = bodyParts[i];
            if (p.Transform == rootTransform)
                continue;
            if (p.Transform.Name == "hips")
                p.Transform.Position = Vector3.Lerp(p.Transform.Position, p.StoredPosition, blend);
            p.Transform.Rotation = Quaternion.Slerp(p.Transform.Rotation, p.StoredRotation, blend);
        }
        if (blend > 0f)
            return;
        rootTransform.Rotation = Quaternion.Euler(0f, rootTransform.EulerAngles.Y, 0f);
        anim?.Set("GetUpFromBack", false);
        anim?.Set("GetUpFromChest", false);
        CurrentState = RagdollState.Animated;
        replacement = Run(Replace());
    }

    // Puts the animated root under the ragdoll's hips, on the ground, facing the way the ragdoll lies.
    private void PlaceRoot()
    {
        Transform root = rootTransform!;
        Transform? hips = Bone("hips");
        if (hips != null)
            root.Position += rdHipPosition - hips.Position;
        groundHits.Clear();
        Physics.CastRayAll(root.Position + Vector3.Up * 0.2f, Vector3.Down, groundHits, 10f, RayLayerMask, false);
        float height = -1000f;
        for (int i = 0; i < groundHits.Count; i++)
        {
            RayHit h = groundHits[i];
            if (!h.Transform.IsChildOf(root) && h.Point.Y > height)
                height = h.Point.Y;
        }
        if (height > -1000f)
            root.Position = new Vector3(root.Position.X, height, root.Position.Z);
        Transform? head = Bone("head");
        Transform? footL = Bone("foot.L"),
            footR = Bone("foot.R");
        if (head == null || footL == null || footR == null)
            return;
        Vector3 lying = Flat(rdHeadPosition - rdFeetPosition);
        Vector3 animated = Flat(head.Position - (footL.Position + footR.Position) * 0.5f);
        if (lying != Vector3.Zero && animated != Vector3.Zero)
            root.Rotation = root.Rotation * Quaternion.FromToRotation(animated, lying);
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        return v.Length > 1e-5f ? v.Normalized : Vector3.Zero;
    }

    private IEnumerator Replace()
    {
        yield return new Wait(currentReplaceTime);
        DeInitRagdoll(false, true, false);
    }

    /// <summary>
    /// For a player whose ragdoll will not lie still: from ten seconds on, big movable things are pushed away, he
    /// takes a little damage, and every few seconds the joints relax toward their rest pose.
    /// </summary>
    public void TryWakeup()
    {
        if (mainHuman == null || Time.Now - knockdownTime <= ForceWakeupTime)
            return;
        near.Clear();
        Physics.OverlapSphere(Transform.Position, PushRigidbodiesRadius, near, 1 << BigDynamicLayerNumber, false);
        for (int i = 0; i < near.Count; i++)
        {
            Body? b = near[i].AttachedBody;
            b?.AddBlast(PushForce, Transform.Position, PushRigidbodiesRadius);
        }
        HitStatus(PeriodicDamage);
        if (Time.Now - resistTime <= ResistTimeout)
            return;
        for (int i = 0; i < bodies.Count; i++)
        {
            Transform t = bodies[i].Transform;
            t.LocalRotation = Quaternion.Slerp(t.LocalRotation, Quaternion.Identity, 0.5f);
        }
        resistTime = Time.Now;
    }

    /// <summary>After each hit on the ragdoll: the player loses the health, anyone else is knocked down again.</summary>
    public void OnHealthChange(float damage)
    {
        if (mainHuman != null)
            mainHuman.Health.SetAmount(-damage);
        else
            KnockDownAgain();
    }

    /// <summary>
    /// A character's ragdoll in deep water: down again if it was getting up, and the hips float at the surface
    /// until the ragdoll goes back to its pool.
    /// </summary>
    public void Drowning(float waterDepth)
    {
        if (mainHuman != null)
            return;
        KnockDownAgain();
        Transform? hips = Bone("hips");
        if (hips == null)
            return;
        RagdollDrowning drowning =
            hips.SceneObject.GetComponent<RagdollDrowning>() ?? hips.SceneObject.Add(new RagdollDrowning());
        if (PoolManager.HasInstance)
            PoolManager.Instance.AddBeforeReturnEvent(SceneObject, _ => Destroy(drowning));
        drowning.Init(hips, waterDepth);
    }

    /// <summary>
    /// Ends the ragdoll episode: the living character stands where the ragdoll lies, or, when it is dead or the
    /// caller says it dies here, stays down (and hears of its death when asked). It ends once: a death told from
    /// here that calls back finds the episode over.
    /// </summary>
    public void DeInitRagdoll(bool mainObjectDead, bool callOnDieEvent, bool instantly)
    {
        if (mainObject == null || rootTransform == null)
            return;
        SceneObject main = mainObject;
        HitEntity? entity = mainHitEntity;
        Human? human = mainHuman;
        mainObject = null;
        mainHitEntity = null;
        mainHuman = null;
        Transform? hips = Bone("hips");
        Vector3 at = (mainObjectDead || instantly) && hips != null ? hips.Position : rootTransform.Position;
        main.Transform.SetPositionAndRotation(at, rootTransform.Rotation);
        if (anim != null)
        {
            anim.Graph = null;
            anim.Enabled = false;
        }
        SetBodiesKinematic(false);
        bool dead = mainObjectDead || (entity != null && entity.Dead);
        // Blows taken lying down stay taken: he gets up with the ragdoll's health, not the health he fell with. Only
        // a receiver set up for this fall (it has its limbs' receivers) holds that health.
        if (!dead && entity != null && rdStatus != null && rdStatus.DamageRecievers.Count > 0)
            entity.Health.Current = rdStatus.Health.Current;
        DeInitStatus();
        if (dead)
        {
            if (callOnDieEvent)
                entity?.OnDieEventCaller();
            if (ragDollDestroyTime > 0f && human != null)
                human.DestroyRagdollTime = Time.Now + ragDollDestroyTime;
        }
        else
        {
            human?.ClearCurrentRagdoll();
            if (human is Player p)
                p.StandUpFromRagdoll();
            human?.CheckReloadOnWakeUp();
            main.SetActive(true);
        }
        SceneObject? marked = Transform.Parent?.SceneObject;
        // Anyone but a human body: the character stands again in its own body, so the lying one goes back at once.
        SceneObject? spentRagdoll = !dead && human == null ? rootTransform.SceneObject : null;
        if (marked != null)
            SetupRagdollMark(marked);
        if (!PoolManager.HasInstance)
            return;
        PoolManager.Instance.ReturnToPool(SceneObject);
        if (spentRagdoll != null)
            PoolManager.Instance.ReturnToPool(spentRagdoll);
    }

    /// <summary>The clean-up round the player: the episode ends with the character dead.</summary>
    public void EndAsDead() => DeInitRagdoll(true, true, false);

    /// <summary>
    /// The player died while lying here: next frame the episode ends with him dead, his own death already told.
    /// Not at once, for the blow that killed him is still being dealt through this ragdoll's parts.
    /// </summary>
    public void EndAsDeadPlayer()
    {
        CancelInvoke(EndDeadPlayer);
        Invoke(EndDeadPlayer, 0f);
    }

    private void EndDeadPlayer() => DeInitRagdoll(true, false, false);

    /// <summary>Marks a body as a ragdoll's, once, for explosions to push.</summary>
    public static void SetupRagdollMark(SceneObject obj)
    {
        if (obj.GetComponent<RagdollMark>() == null)
            obj.Add(new RagdollMark());
    }
}
