using System;
using Engine.Animation.Clips;

namespace Engine.Animation;

// Clip events, dispatched by name to delegates after each update.
public sealed partial class Animator
{
    /// <summary>The handlers of this animator's clip events.</summary>
    public EventHandlers Events { get; } = new();

    /// <summary>Calls the handler whenever a playing clip passes an event of this name.</summary>
    public void On(string eventName, Action<AnimationEvent> handler) => Events.On(eventName, handler);

    public void Off(string eventName, Action<AnimationEvent> handler) => Events.Off(eventName, handler);

    private void DispatchEvents()
    {
        if (_events.Count > 0)
            Events.Dispatch(_events, this);
    }
}
