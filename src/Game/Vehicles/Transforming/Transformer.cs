using System.Collections.Generic;
using Engine.Animation;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;
using Game.Input;
using Game.Player;
using Game.Player.Controller;
using Game.Player.Death;
using Game.Population.Npc;

namespace Game.Vehicles.Transforming;

/// <summary>
/// Lets a humanoid body turn into a car and back. In car form the body hides inside a pooled car that it drives and
/// whose health is the body's own; the change plays on a separate transformation model while a box grows to the
/// car's size. The player starts it with the Action input, robot drivers through their car's autopilot.
/// </summary>
public sealed partial class Transformer : Component, IContactBeginHandler
{
    /// <summary>Units per second along the contact normal.</summary>
    public const float relativeSpeedForHitSmallDynamic = 7f;
    public const float relativeSpeedForStrongHit = 30f;

    public const string SpeedMultiplerParameter = "SpeedMultipler";
    public const string TransformatingParameter = "Transformating";

    public bool DebugLog;
    public TransformerForm currentForm;

    /// <summary>The visible humanoid model.</summary>
    public SceneObject? robotModel;

    /// <summary>The model that plays the change, with an animator of its own.</summary>
    public SceneObject? transformationModel;
    public bool transformating;

    /// <summary>Seconds from the start of a change into a car to the transformation itself.</summary>
    public float timeToTPose = 0.3f;

    /// <summary>Seconds of the transformation, either way.</summary>
    public float timeToTransformation = 3.54f;
    public Template? carPrefab;

    /// <summary>The car's place relative to the body, in the body's own axes (right, up, forward).</summary>
    public Vector3 carOffset;

    /// <summary>Grows to the car's size while the body becomes one.</summary>
    public BoxCollider? transformationCollider;
    public bool isPlayer;

    /// <summary>Playback sign of the transformation: into a car plays at minus this, out of one at plus this.</summary>
    public float animationDirection = 1f;
    public int SpaceCheckMask;

    private GraphPlayer? mainAnimator;
    private GraphPlayer? transformAnimator;
    private PlayerControllers? mainController;
    private BaseNPC? baseNpc;
    private Vector3 trColSize;
    private Vector3 trColCenter;
    private HitEntity? owner;
    private DontGoThroughThings? dontGoThroughThings;
    private SceneObject? car;
    private float transformationStartTime;
    private Body? rb;
    private bool inited;
    private float hitTimer = 1f;
    private int bigDynamicLayer;
    private float transformationTryTime = float.NegativeInfinity;

    /// <summary>Seconds between two attempts.</summary>
    public float transformationTryCD = 1f;

    private readonly List<Collider> overlaps = new();
    private readonly List<RayHit> rayHits = new();

    /// <summary>The car the body is now, or none in robot form.</summary>
    public SceneObject? Car => currentForm == TransformerForm.Car ? car : null;

    public bool Inited => inited;

    // The operation that changes form takes the name of the component's transform.
    private Transform Self => base.Transform;

    protected override void OnStart()
    {
        // The bit of "Terrain": a car may stand on the ground it overlaps.
        int terrain = Layers.NameToLayer("Terrain");
        bigDynamicLayer = terrain >= 0 ? 1 << terrain : 0;
        Init(TransformerForm.Robot);
    }

    /// <summary>Sets the body up in a form; nothing when it already is.</summary>
    public void Init(TransformerForm form)
    {
        if (inited)
            return;
        if (DebugLog)
            Log.Info("Заинициэйтился");
        robotModel?.SetActive(true);
        currentForm = form;
        mainController = GetComponentInChildren<PlayerControllers>(true);
        mainAnimator = mainController?.MainAnimator ?? FindMainAnimator();
        transformAnimator = transformationModel?.GetComponentInChildren<GraphPlayer>(true);
        baseNpc = GetComponent<BaseNPC>();
        owner = GetComponent<HitEntity>();
        dontGoThroughThings = GetComponent<DontGoThroughThings>();
        rb = GetComponent<Body>();
        transformationModel?.SetActive(false);
        if (transformationCollider != null)
        {
            trColSize = transformationCollider.Size;
            trColCenter = transformationCollider.Center;
            transformationCollider.Size = Vector3.Zero;
            transformationCollider.SceneObject.SetActive(false);
        }
        inited = true;
    }

    // The body's own animator: the first one that is not the transformation model's.
    private GraphPlayer? FindMainAnimator()
    {
        GraphPlayer? own = GetComponent<GraphPlayer>();
        if (own != null)
            return own;
        return robotModel?.GetComponentInChildren<GraphPlayer>(true);
    }

    /// <summary>Stops a change where it is and hides its parts; the form stays as it was.</summary>
    public void DeInit()
    {
        StopAllRoutines();
        transformating = false;
        transformationCollider?.SceneObject.SetActive(false);
        transformationModel?.SetActive(false);
        inited = false;
    }

    protected override void OnFrame()
    {
        if (isPlayer && !transformating && ActionPressed())
            Transform();
        if (mainAnimator != null)
            mainAnimator.RootMotionMovesBody = !transformating;
    }

    private static bool ActionPressed()
    {
        return InputManager.Instance.GetInput(InputType.Action, false);
    }

    protected override void OnStep()
    {
        if (hitTimer > -1f)
            hitTimer -= 2f * Time.DeltaTime;
        if (!transformating || currentForm != TransformerForm.Robot || transformationCollider == null)
            return;
        float t = Mathx.Clamp01((Time.Now - transformationStartTime) / timeToTransformation);
        transformationCollider.Size = trColSize * t;
        transformationCollider.Center = trColCenter * t;
    }

    /// <summary>One attempt to change form, as the player's Action input makes it.</summary>
    public new void Transform() => Transform(null, null);

    /// <summary>
    /// One attempt to change form: a robot in car form steps out of <paramref name="existingCar"/> and then goes for
    /// <paramref name="target"/>. Attempts within the cooldown or during a change are ignored; refused ones sound a
    /// fail.
    /// </summary>
    public new void Transform(SceneObject? existingCar, HitEntity? target)
    {
        if (Time.Now - transformationTryTime < transformationTryCD || transformating)
            return;
        transformationTryTime = Time.Now;
        if (currentForm == TransformerForm.Car)
        {
            if (EnoughSpaceForRobot())
                Run(CarToRobot(existingCar, target));
        }
        else if (EnoughSpaceForCar())
            Run(RobotToCar());
        PointSoundManager.Instance?.PlaySoundAtPoint(
            Self.Position,
            transformating ? TypeOfSound.TransformationMain : TypeOfSound.Fail
        );
    }

    /// <summary>Whether the car's box fits where the robot stands; the ground it touches does not count.</summary>
    public bool EnoughSpaceForCar()
    {
        if (currentForm == TransformerForm.Car)
            return true;
        if (transformationCollider == null)
            return true;
        Transform t = transformationCollider.Transform;
        Vector3 scale = t.LocalScale;
        Vector3 half = new Vector3(trColSize.X * scale.X, trColSize.Y * scale.Y, trColSize.Z * scale.Z) * 0.5f;
        overlaps.Clear();
        int n = Physics.OverlapBox(
            t.Position + trColCenter,
            half,
            t.Rotation,
            overlaps,
            SpaceCheckMask & ~bigDynamicLayer,
            false
        );
        return n == 0;
    }

    /// <summary>Whether a robot has head room where he would stand up out of the car; the car itself is no obstacle.</summary>
    public bool EnoughSpaceForRobot()
    {
        Transform? parent = Self.Parent;
        if (currentForm == TransformerForm.Robot || parent == null)
            return true;
        Vector3 origin = parent.Position - OffsetInBodyAxes() + Vector3.Up * 0.2f;
        rayHits.Clear();
        Physics.CastRayAll(origin, Vector3.Up, rayHits, 4f, SpaceCheckMask, false);
        for (int i = 0; i < rayHits.Count; i++)
        {
            if (!rayHits[i].Collider.Transform.IsChildOf(parent))
                return false;
        }
        return true;
    }

    private Vector3 OffsetInBodyAxes()
    {
        Transform t = Self;
        return t.Right * carOffset.X + t.Up * carOffset.Y + t.Forward * carOffset.Z;
    }
}
