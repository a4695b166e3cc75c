/*
 * Keeps members in a list for ordered ticking and maps each to its slot for quick removal. Remove
 * only empties the slot, so positions stay valid while Run is looping; Compact later closes the
 * gaps and must not be called from within a run.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>Members in joining order; joining or leaving during a run takes effect after it.</summary>
internal sealed class TickList
{
    private readonly List<IAnimationTicked?> _items = new();
    private readonly Dictionary<IAnimationTicked, int> _index = new();
    private bool _holes;

    public int Count => _index.Count;

    public void Add(IAnimationTicked item)
    {
        if (_index.ContainsKey(item))
            return;
        _index[item] = _items.Count;
        _items.Add(item);
    }

    public void Remove(IAnimationTicked item)
    {
        if (!_index.Remove(item, out int i))
            return;
        _items[i] = null;
        _holes = true;
    }

    /// <summary>Ticks the members of one mode with the given time.</summary>
    public void Run(Playback.AnimationClock mode, float dt)
    {
        // Fixing the count here makes members added during the run wait for the next one. One
        // removed before its turn is already null and gets skipped.
        int n = _items.Count;
        for (int i = 0; i < n; i++)
        {
            IAnimationTicked? item = _items[i];
            if (item == null || item.TickMode != mode)
                continue;
            try
            {
                item.Tick(dt);
            }
            catch (Exception e)
            {
                Log.Exception(e, "Animation of " + item);
            }
        }
    }

    public void Compact()
    {
        if (!_holes)
            return;
        _holes = false;
        _items.RemoveAll(static x => x == null);
        // Closing gaps shifts later members, so slots are renumbered: in [A, null, C], C moves
        // from 2 to 1.
        for (int i = 0; i < _items.Count; i++)
            _index[_items[i]!] = i;
    }
}
