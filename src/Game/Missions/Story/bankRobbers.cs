/*
 * Each frame compares the distance to the target with the agent's stopping distance, then either
 * halts the agent or keeps it walking there. The move flag overrides the walk, and without an
 * agent or target nothing happens.
 */
using Engine.Animation;
using Engine.Navigation;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>One of the two robbers: stands still while told to, and otherwise walks to his target.</summary>
public sealed class bankRobbers : Component
{
    /// <summary>While true the robber stands still.</summary>
    public bool move;
    public PathAgent? ai;
    public Transform? target;
    public GraphPlayer? anim;

    protected override void OnEnable()
    {
        ai = GetComponent<PathAgent>();
        anim ??= GetComponentInChildren<GraphPlayer>();
        // Detached, he is no longer carried along or hidden with his former parent.
        Transform.SetParent(null, true);
    }

    protected override void OnFrame()
    {
        if (ai == null || target == null)
            return;
        float d = Engine.Maths.Vector3.Distance(Transform.Position, target.Position);
        if (d <= ai.StoppingDistance)
        {
            ai.Stop();
            StoryMotion.Play(anim, StoryMotion.Idle);
        }
        else if (!move)
        {
            ai.Resume();
            // The goal is set again only when the target is over 0.1 m (0.01 squared) from the
            // last one, or no path exists.
            if (Engine.Maths.Vector3.DistanceSquared(ai.Destination, target.Position) > 0.01f || !ai.HasPath)
                ai.Destination = target.Position;
            StoryMotion.Face(Transform, target.Position);
            StoryMotion.Play(anim, StoryMotion.Walk);
        }
        if (move)
        {
            ai.Stop();
            StoryMotion.Play(anim, StoryMotion.Idle);
        }
    }
}
