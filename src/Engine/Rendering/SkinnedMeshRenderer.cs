using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// Draws a mesh bent by bones on the GPU. The bone matrices are worked out only for frames in which a camera sees
/// the renderer; <see cref="Renderer.IsVisible"/> lets an animator skip its pose when nobody looked.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private Matrix4x4[] _skin = Array.Empty<Matrix4x4>();
    private long _skinFrame = -1;

    public Mesh? Mesh;

    /// <summary>The bone transforms, in the order of the mesh's bind poses.</summary>
    public Transform[] Bones = Array.Empty<Transform>();

    /// <summary>The bone that carries the bounds; the renderer's own transform when null.</summary>
    public Transform? RootBone;

    /// <summary>Bounds around the posed mesh in the root bone's space; the mesh bounds when empty.</summary>
    public Bounds LocalBounds;

    public override Bounds WorldBounds
    {
        get
        {
            Bounds local = LocalBounds.Extents == Vector3.Zero && Mesh != null ? Mesh.Bounds : LocalBounds;
            // Poses reach beyond the bind pose: leave room for limbs.
            local.Extents = local.Extents * 1.25f;
            return local.Transformed((RootBone ?? Transform).LocalToWorld);
        }
    }

    /// <summary>This frame's bone matrices (bone world times inverse bind pose), worked out once per frame.</summary>
    internal Matrix4x4[] SkinMatrices(long frame)
    {
        if (_skinFrame == frame || Mesh == null)
            return _skin;
        int n = Math.Min(Bones.Length, Mesh.BindPoses.Length);
        if (_skin.Length != n)
            _skin = new Matrix4x4[n];
        for (int i = 0; i < n; i++)
        {
            Transform? b = Bones[i];
            _skin[i] = b == null ? Matrix4x4.Identity : b.LocalToWorld * Mesh.BindPoses[i];
        }
        _skinFrame = frame;
        return _skin;
    }

    protected override void OnEnable() => RenderSystem.Current.AddRenderer(this);

    protected override void OnDisable() => RenderSystem.Current.RemoveRenderer(this);
}
