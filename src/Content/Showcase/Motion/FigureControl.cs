using Engine.Animation;
using Engine.Animation.Kinematics;
using Engine.Animation.Playback;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// Works a figure's animation graph from the keyboard: W walks, W with Shift runs, A and D turn, and R reaches the
/// right hand out to a target with the elbow toward a hint, or lets it go again.
/// </summary>
public sealed class FigureControl : Component, IInverseKinematicsHandler
{
    public const string Speed = "Speed";

    public Transform? Target;
    public Transform? Hint;

    /// <summary>Degrees per second.</summary>
    public float TurnRate = 90f;

    /// <summary>Seconds for the reach to come in fully or let go.</summary>
    public float ReachTime = 0.4f;

    public bool Reaching { get; private set; }

    public float ReachWeight { get; private set; }

    private GraphPlayer _player = null!;
    private int _speed;

    protected override void OnCreate()
    {
        _player = GetComponent<GraphPlayer>()!;
        _speed = GraphPlayer.Id(Speed);
    }

    protected override void OnFrame()
    {
        float dt = Time.DeltaTime;
        float wanted = Keyboard.IsDown(Key.W) ? (Keyboard.ShiftHeld ? 1f : 0.5f) : 0f;
        _player.Damp(_speed, wanted, 0.15f, dt);
        float turn = (Keyboard.IsDown(Key.D) ? 1f : 0f) - (Keyboard.IsDown(Key.A) ? 1f : 0f);
        if (turn != 0f)
            Transform.Rotation = Quaternion.Euler(0f, turn * TurnRate * dt, 0f) * Transform.Rotation;
        if (Keyboard.WentDown(Key.R))
            Reaching = !Reaching;
        ReachWeight = Mathx.MoveTowards(ReachWeight, Reaching ? 1f : 0f, dt / ReachTime);
    }

    public void OnInverseKinematics(GraphPlayer player, int layer)
    {
        if (ReachWeight <= 0f || Target == null)
            return;
        player.Reach(Limb.RightHand, Target.Position, ReachWeight);
        if (Hint != null)
            player.BendToward(Limb.RightHand, Hint.Position, ReachWeight);
    }
}
