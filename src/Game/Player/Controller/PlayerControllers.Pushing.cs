using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Player.Controller;

// Walking speed is written into the body every step, so against a loose body the solver would push it as hard as
// it takes to keep that speed: he would shove a parked car round by walking into its bonnet. Bodies much heavier
// than he is stand like walls to his walk; he slides along them instead.
public sealed partial class PlayerControllers
{
    /// <summary>A body this many times his own mass or more is too heavy to walk aside.</summary>
    public const float HeavyMassRatio = 4f;

    /// <summary>Metres looked ahead of the capsule beyond this step's own travel.</summary>
    private const float HeavyProbeMargin = 0.05f;

    private int heavyMask;

    /// <summary>The walk minus the part of it that drives into a heavy loose body just ahead.</summary>
    private Vector3 WithoutHeavyPush(Vector3 walk, float dt)
    {
        float speed = walk.Flat.Length;
        if (speed < 1e-3f || capsule == null || rbody == null)
            return walk;
        if (heavyMask == 0)
            heavyMask = Layers.Mask("BigDynamic");
        Vector3 dir = walk.Flat / speed;
        // A slightly thinner capsule, so that one already touching the body does not start inside it.
        float r = capsule.Radius * 0.9f;
        Vector3 bottom = rbody.Position + Vector3.Up * (r + 0.1f);
        Vector3 top = rbody.Position + Vector3.Up * System.MathF.Max(r + 0.1f, capsule.Height - r);
        float reach = capsule.Radius - r + speed * dt + HeavyProbeMargin;
        if (!Physics.CastCapsule(bottom, top, r, dir, out RayHit hit, reach, heavyMask, false))
            return walk;
        Body? other = hit.Body;
        if (other == null || other.IsKinematic || other.Mass < rbody.Mass * HeavyMassRatio)
            return walk;
        Vector3 n = hit.Normal.Flat;
        if (n.LengthSquared < 1e-6f)
            return walk;
        n = n.Normalized;
        float into = Vector3.Dot(walk, n);
        return into < 0f ? walk - n * into : walk;
    }
}
