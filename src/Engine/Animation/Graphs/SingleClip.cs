/*
 * Gives its one clip full weight whatever the parameters hold, so nothing is blended.
 */
using Engine.Animation.Clips;

namespace Engine.Animation.Graphs;

/// <summary>A single clip.</summary>
public sealed class SingleClip : StateMotion
{
    public SingleClip(BoneClip clip)
        : base([clip]) { }

    public override void ComputeWeights(float[] parameters, float[] weights) => weights[0] = 1f;
}
