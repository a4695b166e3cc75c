using System;
using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>
/// The enabled components taking part in one callback phase, kept in creation order. Joining or leaving while the
/// phase runs is safe: membership is a flag on the component, and the array is compacted and merged after the run.
/// </summary>
internal sealed class PhaseList
{
    private Component[] _items = new Component[64];
    private int _count;
    private int _stale;
    private bool _running;
    private readonly List<Component> _pending = new();
    private readonly int _bit;

    public PhaseList(int bit) => _bit = bit;

    public int Count => _count - _stale;

    /// <summary>Adds a member (its membership bit already set).</summary>
    public void Add(Component c)
    {
        if ((c.ListedMask & _bit) != 0)
        {
            if (_stale > 0)
                _stale--;
            return;
        }
        if (_running)
        {
            if ((c.PendingMask & _bit) == 0)
            {
                c.PendingMask |= _bit;
                _pending.Add(c);
            }
            return;
        }
        Insert(c);
    }

    /// <summary>Notes a member gone (its membership bit already cleared).</summary>
    public void Remove(Component c)
    {
        if ((c.ListedMask & _bit) == 0)
            return;
        _stale++;
        if (!_running && _stale > 32 && _stale * 2 > _count)
            Compact();
    }

    /// <summary>Compacts now unless the phase is running, when its own end will.</summary>
    public void DropLeavers()
    {
        if (!_running && _stale > 0)
            Compact();
    }

    public int BeginRun()
    {
        _running = true;
        return _count;
    }

    /// <summary>The member at an index of the current run, or null if it left.</summary>
    public Component? At(int i)
    {
        Component c = _items[i];
        return (c.MemberMask & _bit) != 0 ? c : null;
    }

    public void EndRun()
    {
        _running = false;
        if (_stale > 0)
            Compact();
        for (int i = 0; i < _pending.Count; i++)
        {
            Component c = _pending[i];
            c.PendingMask &= ~_bit;
            if ((c.MemberMask & _bit) != 0 && (c.ListedMask & _bit) == 0)
                Insert(c);
        }
        _pending.Clear();
    }

    private void Insert(Component c)
    {
        int lo = 0,
            hi = _count;
        long id = c.CreationId;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (_items[mid].CreationId < id)
                lo = mid + 1;
            else
                hi = mid;
        }
        if (_count == _items.Length)
            Array.Resize(ref _items, _items.Length * 2);
        Array.Copy(_items, lo, _items, lo + 1, _count - lo);
        _items[lo] = c;
        _count++;
        c.ListedMask |= _bit;
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            Component c = _items[r];
            if ((c.MemberMask & _bit) != 0)
                _items[w++] = c;
            else
                c.ListedMask &= ~_bit;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
        _stale = 0;
    }
}
