using System;
using Engine.Maths;
using Engine.Scenes;

namespace Content.Catalogue;

/// <summary>Breathes its object's scale on real time, so a highlight catches the eye also in a paused game.</summary>
public sealed class Pulse : Component
{
    /// <summary>Breaths per second.</summary>
    public float Rate = 1.4f;
    public float Amount = 0.06f;

    protected override void OnFrame()
    {
        float s = 1f + Amount * MathF.Sin(Time.RealNow * Rate * MathF.PI * 2f);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
