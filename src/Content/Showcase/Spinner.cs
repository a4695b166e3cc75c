using Engine.Maths;
using Engine.Scenes;

namespace Content.Showcase;

/// <summary>Turns its object about the vertical axis.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed = 30f;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0f, Speed * Time.DeltaTime, 0f));
}
