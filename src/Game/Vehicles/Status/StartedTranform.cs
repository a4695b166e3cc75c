using Engine.Maths;
using Engine.Scenes;

namespace Game.Vehicles.Status;

/// <summary>Where a wreck's wheel sat on the model before it was thrown.</summary>
public sealed class StartedTranform
{
    public SceneObject Object = null!;
    public Vector3 LocalPosition;
    public Quaternion LocalRotation;
}
