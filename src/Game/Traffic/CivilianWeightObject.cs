using Engine.Scenes;

namespace Game.Traffic;

/// <summary>A marker that gives the sectors round it their mix of people.</summary>
public sealed class CivilianWeightObject : Component
{
    public bool IsDebug;

    /// <summary>Templates of people's bodies, by weight.</summary>
    public PrefabDistribution Distribution = new();
}
