using Engine.Scenes;

namespace Game.Weapons.Blasts;

/// <summary>Base of the blast effects.</summary>
public class Effect : Component { }
