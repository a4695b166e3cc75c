using System;

namespace Engine.Rendering;

/// <summary>
/// The 2-D overlay of a frame (interface, debug panels), drawn over the 3-D picture in submission order.
/// Reused every frame without allocating.
/// </summary>
public sealed class ScreenBatch
{
    private ScreenQuad[] _quads = new ScreenQuad[1024];

    public int Count { get; private set; }

    public ReadOnlySpan<ScreenQuad> Quads => _quads.AsSpan(0, Count);

    public void Add(in ScreenQuad q)
    {
        if (Count == _quads.Length)
            Array.Resize(ref _quads, _quads.Length * 2);
        _quads[Count++] = q;
    }

    public void Clear() => Count = 0;
}
