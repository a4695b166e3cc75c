/*
 * Keeps one combined delegate per event name and plays a filled queue through them in order. On
 * and Off edit the delegates, and Dispatch calls them, then empties the queue.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;

namespace Engine.Animation.Clips;

/// <summary>Handlers of clip events by name, called with each event after an update has gathered them.</summary>
public sealed class EventHandlers
{
    private readonly Dictionary<string, Action<ClipEvent>> _byName = new();

    /// <summary>Heard for every event, after its named handlers.</summary>
    public event Action<ClipEvent>? Any;

    public void On(string eventName, Action<ClipEvent> handler) =>
        _byName[eventName] = _byName.TryGetValue(eventName, out var h) ? h + handler : handler;

    public void Off(string eventName, Action<ClipEvent> handler)
    {
        if (!_byName.TryGetValue(eventName, out var h))
            return;
        // Removing the last handler leaves null, so the name is dropped and Dispatch never finds a
        // null delegate.
        h -= handler;
        if (h == null)
            _byName.Remove(eventName);
        else
            _byName[eventName] = h;
    }

    internal void Dispatch(EventQueue queue, object owner)
    {
        for (int i = 0; i < queue.Count; i++)
        {
            ClipEvent e = queue[i];
            // A throwing handler skips the remaining handlers of this event, Any included, but
            // later events are still delivered.
            try
            {
                if (_byName.TryGetValue(e.Name, out var h))
                    h(e);
                Any?.Invoke(e);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "Animation event " + e.Name + " on " + owner);
            }
        }
        queue.Clear();
    }
}
