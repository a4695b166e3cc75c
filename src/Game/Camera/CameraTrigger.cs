using Engine.Scenes;

namespace Game.Camera;

/// <summary>Marks a camera-event volume; it has no behaviour of its own.</summary>
public sealed class CameraTrigger : Component { }
