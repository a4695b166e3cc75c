using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// A light in the scene. One directional light is the sun (the render settings' sun, else the first enabled
/// directional light); only the sun casts shadows. Point lights nearest each camera are drawn, as many as the
/// quality level allows.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind = LightKind.Directional;
    public Color Color = new(1f, 0.96f, 0.88f);
    public float Intensity = 1f;

    /// <summary>Metres; point lights only.</summary>
    public float Range = 10f;

    public ShadowMode Shadows = ShadowMode.None;

    /// <summary>0 no darkening to 1 full darkening in shadow.</summary>
    public float ShadowStrength = 0.75f;

    /// <summary>The direction the light travels (directional lights).</summary>
    public Vector3 Direction => Transform.Forward;

    protected override void OnEnable() => RenderSystem.Current.AddLight(this);

    protected override void OnDisable() => RenderSystem.Current.RemoveLight(this);
}
