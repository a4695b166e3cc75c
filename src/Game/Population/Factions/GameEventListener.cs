using System;
using System.Collections.Generic;
using Engine.Scenes;

namespace Game.Population.Factions;

/// <summary>Runs its responses whenever its event is raised, while it is enabled.</summary>
public sealed class GameEventListener : Component
{
    public GameEvent? Event;

    public List<Action> Response = new();

    protected override void OnEnable() => Event?.RegisterListener(this);

    protected override void OnDisable() => Event?.UnregisterListener(this);

    public void OnEventRaised()
    {
        for (int i = 0; i < Response.Count; i++)
            Response[i]();
    }
}
