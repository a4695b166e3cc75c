using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// Draws a mesh with one material per submesh. Renderers take part in drawing only while enabled, so switched-off
/// content costs nothing per frame.
/// </summary>
public abstract class Renderer : Component, Engine.Animation.IVisibilitySource
{
    internal int SystemIndex = -1;
    internal long SeenFrame = -10;
    private Material[] _materials = Array.Empty<Material>();

    public Material[] Materials
    {
        get => _materials;
        set => _materials = value ?? Array.Empty<Material>();
    }

    /// <summary>The first material; setting it replaces all of them with one.</summary>
    public Material? Material
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set => _materials = value == null ? Array.Empty<Material>() : new[] { value };
    }

    public bool CastShadows = true;
    public bool ReceiveShadows = true;

    /// <summary>Part of the skyline: drawn in an early pass with the camera's backdrop far plane.</summary>
    public bool Backdrop;

    /// <summary>
    /// Metres beyond which this renderer is not drawn, scaled like the layers' distances; 0 leaves it to its layer.
    /// Small details of big things (roof clutter, trims) drop out before the things they sit on.
    /// </summary>
    public float DrawDistance;

    /// <summary>True when a camera drew this renderer in the last drawn frame.</summary>
    public virtual bool IsVisible => SeenFrame >= (Runtime.HasCurrent ? Runtime.Current.FrameCount - 1 : 0);

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds WorldBounds { get; }

    public Material MaterialFor(int subMesh) =>
        _materials.Length == 0 ? DefaultMaterial : _materials[Math.Min(subMesh, _materials.Length - 1)];

    internal static readonly Material DefaultMaterial = new("Default") { Color = new Color(0.8f, 0.8f, 0.8f) };
}
