using Engine.Maths;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>Drops its object under gravity until it lands at a height, and leaves it there.</summary>
public sealed class Falling : Component
{
    /// <summary>World height of the object's origin when landed.</summary>
    public float Rest;

    private float _speed;

    protected override void OnFrame()
    {
        Vector3 p = Transform.Position;
        if (p.Y <= Rest)
            return;
        _speed += 9.81f * Time.DeltaTime;
        p.Y = System.MathF.Max(Rest, p.Y - _speed * Time.DeltaTime);
        Transform.Position = p;
    }
}
