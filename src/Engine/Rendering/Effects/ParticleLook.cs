namespace Engine.Rendering.Effects;

/// <summary>How each particle is drawn.</summary>
public enum ParticleLook
{
    /// <summary>A square that faces the view.</summary>
    Billboard,

    /// <summary>Drawn out along its motion and turned to the camera: sparks, tracers, rain.</summary>
    Stretched,

    /// <summary>Lying flat, face up: ground rings, splashes, decals.</summary>
    Flat,
}
