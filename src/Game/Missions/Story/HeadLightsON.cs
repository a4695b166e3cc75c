using System;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>A story marker that holds head lights; it does not switch them.</summary>
public sealed class HeadLightsON : Component
{
    public SceneObject[] headlights = Array.Empty<SceneObject>();
}
