namespace Engine.Animation.Graphs;

/// <summary>How a layer's pose combines with the layers under it.</summary>
public enum LayerBlending
{
    /// <summary>Replaces the pose below, by the layer's weight and mask.</summary>
    Override,

    /// <summary>Adds its difference from the rest pose on top of the pose below.</summary>
    Additive,
}
