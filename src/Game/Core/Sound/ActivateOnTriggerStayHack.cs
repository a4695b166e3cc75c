using Engine.Scenes;

namespace Game.Core.Sound;

/// <summary>Marks the box trigger of an ambient zone; it has no state and does nothing.</summary>
public sealed class ActivateOnTriggerStayHack : Component { }
