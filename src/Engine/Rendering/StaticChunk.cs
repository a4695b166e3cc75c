/*
 * Merges the submeshes filed under one key into a single mesh with vertices already in world
 * space. StaticBatcher fills the paired lists and calls Rebuild after they change; Rebuild sizes
 * the arrays, copies each entry and hands the result to Mesh. Transforms are read only there, so a
 * renderer moved afterwards keeps its old place in the mesh until the next rebuild.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>Static meshes of one material, layer and area merged into one world-space mesh.</summary>
internal sealed class StaticChunk
{
    public StaticChunk(StaticChunkKey key, Material material, StaticRegion region)
    {
        Key = key;
        Material = material;
        Region = region;
        Mesh = new Mesh("Static chunk " + material.Name);
    }

    public readonly StaticChunkKey Key;
    public readonly Material Material;
    public readonly StaticRegion Region;
    public readonly Mesh Mesh;
    public readonly List<MeshRenderer> Renderers = new();
    public readonly List<int> SubMeshes = new();
    public bool Dirty;
    public long SeenFrame = -10;

    /// <summary>
    /// Passes when seen in this frame or the one before: at frame 100, 99 passes and 98 does not.
    /// The starting -10 fails even at frame 0, where the bound is -1.
    /// </summary>
    public bool IsVisible => SeenFrame >= (Runtime.HasCurrent ? Runtime.Current.FrameCount - 1 : 0);

    public bool IsEmpty => Renderers.Count == 0;

    public void Rebuild()
    {
        Dirty = false;
        int vertices = 0,
            indices = 0;
        for (int i = 0; i < Renderers.Count; i++)
        {
            Mesh m = Renderers[i].Mesh!;
            // Each entry brings its mesh's whole vertex array, whatever its submesh uses, so a
            // renderer listed twice counts twice.
            vertices += m.VertexCount;
            indices += m.GetSubMesh(SubMeshes[i]).Count;
        }
        var pos = new Vector3[vertices];
        var nor = new Vector3[vertices];
        var uv = new Vector2[vertices];
        var col = new Color[vertices];
        var idx = new int[indices];
        int v = 0,
            k = 0;
        for (int i = 0; i < Renderers.Count; i++)
        {
            MeshRenderer r = Renderers[i];
            Mesh m = r.Mesh!;
            Matrix4x4 world = r.Transform.LocalToWorld;
            // The inverse transpose keeps normals perpendicular to surfaces under uneven scaling;
            // normalizing then restores their length.
            Matrix4x4 normals = world.Inverse.Transposed;
            for (int j = 0; j < m.VertexCount; j++)
            {
                pos[v + j] = world.MultiplyPoint3x4(m.Positions[j]);
                nor[v + j] = j < m.Normals.Length ? normals.MultiplyVector(m.Normals[j]).Normalized : Vector3.Up;
                uv[v + j] = j < m.Uvs.Length ? m.Uvs[j] : default;
                col[v + j] = j < m.Colors.Length ? m.Colors[j] : Color.White;
            }
            SubMesh s = m.GetSubMesh(SubMeshes[i]);
            for (int j = 0; j < s.Count; j++)
                idx[k++] = m.Indices[s.Start + j] + v;
            v += m.VertexCount;
        }
        Mesh.Positions = pos;
        Mesh.Normals = nor;
        Mesh.Uvs = uv;
        Mesh.Colors = col;
        Mesh.Indices = idx;
        Mesh.RecalculateBounds();
        Mesh.MarkChanged();
    }
}

/// <summary>
/// Compared by value as the dictionary key, so submeshes differing in a single field, such as draw
/// distance, get separate chunks.
/// </summary>
internal readonly record struct StaticChunkKey(
    int MaterialId,
    int Layer,
    bool CastShadows,
    bool ReceiveShadows,
    bool Backdrop,
    int CellX,
    int CellZ,
    float DrawDistance
);
