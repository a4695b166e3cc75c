/*
 * Hands the path search its most promising region first. Items and keys are parallel arrays whose
 * first Count slots form the heap, slot i having its children at 2i + 1 and 2i + 2. Push does not
 * look for earlier entries, so a region can be in it more than once.
 */
using System;

namespace Engine.Navigation;

/// <summary>A binary min-heap of region references by key; stale entries are skipped by the caller.</summary>
internal sealed class NavRegionHeap
{
    private int[] _items = new int[1024];
    private float[] _keys = new float[1024];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int item, float key)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }
        int i = Count++;
        // Larger parents move down until the key fits: pushing 1 onto keys 2, 5, 3 shifts 5 to
        // slot 3 and 2 to slot 1, and 1 lands in slot 0.
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (_keys[parent] <= key)
                break;
            _items[i] = _items[parent];
            _keys[i] = _keys[parent];
            i = parent;
        }
        _items[i] = item;
        _keys[i] = key;
    }

    /// <summary>
    /// Needs Count above 0, which the search loop checks first.
    /// </summary>
    public void Pop(out int item, out float key)
    {
        item = _items[0];
        key = _keys[0];
        int last = --Count;
        if (last == 0)
            return;
        int movedItem = _items[last];
        float movedKey = _keys[last];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= last)
                break;
            // The smaller child has to rise, or it would end up below its larger sibling.
            if (child + 1 < last && _keys[child + 1] < _keys[child])
                child++;
            if (_keys[child] >= movedKey)
                break;
            _items[i] = _items[child];
            _keys[i] = _keys[child];
            i = child;
        }
        _items[i] = movedItem;
        _keys[i] = movedKey;
    }
}
