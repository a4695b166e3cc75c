namespace Engine.Rendering;

/// <summary>One named set of drawing costs that the game offers as a quality choice.</summary>
public sealed class QualityLevel
{
    public QualityLevel(string name) => Name = name;

    public string Name { get; }
    public bool Shadows = true;

    /// <summary>Width and height of the sun's shadow map in texels.</summary>
    public int ShadowResolution = 1024;

    /// <summary>Metres from the camera within which shadows are drawn.</summary>
    public float ShadowDistance = 60f;

    /// <summary>Multiplies every per-layer draw distance.</summary>
    public float DrawDistanceScale = 1f;

    /// <summary>The most point lights drawn per camera.</summary>
    public int PointLights = 4;

    /// <summary>0 off; above 0 smooths edges with a full-screen pass.</summary>
    public int AntiAliasing;

    /// <summary>0..1: how much of their particles and decorations effects spawn.</summary>
    public float EffectDensity = 1f;
}
