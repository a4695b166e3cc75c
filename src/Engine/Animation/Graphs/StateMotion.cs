using Engine.Animation.Clips;

namespace Engine.Animation.Graphs;

/// <summary>What a state plays: one clip, or clips blended by parameters. Children share the state's normalised time.</summary>
public abstract class StateMotion
{
    protected StateMotion(BoneClip[] clips) => Clips = clips;

    public BoneClip[] Clips { get; }

    /// <summary>Writes one weight per clip (summing to 1) from the graph's parameter values.</summary>
    public abstract void ComputeWeights(float[] parameters, float[] weights);
}
