using Engine.Scenes;

namespace Game.Camera.Collision;

/// <summary>Marks its object as see-through for the camera: it fades instead of pushing the camera in.</summary>
public sealed class TransparentCollision : Component { }
