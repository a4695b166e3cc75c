using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>A marker the story scenes carry; it does nothing.</summary>
public sealed class RobberDeath : Component { }
