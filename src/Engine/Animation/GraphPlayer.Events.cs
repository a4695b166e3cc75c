using System;
using Engine.Animation.Clips;

namespace Engine.Animation;

// Clip events, dispatched by name to delegates after each update.
public sealed partial class GraphPlayer
{
    /// <summary>The handlers of this player's clip events.</summary>
    public EventHandlers Events { get; } = new();

    /// <summary>Calls the handler whenever a playing clip passes an event of this name.</summary>
    public void On(string eventName, Action<ClipEvent> handler) => Events.On(eventName, handler);

    public void Off(string eventName, Action<ClipEvent> handler) => Events.Off(eventName, handler);

    private void DispatchEvents()
    {
        if (_events.Count > 0)
            Events.Dispatch(_events, this);
    }
}
