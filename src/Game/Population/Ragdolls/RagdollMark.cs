using Engine.Scenes;

namespace Game.Population.Ragdolls;

/// <summary>Marks the hips of a body that no living character stands behind any more; blasts still push it.</summary>
public sealed class RagdollMark : Component { }
