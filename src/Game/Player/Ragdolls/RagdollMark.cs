using Engine.Scenes;

namespace Game.Player.Ragdolls;

/// <summary>Marks a ragdoll's body so that explosions know to push it.</summary>
public sealed class RagdollMark : Component { }
