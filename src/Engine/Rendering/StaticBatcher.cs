/*
 * Groups static renderers into merged meshes and keeps the groups current. Add files each submesh
 * under a key of material, layer, flags, draw distance and ground cell, and Remove takes it out
 * through the membership recorded then. Neither merges anything; they mark chunks dirty, and
 * Update later rebuilds those, drops the empty ones and brings their regions up to date. A chunk
 * made by Add has an unfilled mesh until Update runs, so Update must come before drawing.
 */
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
    /// <summary>
    /// The chunk of each submesh as filed by Add, so that Remove need not work out a key that may
    /// have changed since, for instance through another material.
    /// </summary>
    private readonly Dictionary<MeshRenderer, StaticChunk[]> _membership = new();

    public readonly List<StaticChunk> Chunks = new();

    private readonly Dictionary<(int, int), StaticRegion> _regionByKey = new();
    private readonly List<StaticChunk> _dirty = new();
    private readonly List<StaticRegion> _dirtyRegions = new();

    /// <summary>The chunks grouped by squares of cells, for the cull.</summary>
    public readonly List<StaticRegion> Regions = new();

    public void Add(MeshRenderer r)
    {
        Mesh mesh = r.Mesh!;
        Vector3 c = r.WorldBounds.Center;
        int layer = r.SceneObject.Layer;
        float size = RenderSettings.LayerBatchSizes[layer] > 0f ? RenderSettings.LayerBatchSizes[layer] : CellSize;
        // Floor keeps cells equally wide across the origin: at 48 metres, x = -10 gives cell -1
        // and x = 10 gives cell 0, where a bare cast would put both in 0.
        int cx = (int)MathF.Floor(c.X / size),
            cz = (int)MathF.Floor(c.Z / size);
        var chunks = new StaticChunk[mesh.SubMeshCount];
        for (int s = 0; s < chunks.Length; s++)
        {
            Material m = r.MaterialFor(s);
            var key = new StaticChunkKey(
                m.Id,
                layer,
                r.CastShadows,
                r.ReceiveShadows,
                r.Backdrop,
                cx,
                cz,
                r.DrawDistance
            );
            if (!_byKey.TryGetValue(key, out StaticChunk? chunk))
            {
                // The region follows the centre of the renderer that creates the chunk and is not
                // part of the key, so later renderers join that region even if their own centre
                // lies in another.
                chunk = new StaticChunk(key, m, RegionAt(c));
                _byKey[key] = chunk;
                Chunks.Add(chunk);
                chunk.Region.Chunks.Add(chunk);
            }
            // These two lists run in parallel. Submeshes sharing a material land in the same
            // chunk, which then lists the renderer once for each of them.
            chunk.Renderers.Add(r);
            chunk.SubMeshes.Add(s);
            MarkDirty(chunk);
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
                // Both parts must match, since the renderer may be listed here for another submesh
                // too; removing at the same index keeps the lists paired.
                if (chunk.Renderers[i] == r && chunk.SubMeshes[i] == s)
                {
                    chunk.Renderers.RemoveAt(i);
                    chunk.SubMeshes.RemoveAt(i);
                    break;
                }
            }
            MarkDirty(chunk);
        }
    }

    /// <summary>Merges changed chunks; empty ones are dropped and their meshes released.</summary>
    public void Update(IGraphicsDevice? device)
    {
        // Only what changed is visited: a frame costs nothing here however large the world.
        if (_dirty.Count == 0)
            return;
        for (int i = 0; i < _dirty.Count; i++)
        {
            StaticChunk chunk = _dirty[i];
            chunk.Dirty = false;
            StaticRegion region = chunk.Region;
            if (!region.Dirty)
            {
                // Queued even when the chunk is about to be dropped, because the region's box and
                // flags must then shrink.
                region.Dirty = true;
                _dirtyRegions.Add(region);
            }
            if (chunk.IsEmpty)
            {
                // An emptied chunk stays under its key until this point, so a renderer added
                // before the update simply refills it.
                _byKey.Remove(chunk.Key);
                Chunks.Remove(chunk);
                region.Chunks.Remove(chunk);
                device?.Release(chunk.Mesh);
                continue;
            }
            chunk.Rebuild();
        }
        _dirty.Clear();
        // Regions wait until the changed chunks are rebuilt, because Refresh joins the boxes of
        // the merged meshes.
        for (int i = 0; i < _dirtyRegions.Count; i++)
        {
            StaticRegion region = _dirtyRegions[i];
            if (region.Chunks.Count > 0)
            {
                region.Refresh();
                continue;
            }
            region.Dirty = false;
            _regionByKey.Remove(region.Key);
            Regions.Remove(region);
        }
        _dirtyRegions.Clear();
    }

    private void MarkDirty(StaticChunk chunk)
    {
        // The flag keeps a chunk in the list once, however many renderers come and go between
        // updates.
        if (chunk.Dirty)
            return;
        chunk.Dirty = true;
        _dirty.Add(chunk);
    }

    private StaticRegion RegionAt(Vector3 at)
    {
        (int, int) key = StaticRegion.KeyOf(at);
        if (!_regionByKey.TryGetValue(key, out StaticRegion? region))
        {
            region = new StaticRegion(key);
            _regionByKey[key] = region;
            Regions.Add(region);
        }
        return region;
    }
}
