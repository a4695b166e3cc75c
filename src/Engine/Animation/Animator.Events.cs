using System;
using System.Collections.Generic;
using Engine.Animation.Clips;
using Engine.Scenes;

namespace Engine.Animation;

// Clip events, dispatched by name to delegates after each update.
public sealed partial class Animator
{
    private readonly Dictionary<string, Action<AnimationEvent>> _handlers = new();

    /// <summary>Heard for every event, after its named handlers.</summary>
    public event Action<Animator, AnimationEvent>? EventFired;

    /// <summary>Calls the handler whenever a playing clip passes an event of this name.</summary>
    public void On(string eventName, Action<AnimationEvent> handler)
    {
        _handlers[eventName] = _handlers.TryGetValue(eventName, out var h) ? h + handler : handler;
    }

    public void Off(string eventName, Action<AnimationEvent> handler)
    {
        if (!_handlers.TryGetValue(eventName, out var h))
            return;
        h -= handler;
        if (h == null)
            _handlers.Remove(eventName);
        else
            _handlers[eventName] = h;
    }

    private void DispatchEvents()
    {
        for (int i = 0; i < _events.Count; i++)
        {
            AnimationEvent e = _events[i];
            try
            {
                if (_handlers.TryGetValue(e.Name, out var h))
                    h(e);
                EventFired?.Invoke(this, e);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "Animation event " + e.Name + " on " + Transform.Path);
            }
        }
        _events.Clear();
    }
}
