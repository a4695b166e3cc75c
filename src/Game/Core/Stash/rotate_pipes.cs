using Engine.Maths;
using Engine.Scenes;

namespace Game.Core.Stash;

/// <summary>Spins an object about its own axes at constant rates, in degrees per second.</summary>
public sealed class rotate_pipes : Component
{
    public float Speed_X;
    public float Speed_Y;
    public float Speed_Z;

    protected override void OnFrame() =>
        Transform.Rotate(new Vector3(Speed_X, Speed_Y, Speed_Z) * Time.DeltaTime, Space.Self);
}
