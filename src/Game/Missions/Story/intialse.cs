using Engine.Scenes;

namespace Game.Missions.Story;

// The name is the one the story scenes use.
#pragma warning disable CS8981

/// <summary>A marker the story scenes carry; it does nothing.</summary>
public sealed class intialse : Component { }
