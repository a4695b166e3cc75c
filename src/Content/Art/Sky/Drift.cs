using Engine.Maths;
using Engine.Scenes;

namespace Content.Art.Sky;

/// <summary>
/// Turns the cloud field slowly about its centre: from the streets it reads as the clouds sailing with the wind,
/// and the sky never empties on one side.
/// </summary>
public sealed class Drift : Component
{
    /// <summary>Degrees per second.</summary>
    public float Rate = 0.2f;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0f, Rate * Time.DeltaTime, 0f));
}
