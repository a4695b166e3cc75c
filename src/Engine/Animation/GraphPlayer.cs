using System;
using System.Collections.Generic;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Playback;
using Engine.Animation.Rig;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Plays an animation graph on the bones below its object. Each update: the layers advance and take their
/// transitions, the base layer's root motion goes to a handler beside it (or moves the object when applied),
/// the bones are posed unless nobody sees them, goals are reached by inverse kinematics, and clip events are
/// dispatched to their handlers. A disabled graph player leaves the bones alone.
/// </summary>
public sealed partial class GraphPlayer : Component, IAnimationTicked, ICullable
{
    private readonly Dictionary<Transform, BonePose> _restPoses = new();
    private readonly EventQueue _events = new();
    private readonly PoseBuffer _pose = new();
    private readonly PoseBuffer _layerPose = new();
    private AnimationGraph? _graph;
    private LayerRuntime[] _layers = [];
    private BoneTable? _bones;
    private BonePose[] _rest = [];

    /// <summary>The id of a parameter or state name: compute it once and keep it.</summary>
    public static int Id(string name) => AnimationIds.Of(name);

    /// <summary>The graph played; setting it binds the bones anew and starts every layer at its default state.</summary>
    public AnimationGraph? Graph
    {
        get => _graph;
        set
        {
            _graph = value;
            ResetParameters();
            // Set in an initialiser, before the component has an object: bound when it is created.
            if (SceneObject != null)
                Bind();
        }
    }

    /// <summary>True once a graph is bound.</summary>
    public bool HasGraph => _graph != null;

    /// <summary>Whether the base layer's root motion moves the object when no handler takes it.</summary>
    public bool RootMotionMovesBody { get; set; } = true;

    /// <summary>Multiplies the time of every layer; a value that is not a number is refused with an error.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            if (float.IsFinite(value))
                _speed = value;
            else
                Log.Error("Graph player on " + Transform.Path + " refused a non-finite speed");
        }
    }

    private float _speed = 1f;

    public AnimationClock Clock { get; set; } = AnimationClock.Frame;
    public UnseenPolicy WhenUnseen { get; set; } = UnseenPolicy.SkipPose;

    /// <summary>Set by whoever draws the body; while false (and WhenUnseen skips poses) the bones are not posed.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>When set, asked before each pose in place of <see cref="Visible"/> (the body's renderer).</summary>
    public IVisibilitySource? SeenBy { get; set; }

    private bool Seen => SeenBy?.IsVisible ?? Visible;

    /// <summary>The root motion of the last update, in world space.</summary>
    public Vector3 RootMove { get; private set; }

    /// <summary>The turn of the last update about the vertical axis.</summary>
    public Quaternion RootTurn { get; private set; } = Quaternion.Identity;

    /// <summary>Root motion per second (metres).</summary>
    public Vector3 RootVelocity { get; private set; }

    /// <summary>Where root motion would put the object: its position plus the last delta.</summary>
    public Vector3 PositionAfterMove => Transform.Position + RootMove;

    /// <summary>The object's rotation after the last turn of root motion.</summary>
    public Quaternion RotationAfterTurn => RootTurn * Transform.Rotation;

    /// <summary>Counts updates that posed the bones; culled updates leave it.</summary>
    public int PoseCount { get; private set; }

    AnimationClock IAnimationTicked.TickMode => Clock;

    protected override void OnCreate()
    {
        if (_graph != null && _bones == null)
            Bind();
    }

    protected override void OnEnable() => AnimationSystem.Current.Join(this, false);

    protected override void OnDisable() => AnimationSystem.Current.Leave(this, false);

    /// <summary>
    /// Resolves the bones again (after the skeleton moved to another parent, or another body's bones should be
    /// driven) and restarts every layer; parameters keep their values. With restorePose the bones first return
    /// to their rest pose.
    /// </summary>
    public void RefreshBones(bool restorePose = false)
    {
        if (restorePose)
            _bones?.RestoreDefaults();
        Bind();
    }

    /// <summary>Advances by the given seconds now (the system calls this once a frame or step).</summary>
    public void Advance(float dt)
    {
        if (_graph == null || !float.IsFinite(dt))
            return;
        float t = dt * Speed;
        for (int i = 0; i < _layers.Length; i++)
            _layers[i].Advance(t, _values, _events);
        TakeRootMotion(dt);
        if (Seen || WhenUnseen == UnseenPolicy.AlwaysPose)
        {
            Pose();
            RunKinematics();
            PoseCount++;
        }
        ClearGoals();
        DispatchEvents();
    }

    void IAnimationTicked.Tick(float dt) => Advance(dt);

    /// <summary>Moves the object by the last root motion; for handlers that want the plain behaviour.</summary>
    public void MoveBody()
    {
        if (RootMove.LengthSquared > 0f)
            Transform.Position += RootMove;
        if (RootTurn != Quaternion.Identity)
            Transform.Rotation = RootTurn * Transform.Rotation;
    }

    private void Bind()
    {
        _layers = [];
        _bones = null;
        if (_graph == null)
            return;
        _bones = new BoneTable(Transform, _restPoses);
        var layers = new LayerRuntime[_graph.Layers.Length];
        for (int i = 0; i < layers.Length; i++)
            layers[i] = new LayerRuntime(this, _graph.Layers[i], i, _bones);
        _layers = layers;
        _kinematicBonesBound = false;
        Resize();
    }

    // Sizes the pose buffers and masks to the bone table.
    private void Resize()
    {
        _rest = _bones!.Defaults;
        for (int i = 0; i < _layers.Length; i++)
        {
            BoneMask? mask = _graph!.Layers[i].Mask;
            if (mask == null)
                continue;
            var weights = new float[_bones.Count];
            for (int b = 0; b < weights.Length; b++)
                weights[b] = mask.WeightOf(_bones.BoneAt(b));
            _layers[i].Mask = weights;
        }
        _pose.Resize(_bones.Count);
        _layerPose.Resize(_bones.Count);
    }

    private void TakeRootMotion(float dt)
    {
        MotionDelta m = _layers.Length > 0 ? _layers[0].Motion : MotionDelta.None;
        RootMove = m.Position == Vector3.Zero ? Vector3.Zero : Transform.TransformVector(m.Position);
        RootTurn = m.Yaw == 0f ? Quaternion.Identity : m.Rotation;
        RootVelocity = dt > 0f ? RootMove / dt : Vector3.Zero;
        bool handled = CallBeside<IRootMotionHandler>(static (h, p) => h.OnRootMotion(p), "Root motion");
        if (!handled && RootMotionMovesBody)
            MoveBody();
    }

    // Calls each enabled component of a kind beside this player; says whether there was one.
    private bool CallBeside<T>(Action<T, GraphPlayer> call, string what)
        where T : class
    {
        bool any = false;
        SceneObject o = SceneObject;
        for (int i = 0; i < o.ComponentCount; i++)
        {
            Component c = o.GetComponentAt(i);
            if (c is T handler && c.IsActiveAndEnabled)
            {
                any = true;
                try
                {
                    call(handler, this);
                }
                catch (Exception e)
                {
                    Log.Exception(e, what + " of " + Transform.Path);
                }
            }
        }
        return any;
    }

    private void Pose()
    {
        if (_bones == null || _bones.Count == 0)
            return;
        _pose.Clear();
        _layers[0].Sample(_pose, _rest);
        _pose.CompleteWith(_rest);
        for (int i = 1; i < _layers.Length; i++)
        {
            LayerRuntime l = _layers[i];
            if (l.Weight <= 0f)
                continue;
            _layerPose.Clear();
            l.Sample(_layerPose, _rest);
            _layerPose.BlendOnto(_pose, l.Weight, l.Mask, l.Layer.Blending == LayerBlending.Additive, _rest);
        }
        _bones.Write(_pose);
    }

    public override string ToString() => SceneObject == null ? "GraphPlayer" : Transform.Path + " (GraphPlayer)";
}
