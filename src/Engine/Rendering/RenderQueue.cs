using System;

namespace Engine.Rendering;

/// <summary>The draw items of one camera's view this frame. Reused without allocating.</summary>
public sealed class RenderQueue
{
    private DrawItem[] _items = new DrawItem[1024];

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
}
