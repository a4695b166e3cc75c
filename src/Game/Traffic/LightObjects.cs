using System.Collections.Generic;
using Engine.Scenes;

namespace Game.Traffic;

/// <summary>One colour of a traffic light: how long it stays on, and the lamps and holding boxes it switches on.</summary>
public sealed class LightObjects
{
    public TrafficLightColor TrafficLight;

    /// <summary>Seconds.</summary>
    public float ActiveTime;

    public List<SceneObject?> Objects = new();
}
