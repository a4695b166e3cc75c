using Engine.Scenes;

namespace Game.Player.Sensors;

/// <summary>Marks the collider by which quest vehicle points recognise the player while he drives.</summary>
public sealed class CharacterSource : Component { }
