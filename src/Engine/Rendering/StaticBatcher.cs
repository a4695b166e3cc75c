using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>
/// Keeps the chunks of static renderers: a renderer joins the chunk of each of its submeshes when enabled and leaves
/// when disabled; changed chunks are merged again before the next picture.
/// </summary>
internal sealed class StaticBatcher
{
    /// <summary>Metres: static meshes are merged per square of this size, so far squares can be culled.</summary>
    public const float CellSize = 48f;

    private readonly Dictionary<StaticChunkKey, StaticChunk> _byKey = new();
    private readonly Dictionary<MeshRenderer, StaticChunk[]> _membership = new();

    public readonly List<StaticChunk> Chunks = new();

    public void Add(MeshRenderer r)
    {
        Mesh mesh = r.Mesh!;
        Vector3 c = r.WorldBounds.Center;
        int cx = (int)MathF.Floor(c.X / CellSize),
            cz = (int)MathF.Floor(c.Z / CellSize);
        var chunks = new StaticChunk[mesh.SubMeshCount];
        for (int s = 0; s < chunks.Length; s++)
        {
            Material m = r.MaterialFor(s);
            var key = new StaticChunkKey(
                m.Id,
                r.SceneObject.Layer,
                r.CastShadows,
                r.ReceiveShadows,
                r.Backdrop,
                cx,
                cz,
                r.DrawDistance
            );
            if (!_byKey.TryGetValue(key, out StaticChunk? chunk))
            {
                chunk = new StaticChunk(key, m);
                _byKey[key] = chunk;
                Chunks.Add(chunk);
            }
            chunk.Renderers.Add(r);
            chunk.SubMeshes.Add(s);
            chunk.Dirty = true;
            chunks[s] = chunk;
        }
        _membership[r] = chunks;
        r.Chunk = chunks.Length > 0 ? chunks[0] : null;
    }

    public void Remove(MeshRenderer r)
    {
        if (!_membership.Remove(r, out StaticChunk[]? chunks))
            return;
        r.Chunk = null;
        for (int s = 0; s < chunks.Length; s++)
        {
            StaticChunk chunk = chunks[s];
            for (int i = chunk.Renderers.Count - 1; i >= 0; i--)
            {
                if (chunk.Renderers[i] == r && chunk.SubMeshes[i] == s)
                {
                    chunk.Renderers.RemoveAt(i);
                    chunk.SubMeshes.RemoveAt(i);
                    break;
                }
            }
            chunk.Dirty = true;
        }
    }

    /// <summary>Merges changed chunks; empty ones are dropped and their meshes released.</summary>
    public void Update(IGraphicsDevice? device)
    {
        for (int i = Chunks.Count - 1; i >= 0; i--)
        {
            StaticChunk chunk = Chunks[i];
            if (!chunk.Dirty)
                continue;
            if (chunk.IsEmpty)
            {
                _byKey.Remove(chunk.Key);
                Chunks.RemoveAt(i);
                device?.Release(chunk.Mesh);
                continue;
            }
            chunk.Rebuild();
        }
    }
}
