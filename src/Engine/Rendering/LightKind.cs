namespace Engine.Rendering;

public enum LightKind
{
    /// <summary>Parallel light from far away along the light's forward axis (the sun).</summary>
    Directional,

    /// <summary>Light from a point, fading to nothing at its range.</summary>
    Point,
}
