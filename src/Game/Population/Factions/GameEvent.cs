using System.Collections.Generic;

namespace Game.Population.Factions;

/// <summary>A signal that listeners wired in the scene subscribe to; raising it answers the newest listener first.</summary>
public sealed class GameEvent
{
    private readonly List<GameEventListener> eventListeners = new();

    public void Raise()
    {
        for (int i = eventListeners.Count - 1; i >= 0; i--)
        {
            // A response may unregister listeners; skip the slots that went.
            if (i < eventListeners.Count)
                eventListeners[i].OnEventRaised();
        }
    }

    public void RegisterListener(GameEventListener listener)
    {
        if (!eventListeners.Contains(listener))
            eventListeners.Add(listener);
    }

    public void UnregisterListener(GameEventListener listener) => eventListeners.Remove(listener);
}
