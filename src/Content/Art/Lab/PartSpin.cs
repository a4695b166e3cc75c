using Engine.Maths;
using Engine.Scenes;

namespace Content.Art.Lab;

/// <summary>Turns its object about one of its own axes: a wheel rolling, a rotor spinning, on the lab's stands.</summary>
public sealed class PartSpin : Component
{
    /// <summary>Degrees per second about each local axis.</summary>
    public Vector3 Rate = new(180f, 0f, 0f);

    protected override void OnFrame() => Transform.Rotate(Rate * Time.DeltaTime);
}
