using Engine.Maths;

namespace Engine.Rendering;

/// <summary>One mesh part to draw this frame with a material at a world pose, on a layer.</summary>
public struct DrawItem
{
    public Mesh Mesh;
    public int SubMesh;
    public Material Material;
    public Matrix4x4 World;
    public int Layer;
    public bool CastShadows;
    public bool ReceiveShadows;

    /// <summary>Part of the merged static world: it never moves, so its shadow can be kept from frame to frame.</summary>
    public bool IsStatic;

    /// <summary>Multiplies the material colour for this draw only (fading shadows, particles); zero means none.</summary>
    public Color Tint;

    /// <summary>World bounds used for culling; when empty the mesh bounds are transformed.</summary>
    public Bounds WorldBounds;

    /// <summary>Skinned meshes: the bone matrices (bone world times inverse bind pose), or null.</summary>
    public Matrix4x4[]? Skin;
}
