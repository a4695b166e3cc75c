using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// Draws a mesh at its object's pose. A static renderer is merged with its neighbours of the same material into
/// chunks drawn in one call each; its pose is taken when it is enabled, so re-enable it after moving it.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private long _boundsVersion = -1;
    private Bounds _bounds;

    public Mesh? Mesh;
    public bool IsStatic;

    /// <summary>The chunk a static renderer is drawn in, while it is in one.</summary>
    internal StaticChunk? Chunk;

    public override bool IsVisible => Chunk != null ? Chunk.IsVisible : base.IsVisible;

    public override Bounds WorldBounds
    {
        get
        {
            long v = Transform.HierarchyVersion;
            if (v != _boundsVersion && Mesh != null)
            {
                _bounds = Mesh.Bounds.Transformed(Transform.LocalToWorld);
                _boundsVersion = v;
            }
            return _bounds;
        }
    }

    /// <summary>Forgets the cached bounds (after the mesh changed).</summary>
    public void RefreshBounds() => _boundsVersion = -1;

    protected override void OnEnable()
    {
        _boundsVersion = -1;
        RenderSystem.Current.AddRenderer(this);
    }

    protected override void OnDisable() => RenderSystem.Current.RemoveRenderer(this);

    /// <summary>Chunks are kept per layer: a static renderer moves to the chunk of its new layer.</summary>
    protected internal override void OnLayerChanged()
    {
        if (Chunk == null)
            return;
        RenderSystem.Current.RemoveRenderer(this);
        RenderSystem.Current.AddRenderer(this);
    }
}
