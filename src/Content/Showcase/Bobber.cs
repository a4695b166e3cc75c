using System;
using Engine.Maths;
using Engine.Scenes;

namespace Content.Showcase;

/// <summary>Bounces its object up and down over where it started.</summary>
public sealed class Bobber : Component
{
    public float Height = 2f;

    /// <summary>Bounces per second.</summary>
    public float Rate = 0.5f;

    public float Phase;
    private Vector3 _rest;

    protected override void OnStart() => _rest = Transform.Position;

    protected override void OnFrame()
    {
        float t = Time.Now * Rate * 2f * MathF.PI + Phase;
        Transform.Position = _rest + Vector3.Up * (MathF.Abs(MathF.Sin(t)) * Height);
    }
}
