using System;
using Engine.Maths;

namespace Engine.Rendering;

/// <summary>The draw items of one camera's view this frame. Reused without allocating.</summary>
public sealed class RenderQueue
{
    private DrawItem[] _items = new DrawItem[1024];
    private DrawItem[] _sorted = new DrawItem[1024];
    private long[] _keys = new long[1024];
    private int[] _order = new int[1024];

    public int Count { get; private set; }

    public Span<DrawItem> Items => _items.AsSpan(0, Count);

    public void Submit(in DrawItem item)
    {
        if (Count == _items.Length)
            Array.Resize(ref _items, _items.Length * 2);
        _items[Count++] = item;
    }

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    /// <summary>
    /// Orders opaque draws near to far in coarse steps (big things, like the ground, count as far so that what stands
    /// on them hides their pixels first), and within a step by queue, material, mesh and submesh, so that equal pairs
    /// sit side by side and can be instanced. Blended draws go by queue and then far to near.
    /// </summary>
    public void Sort(Vector3 eye, bool farToNear)
    {
        if (Count < 2)
            return;
        if (_keys.Length < Count)
        {
            _keys = new long[_items.Length];
            _order = new int[_items.Length];
            _sorted = new DrawItem[_items.Length];
        }
        for (int i = 0; i < Count; i++)
        {
            ref DrawItem d = ref _items[i];
            _keys[i] = farToNear ? BlendedKey(d, eye) : OpaqueKey(d, eye);
            _order[i] = i;
        }
        Array.Sort(_keys, _order, 0, Count);
        for (int i = 0; i < Count; i++)
            _sorted[i] = _items[_order[i]];
        (_items, _sorted) = (_sorted, _items);
        Array.Clear(_sorted, 0, Count);
    }

    private static long OpaqueKey(in DrawItem d, Vector3 eye)
    {
        long queue = (d.Material.Queue + 128) & 0xFF;
        float reach = MathF.Sqrt(Depth(d, eye)) + d.WorldBounds.Extents.Length;
        // Steps of doubling distance: 0-4 m, 4-8, 8-16 ... up to 2 km.
        long step = Math.Clamp((int)MathF.Log2(MathF.Max(reach, 4f)) - 1, 1, 15);
        long material = d.Material.Id & 0xFFFFF;
        long mesh = d.Mesh.Id & 0xFFFFF;
        long sub = d.SubMesh & 0x3F;
        return (queue << 55) | (step << 51) | (material << 31) | (mesh << 11) | (sub << 5);
    }

    private static long BlendedKey(in DrawItem d, Vector3 eye)
    {
        long queue = (d.Material.Queue + 128) & 0xFF;
        long far = 0xFFFFFFFFL - (long)Math.Clamp(Depth(d, eye) * 16f, 0f, 4.2e9f);
        return (queue << 40) | (far & 0xFFFFFFFFL);
    }

    private static float Depth(in DrawItem d, Vector3 eye)
    {
        Vector3 c = d.WorldBounds.Extents == Vector3.Zero ? d.World.Translation : d.WorldBounds.Center;
        return (c - eye).LengthSquared;
    }
}
