/*
 * A growable buffer reused between updates, holding each event and its source at the same index of
 * two parallel arrays.
 */
using System;

namespace Engine.Animation.Clips;

/// <summary>Events gathered during an update, dispatched after it so handlers may change the animation freely.</summary>
internal sealed class EventQueue
{
    private ClipEvent[] _events = new ClipEvent[8];
    private object?[] _sources = new object?[8];

    public int Count { get; private set; }

    public void Add(in ClipEvent e, object source)
    {
        if (Count == _events.Length)
        {
            Array.Resize(ref _events, Count * 2);
            Array.Resize(ref _sources, Count * 2);
        }
        _events[Count] = e;
        _sources[Count] = source;
        Count++;
    }

    /// <summary>
    /// The reference points into the current array, so do not hold it across an Add that may grow
    /// the queue.
    /// </summary>
    public ref readonly ClipEvent this[int i] => ref _events[i];

    public object? SourceAt(int i) => _sources[i];

    public void Clear()
    {
        Array.Clear(_sources, 0, Count);
        Count = 0;
    }
}
