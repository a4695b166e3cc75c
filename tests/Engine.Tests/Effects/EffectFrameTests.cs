/*
 * Checks what the effect components share: the cost of a frame, the registry that gathers them for
 * drawing, and the generated textures. Frames are stepped through EffectWorld, and the
 * contributors then submit to a render queue once for each view. EffectContributors is static and
 * the tests compare exact counts, so no effect may be left registered when a test starts.
 */
using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Effects;

public sealed class EffectFrameTests : IDisposable
{
    private readonly EffectWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_steady_frame_of_moving_effects_drawn_for_two_views_allocates_nothing()
    {
        var car = new SceneObject("Car");
        ParticleEmitter smoke = car.Add(
            new ParticleEmitter
            {
                RatePerSecond = 40f,
                RatePerMetre = 3f,
                Lifetime = new FloatRange(0.8f, 1.2f),
                Size = new FloatRange(0.3f, 0.6f),
                Spin = new FloatRange(-30f, 30f),
                Drift = new Vector3(0f, 1f, 0f),
                Drag = 0.5f,
                SizeOverLife = Curve.Linear(0f, 0.5f, 1f, 2f),
                ColorOverLife = ColorGradient.Between(Color.Gray, Color.Clear),
                Material = EffectMaterials.Get(EffectTextures.SmokePuff, BlendMode.Transparent),
            }
        );
        new SceneObject("Sparks", car.Transform).Add(
            new ParticleEmitter
            {
                RatePerSecond = 0f,
                Duration = 0.5f,
                Bursts = [new EmitterBurst(0f, 12)],
                Look = ParticleLook.Stretched,
                Shape = EmitterShape.Sphere,
                GravityScale = 1f,
                FollowEmitter = true,
                Lifetime = 0.4f,
            }
        );
        MotionTrail trail = car.Add(new MotionTrail { Lifetime = 0.6f, WidthCurve = Curve.Linear(0f, 1f, 1f, 0f) });
        Polyline rope = new SceneObject("Rope").Add(new Polyline { CornerSteps = 2, CapSteps = 2 });
        new SceneObject("Lamp").Add(new WorldSprite { Size = new Vector2(0.5f, 0.5f) });
        var points = new Vector3[40];

        var queue = new RenderQueue();
        RenderView a = EffectWorld.Front;
        RenderView b = EffectWorld.ViewFrom(new Vector3(0f, 30f, -5f), Vector3.Zero);
        // A local function called directly keeps its captured variables in a struct, so the helper
        // itself adds nothing to the heap count.
        void Frame(int i)
        {
            float t = i * EffectWorld.Dt;
            car.Transform.Position = new Vector3(MathF.Cos(t) * 5f, 0f, MathF.Sin(t) * 5f);
            for (int k = 0; k < points.Length; k++)
                points[k] = new Vector3(k * 0.1f, MathF.Sin(t + k * 0.3f), 0f);
            // The rope's length cycles through 20 to 39 points, and the span passes a slice
            // without creating a new array.
            rope.SetPoints(points.AsSpan(0, 20 + i % 20));
            _world.Runtime.Frame(EffectWorld.Dt);
            queue.Clear();
            EffectContributors.Contribute(a, queue);
            EffectContributors.All.Contribute(b, queue);
        }

        // Warm-up lets buffers reach their working size first. 300 frames last about 4.7 s, longer
        // than the longest lifetime of 1.2 s, and go through each rope length 15 times.
        for (int i = 0; i < 300; i++)
            Frame(i);
        Assert.Equal(10, queue.Count); // five effects, each in both views
        Assert.True(smoke.ParticleCount > 30 && trail.PointCount > 5);
        // Read after the assertions above, so that whatever they allocate stays out of the
        // measurement.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 300; i < 600; i++)
            Frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Enabled_effects_join_the_registry_and_leave_it_when_switched_off_or_destroyed()
    {
        var o = new SceneObject("Effects");
        var parts = new IRenderContributor[]
        {
            o.Add(new ParticleEmitter()),
            o.Add(new Polyline()),
            o.Add(new MotionTrail()),
            o.Add(new WorldSprite()),
        };
        Assert.Equal(4, EffectContributors.Count);
        foreach (IRenderContributor c in parts)
            Assert.True(EffectContributors.Contains(c));
        ((Component)parts[1]).Enabled = false;
        // Parts[1] sits in the middle of the registry, so its removal also tests that the entry
        // moved into its place can still be found.
        Assert.Equal(3, EffectContributors.Count);
        Assert.False(EffectContributors.Contains(parts[1]));
        Assert.True(EffectContributors.Contains(parts[3])); // the last entry moved into the freed place
        SceneObject.Destroy(o);
        // The count is read only after a frame has run, which gives the destruction time to take
        // effect.
        _world.Run(EffectWorld.Dt);
        Assert.Equal(0, EffectContributors.Count);
    }

    [Fact]
    public void Generated_textures_are_opaque_inside_and_clear_at_the_corners()
    {
        foreach (
            Texture2D t in new[]
            {
                EffectTextures.SoftDisc,
                EffectTextures.SmokePuff,
                EffectTextures.Spark,
                EffectTextures.Ring,
            }
        )
        {
            Assert.Equal(0f, t.GetPixel(0, 0).A, 2);
            Assert.Equal(0f, t.GetPixel(t.Width - 1, t.Height - 1).A, 2);
            // The peak is searched over the whole image because a ring has its opaque part away
            // from the middle.
            float peak = 0f;
            for (int y = 0; y < t.Height; y++)
            {
                for (int x = 0; x < t.Width; x++)
                    peak = MathF.Max(peak, t.GetPixel(x, y).A);
            }
            Assert.True(peak > 0.8f, t.Name + " peaks at " + peak);
        }
        // The ring is hollow, the disc is not.
        Assert.True(EffectTextures.Ring.GetPixel(32, 32).A < 0.01f);
        Assert.True(EffectTextures.SoftDisc.GetPixel(32, 32).A > 0.95f);
    }
}
