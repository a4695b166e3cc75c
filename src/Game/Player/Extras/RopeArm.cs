using Engine.Maths;
using Engine.Scenes;
using Game.Player.RopeNamespace;

namespace Game.Player.Extras;

/// <summary>
/// Points the rope hand at the hook while the line is out: the arm joint's target follows the rope's end, and the
/// solved pose fades in, and out again once the line is gone.
/// </summary>
public sealed class RopeArm : Component
{
    public RealFixedJoint? Joint;
    public Rope? Rope;

    /// <summary>Share of the solved pose gained or lost per second.</summary>
    public float FadeSpeed = 8f;

    private Transform? target;

    protected override void OnStart()
    {
        target = new SceneObject("RopeArmTarget", Transform).Transform;
        if (Joint != null)
        {
            Joint.Target = target;
            Joint.Transition = 0f;
        }
    }

    protected override void OnFrame()
    {
        if (Joint == null || Rope == null || target == null)
            return;
        bool lineOut = Rope.RopeEnabled;
        if (lineOut)
            target.Position = Rope.target;
        float goal = lineOut ? 1f : 0f;
        Joint.Transition = Mathx.MoveTowards(Joint.Transition, goal, FadeSpeed * Time.DeltaTime);
    }
}
