using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;

namespace Engine.Tests.Effects;

/// <summary>A fresh runtime with effects at full density, frames of an exact binary length, and views.</summary>
public sealed class EffectWorld : IDisposable
{
    /// <summary>Seconds per frame: exact in binary, so rates and lifetimes add up without rounding.</summary>
    public const float Dt = 1f / 64f;

    public readonly Runtime Runtime = new();
    private readonly RenderQueue _queue = new();

    public EffectWorld()
    {
        EffectSettings.Density = 1f;
        EffectSettings.Random = new RandomSource(7);
    }

    public void Run(float seconds)
    {
        int frames = (int)MathF.Round(seconds / Dt);
        for (int i = 0; i < frames; i++)
            Runtime.Frame(Dt);
    }

    public static RenderView ViewFrom(Vector3 eye, Vector3 target, int layerMask = Layers.Everything)
    {
        Quaternion rotation = Quaternion.LookRotation(
            target - eye,
            MathF.Abs((target - eye).Normalized.Y) > 0.99f ? Vector3.Forward : Vector3.Up
        );
        Matrix4x4 view = Matrix4x4.TRS(eye, rotation, Vector3.One).Inverse;
        Matrix4x4 projection = Matrix4x4.Perspective(60f, 16f / 9f, 0.1f, 500f);
        return new RenderView(eye, rotation, view, projection, layerMask, new Rect(0, 0, 1280, 720));
    }

    /// <summary>The camera most tests look through: 10 m back from the origin.</summary>
    public static RenderView Front => ViewFrom(new Vector3(0f, 0f, -10f), Vector3.Zero);

    /// <summary>What one contributor submits for a view (empty when it draws nothing).</summary>
    public List<DrawItem> Draw(IRenderContributor c, in RenderView view)
    {
        _queue.Clear();
        c.Contribute(view, _queue);
        return new List<DrawItem>(_queue.Items.ToArray());
    }

    public DrawItem DrawOne(IRenderContributor c, in RenderView view)
    {
        List<DrawItem> items = Draw(c, view);
        Xunit.Assert.Single(items);
        return items[0];
    }

    public void Dispose()
    {
        Runtime.Dispose();
        EffectSettings.Density = 1f;
    }
}
