/*
 * Exercises ParticleEmitter by stepping whole frames of 1/64 s and then reading either its counts
 * and state flags or the quads it submits for a view. Most tests start from Still, whose emitter
 * releases nothing and moves nothing, and switch on just the settings they measure, so expected
 * numbers follow from rate, time and lifetime. Quad centres stand for particle positions. xUnit
 * builds a new instance for each case, so each one gets its own EffectWorld, with density back at
 * 1 and the random source seeded afresh.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Effects;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly EffectWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>An emitter at the origin that keeps its particles for a long time and does not move them.</summary>
    private static ParticleEmitter Still(Action<ParticleEmitter>? setup = null, SceneObject? on = null)
    {
        // No test here runs for anywhere near 100 s, so unless a test shortens the lifetime,
        // ParticleCount equals the number released so far.
        var e = new ParticleEmitter
        {
            RatePerSecond = 0f,
            Lifetime = 100f,
            Speed = 0f,
            Shape = EmitterShape.Point,
        };
        // Setup runs before Add because adding enables the component, and settings such as
        // PlayOnEnable and Prewarm have to be in place by then.
        setup?.Invoke(e);
        return (on ?? new SceneObject("Emitter")).Add(e);
    }

    /// <summary>
    /// In the looping burst row, 2.75 s of a 1 s cycle passes 0.5, 1.5 and 2.5 s, so 3 x 6 = 18. In
    /// the last row the one-shot cycle ends after 1 s, so the rate gives 4 and the burst 6, and the
    /// remaining 2 s add nothing. Density scales both kinds: at 0.5 a rate of 10 gives 5 and a
    /// burst of 6 gives 3.
    /// </summary>
    public static TheoryData<float, float, bool, float, int, float, int> Counts =>
        new()
        {
            // rate, one-shot burst at 0.5 s (count 0 = none), looping, cycle, density numerator/10, seconds, expected
            { 10f, 0f, true, 5f, 10, 1f, 10 },
            { 10f, 0f, true, 5f, 5, 1f, 5 },
            { 0f, 6f, false, 1f, 10, 0.25f, 0 },
            { 0f, 6f, false, 1f, 10, 0.75f, 6 },
            { 0f, 6f, false, 1f, 5, 0.75f, 3 },
            { 0f, 6f, true, 1f, 10, 2.75f, 18 },
            { 4f, 6f, false, 1f, 10, 3f, 10 },
        };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Rate_and_bursts_release_the_expected_number(
        float rate,
        float burst,
        bool looping,
        float cycle,
        int density,
        float seconds,
        int expected
    )
    {
        // Density is a static setting. EffectWorld's constructor has already set it to 1, so the
        // row's value must be written here, and Dispose restores 1 for later tests.
        EffectSettings.Density = density / 10f;
        ParticleEmitter e = Still(x =>
        {
            x.RatePerSecond = rate;
            x.Looping = looping;
            x.Duration = cycle;
            x.Bursts = burst > 0f ? [new EmitterBurst(0.5f, (int)burst)] : [];
        });
        _world.Run(seconds);
        Assert.Equal(expected, e.ParticleCount);
    }

    [Fact]
    public void Bursts_at_the_start_and_end_of_a_one_shot_cycle_both_fire_and_max_particles_caps()
    {
        ParticleEmitter e = Still(x =>
        {
            x.Looping = false;
            x.Duration = 0.5f;
            x.MaxParticles = 12;
            // The second burst sits exactly on the cycle's end and must count as inside it, while
            // the third lies 0.1 s beyond.
            x.Bursts = [new EmitterBurst(0f, 5), new EmitterBurst(0.5f, 5), new EmitterBurst(0.6f, 5)];
        });
        // A single frame is enough for the burst at time zero.
        _world.Run(1f / 64f);
        Assert.Equal(5, e.ParticleCount);
        _world.Run(1f);
        Assert.Equal(10, e.ParticleCount); // the burst past the cycle's end never fires
        // Ten are asked for but only two places are left below the cap of 12; the surplus is
        // dropped.
        e.Emit(10);
        Assert.Equal(12, e.ParticleCount);
    }

    [Fact]
    public void Playing_again_fires_the_bursts_again_and_playing_every_frame_keeps_the_rate()
    {
        ParticleEmitter shots = Still(x =>
        {
            x.Looping = false;
            x.Duration = 1f;
            x.Bursts = [new EmitterBurst(0f, 3)];
        });
        ParticleEmitter stream = Still(x => x.RatePerSecond = 10f);
        _world.Run(0.25f);
        shots.Play(); // the next shot, before the first one's cycle is over
        // These 48 frames and the 16 before them make one second, hence 10 particles. A frame
        // earns only 10/64 of a particle, so if Play threw away the fraction carried over, the
        // stream would release nothing during this loop.
        for (int i = 0; i < 48; i++)
        {
            stream.Play();
            _world.Run(Dt);
        }
        Assert.Equal(6, shots.ParticleCount);
        Assert.Equal(10, stream.ParticleCount);
    }

    [Theory]
    [InlineData(1f / 64f)]
    [InlineData(0.2f)]
    public void A_flash_played_on_a_moving_muzzle_is_drawn_where_it_was_fired_even_after_a_slow_frame(float frame)
    {
        // A muzzle flash lives a few hundredths of a second; it is fired late in a frame, moved with the gun first.
        var gun = new SceneObject("Gun");
        ParticleEmitter flash = Still(
            x =>
            {
                x.PlayOnEnable = false;
                x.Looping = false;
                x.Duration = 0.1f;
                x.Lifetime = 0.06f;
                x.Bursts = [new EmitterBurst(0f, 4)];
            },
            new SceneObject("Flash", gun.Transform)
        );
        // This frame passes with the gun still at the origin, so a flash placed by a remembered
        // position would miss the muzzle's new place.
        _world.Runtime.Frame(frame);
        gun.Transform.Position = new Vector3(2f, 1f, 0f);
        flash.Play();
        // In the 0.2 s case the frame outlasts both the 0.06 s lifetime and the 0.1 s cycle, yet
        // all four particles must survive to be drawn once.
        _world.Runtime.Frame(frame);
        DrawItem d = _world.DrawOne(flash, EffectWorld.Front);
        Assert.Equal(4, flash.ParticleCount);
        Assert.True(d.WorldBounds.Contains(new Vector3(2f, 1f, 0f)));
        // Gone by the next frame of the same length once its life is over, and not fired twice.
        _world.Runtime.Frame(0.07f);
        Assert.Equal(0, flash.ParticleCount);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime_and_a_one_shot_then_is_no_longer_alive()
    {
        ParticleEmitter e = Still(x =>
        {
            x.Looping = false;
            x.Duration = 0.1f;
            x.Lifetime = 0.5f;
            x.Bursts = [new EmitterBurst(0f, 8)];
        });
        _world.Run(0.25f);
        Assert.Equal(8, e.ParticleCount);
        Assert.False(e.IsPlaying); // the cycle is over, the particles still show
        Assert.True(e.IsAlive);
        // Run rounds to whole frames: 16 and now 19 make 35, or about 0.547 s, just past the
        // lifetime of 0.5 s.
        _world.Run(0.3f);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsAlive);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 10f)]
    public void Particles_stay_behind_a_moving_emitter_unless_they_follow_it(bool follow, float expectedX)
    {
        ParticleEmitter e = Still(x => x.FollowEmitter = follow);
        _world.Run(Dt);
        e.Emit(1);
        e.Transform.Position = new Vector3(10f, 0f, 0f);
        _world.Run(Dt);
        // The camera looks at x = 5, midway between the two possible answers, 0 and 10.
        Vector3 at = MeshData.QuadCentres(
            _world.DrawOne(e, EffectWorld.ViewFrom(new Vector3(5f, 0f, -20f), new Vector3(5f, 0f, 0f)))
        )[0];
        Assert.Equal(expectedX, at.X, 3);
    }

    private static float Dt => EffectWorld.Dt;

    [Fact]
    public void Colour_and_size_follow_their_curves_over_the_life()
    {
        ParticleEmitter e = Still(x =>
        {
            x.Lifetime = 1f;
            x.Size = 2f;
            x.ColorOverLife = ColorGradient.Between(Color.White, new Color(1f, 0f, 0f, 0f));
            x.SizeOverLife = Curve.Linear(0f, 1f, 1f, 0f);
        });
        _world.Run(Dt);
        e.Emit(1);
        // 32 frames are exactly half of the 1 s life. Halfway from white to clear red, green and
        // alpha are 0.5 while red stays at 1.
        _world.Run(0.5f);
        DrawItem item = _world.DrawOne(e, EffectWorld.Front);
        Color c = item.Mesh.Colors[0];
        Assert.Equal(1f, c.R, 2);
        Assert.Equal(0.5f, c.G, 2);
        Assert.Equal(0.5f, c.A, 2);
        // Half of the start size of 2: a quad 1 m across.
        Assert.Equal(1f, Vector3.Distance(item.Mesh.Positions[0], item.Mesh.Positions[1]), 2);
    }

    [Fact]
    public void Stop_lets_particles_die_out_stop_with_clear_removes_them_and_pause_freezes_them()
    {
        ParticleEmitter e = Still(x =>
        {
            x.RatePerSecond = 20f;
            x.Lifetime = 0.5f;
            x.Speed = 1f;
        });
        _world.Run(1f);
        int live = e.ParticleCount;
        // 20 a second living 0.5 s settles at about 10; one fewer is allowed for a particle
        // expiring just as the count is read.
        Assert.InRange(live, 9, 10);

        e.Pause();
        Vector3 before = MeshData.QuadCentres(_world.DrawOne(e, EffectWorld.Front))[0];
        _world.Run(0.25f);
        Assert.Equal(live, e.ParticleCount);
        // Compared without tolerance: particles fly at 1 m/s, so even one frame of movement during
        // the pause would show.
        Assert.Equal(before, MeshData.QuadCentres(_world.DrawOne(e, EffectWorld.Front))[0]);
        Assert.False(e.IsPlaying);

        e.Play(); // resumes
        Assert.True(e.IsPlaying);
        e.Stop();
        _world.Run(0.25f);
        // Half a lifetime after the stop, the older particles have gone and the younger ones
        // remain.
        Assert.InRange(e.ParticleCount, 1, live - 1);
        Assert.True(e.IsAlive);
        _world.Run(0.3f);
        Assert.Equal(0, e.ParticleCount);

        // Play after a full stop emits again, which gives the clearing stop below some live
        // particles to remove.
        e.Play();
        _world.Run(0.5f);
        e.Stop(clear: true);
        Assert.Equal(0, e.ParticleCount);
        Assert.Empty(_world.Draw(e, EffectWorld.Front));
    }

    [Fact]
    public void Finishing_deactivates_destroys_or_calls_back_once_the_last_particle_died()
    {
        var finished = new List<string>();
        ParticleEmitter Make(string name, EmitterFinish finish)
        {
            ParticleEmitter e = Still(
                x =>
                {
                    x.Looping = false;
                    x.Duration = 0.1f;
                    x.Lifetime = 0.3f;
                    x.Bursts = [new EmitterBurst(0f, 3)];
                    x.WhenFinished = finish;
                },
                new SceneObject(name)
            );
            // All four emitters subscribe, so the list also proves that the other three finish
            // modes do not raise the event.
            e.Finished += f => finished.Add(f.Name);
            return e;
        }
        ParticleEmitter deactivate = Make("Deactivate", EmitterFinish.Deactivate);
        ParticleEmitter destroy = Make("Destroy", EmitterFinish.Destroy);
        ParticleEmitter callback = Make("Callback", EmitterFinish.Callback);
        ParticleEmitter none = Make("None", EmitterFinish.None);

        _world.Run(0.2f);
        Assert.True(deactivate.SceneObject.ActiveSelf);
        Assert.Empty(finished);
        // The burst fires at the start and lives 0.3 s. The first check, near 0.2 s, comes before
        // that and this one, near 0.45 s, after it.
        _world.Run(0.25f);
        Assert.False(deactivate.SceneObject.ActiveSelf);
        Assert.False(destroy.SceneObject.Exists());
        Assert.Equal(["Callback"], finished);
        Assert.True(none.SceneObject.ActiveSelf && none.Enabled);
        // Running on shows that the callback comes once and is not repeated while the emitter
        // stays idle.
        _world.Run(0.5f);
        Assert.Single(finished);
    }

    [Fact]
    public void Children_play_pause_and_stop_with_the_parent_and_keep_it_alive()
    {
        // The parent keeps Still's rate of zero and has no bursts, so any sign of life after the
        // stop has to come from the child.
        ParticleEmitter parent = Still(x =>
        {
            x.PlayOnEnable = false;
            x.WhenFinished = EmitterFinish.Callback;
        });
        // An object without an emitter separates the two, so control must reach deeper than the
        // direct children.
        var between = new SceneObject("Between", parent.Transform);
        ParticleEmitter child = Still(
            x =>
            {
                x.PlayOnEnable = false;
                x.RatePerSecond = 10f;
                x.Lifetime = 0.5f;
            },
            new SceneObject("Child", between.Transform)
        );
        int finished = 0;
        parent.Finished += _ => finished++;

        parent.Play();
        Assert.True(child.IsPlaying);
        _world.Run(0.5f);
        Assert.True(child.ParticleCount > 0);
        parent.Pause();
        Assert.True(child.IsPaused);
        parent.Play();
        parent.Stop();
        Assert.False(child.IsPlaying);
        _world.Run(0.25f);
        Assert.True(parent.IsAlive); // only the child still shows particles
        Assert.Equal(0, finished);
        // The youngest particle was released no later than the stop, and 0.75 s have now passed
        // since, more than its 0.5 s life. Only now may the parent finish.
        _world.Run(0.5f);
        Assert.False(parent.IsAlive);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Start_delay_holds_back_emission_and_prewarm_starts_full()
    {
        ParticleEmitter delayed = Still(x =>
        {
            x.RatePerSecond = 10f;
            x.StartDelay = 0.5f;
        });
        ParticleEmitter warm = Still(x =>
        {
            x.RatePerSecond = 10f;
            x.Lifetime = 1f;
            x.Duration = 2f;
            x.Prewarm = true;
        });
        _world.Run(0.5f);
        Assert.Equal(0, delayed.ParticleCount);
        // Rate 10 with a 1 s life holds about 10 when full; without the prewarm only 5 would exist
        // after half a second.
        Assert.InRange(warm.ParticleCount, 9, 11);
        _world.Run(0.5f);
        Assert.Equal(5, delayed.ParticleCount);
    }

    [Fact]
    public void Rate_over_distance_spreads_particles_along_the_way_moved()
    {
        ParticleEmitter e = Still(x => x.RatePerMetre = 2f);
        // One frame at the origin fixes where the distance is measured from before the first jump.
        _world.Run(Dt);
        for (int i = 1; i <= 5; i++)
        {
            // Each frame jumps a whole metre and owes two particles. They must be spread over the
            // path, at 0.5 and 1 m for the first jump, and not piled up at its end.
            e.Transform.Position = new Vector3(i, 0f, 0f);
            _world.Run(Dt);
        }
        Assert.Equal(10, e.ParticleCount);
        List<Vector3> at = MeshData.QuadCentres(
            _world.DrawOne(e, EffectWorld.ViewFrom(new Vector3(2.5f, 0f, -20f), new Vector3(2.5f, 0f, 0f)))
        );
        // Sorted so that the check does not depend on the order of quads in the mesh.
        at.Sort((a, b) => a.X.CompareTo(b.X));
        for (int i = 0; i < at.Count; i++)
            Assert.Equal(0.5f * (i + 1), at[i].X, 3); // two a metre, half a metre apart
    }

    [Fact]
    public void Unscaled_emitters_run_while_time_is_stopped()
    {
        ParticleEmitter scaled = Still(x => x.RatePerSecond = 10f);
        ParticleEmitter unscaled = Still(x =>
        {
            x.RatePerSecond = 10f;
            x.UnscaledTime = true;
        });
        // Only the scaled clock stops; frames still pass Dt, so the unscaled emitter sees a full
        // second and releases 10.
        _world.Runtime.TimeScale = 0f;
        _world.Run(1f);
        Assert.Equal(0, scaled.ParticleCount);
        Assert.Equal(10, unscaled.ParticleCount);
    }

    [Fact]
    public void A_switched_off_emitter_drops_its_particles_leaves_the_registry_and_replays_when_switched_on()
    {
        ParticleEmitter e = Still(x => x.RatePerSecond = 10f);
        _world.Run(0.5f);
        Assert.True(EffectContributors.Contains(e));
        e.SceneObject.SetActive(false);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(EffectContributors.Contains(e));
        Assert.Empty(_world.Draw(e, EffectWorld.Front));
        e.SceneObject.SetActive(true);
        Assert.True(e.IsPlaying);
        _world.Run(0.5f);
        // Half a second at 10 a second gives 5. A count of 10 would mean the particles from before
        // the switch-off had come back.
        Assert.Equal(5, e.ParticleCount);
    }

    /// <summary>
    /// A case tests either birth places, with speed 0, or directions, with radius 0. In the second
    /// kind a particle flies 1 m from the origin, so its position is also its direction.
    /// </summary>
    public static TheoryData<EmitterShape, float, float> ShapeCases =>
        new()
        {
            // shape, radius, speed (0: birth points alone; 1 with no radius: unit directions after one second)
            { EmitterShape.Point, 0f, 1f },
            { EmitterShape.Sphere, 2f, 0f },
            { EmitterShape.Sphere, 0f, 1f },
            { EmitterShape.Hemisphere, 0f, 1f },
            { EmitterShape.Cone, 0f, 1f },
            { EmitterShape.Cone, 1f, 0f },
            { EmitterShape.Box, 0f, 0f },
            { EmitterShape.Circle, 0f, 1f },
            { EmitterShape.Edge, 3f, 0f },
        };

    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void Shapes_place_and_aim_particles_inside_their_bounds(EmitterShape shape, float radius, float speed)
    {
        ParticleEmitter e = Still(x =>
        {
            x.Shape = shape;
            x.ShapeRadius = radius;
            x.Speed = speed;
            x.ConeAngle = 30f;
            x.BoxSize = new Vector3(1f, 2f, 4f);
        });
        _world.Run(Dt);
        e.Emit(40);
        _world.Run(1f - Dt); // a burst is a frame old already: one second of flight in all
        List<Vector3> at = MeshData.QuadCentres(
            _world.DrawOne(e, EffectWorld.ViewFrom(new Vector3(0f, 0f, -30f), Vector3.Zero))
        );
        Assert.Equal(40, at.Count);
        foreach (Vector3 p in at)
            Assert.True(Fits(shape, radius, speed, p), shape + " placed a particle at " + p);
    }

    private static bool Fits(EmitterShape shape, float radius, float speed, Vector3 p)
    {
        const float e = 1e-3f;
        // One frame of flight at 1 m/s is 1/64, about 0.016 m, so the tolerance of 0.02 absorbs a
        // frame more or less.
        bool unit = MathF.Abs(p.Length - 1f) < 0.02f;
        // Limits come from the values set in the test: the box of 1 x 2 x 4 reaches 0.5, 1 and 2 m
        // from its centre, and the cone's 30 degrees are measured from the forward axis, with half
        // a degree of slack. Edge falls to the last arm, a line along x reaching the radius to
        // either side. A new shape would land there too unless it gets its own arm.
        return shape switch
        {
            EmitterShape.Point => (p - Vector3.Forward).Length < 0.02f,
            EmitterShape.Sphere => speed > 0f ? unit : p.Length <= radius + e,
            EmitterShape.Hemisphere => unit && p.Z >= -e,
            EmitterShape.Cone when speed > 0f => unit && Vector3.Angle(p, Vector3.Forward) <= 30.5f,
            EmitterShape.Cone => MathF.Abs(p.Z) < e && new Vector2(p.X, p.Y).Length <= radius + e,
            EmitterShape.Box => MathF.Abs(p.X) <= 0.5f + e && MathF.Abs(p.Y) <= 1f + e && MathF.Abs(p.Z) <= 2f + e,
            EmitterShape.Circle => unit && MathF.Abs(p.Z) < e,
            _ => MathF.Abs(p.X) <= radius + e && MathF.Abs(p.Y) < e && MathF.Abs(p.Z) < e,
        };
    }

    [Fact]
    public void Billboards_face_each_view_flat_quads_lie_level_and_stretched_ones_run_along_the_motion()
    {
        ParticleEmitter billboard = Still(x => x.Look = ParticleLook.Billboard);
        ParticleEmitter flat = Still(x => x.Look = ParticleLook.Flat);
        ParticleEmitter stretched = Still(x =>
        {
            x.Look = ParticleLook.Stretched;
            x.Speed = 10f;
            x.Size = 0.2f;
            x.StretchSpeed = 0.1f;
            x.Shape = EmitterShape.Point;
        });
        // Point emitters release along their forward axis, so turning this one to the right sends
        // its streak along +x.
        stretched.Transform.Rotation = Quaternion.LookRotation(Vector3.Right);
        _world.Run(Dt);
        foreach (ParticleEmitter e in new[] { billboard, flat, stretched })
            e.Emit(1);

        RenderView front = EffectWorld.Front;
        RenderView side = EffectWorld.ViewFrom(new Vector3(10f, 5f, 0f), Vector3.Zero);
        DrawItem a = _world.DrawOne(billboard, front);
        // No frame runs between the two draws. The first item is still read below, so the second
        // view must not overwrite its mesh.
        DrawItem b = _world.DrawOne(billboard, side);
        Assert.NotSame(a.Mesh, b.Mesh); // each view keeps its own mesh in a frame
        foreach ((DrawItem item, RenderView v) in new[] { (a, front), (b, side) })
        {
            foreach (Vector3 n in MeshData.FaceNormals(item))
                Assert.True(Vector3.Dot(n, -v.Forward) > 0.999f);
        }

        DrawItem level = _world.DrawOne(flat, side);
        foreach (Vector3 n in MeshData.FaceNormals(level))
            Assert.True(Vector3.Dot(n, Vector3.Up) > 0.999f);

        // Just released, a streak is no longer than the particle is wide: nothing reaches back past the muzzle.
        Vector3[] q = _world.DrawOne(stretched, front).Mesh.Positions;
        Assert.Equal(0.2f, (q[3] - q[0]).Length, 2);
        // The head is at the muzzle, x = 0, and the tail 0.2 m behind it; 0.01 is slack.
        foreach (Vector3 p in q[..4])
            Assert.InRange(p.X, -0.21f, 0.01f);

        // Flying along +x at 10 m/s for 1/8 s: 0.2 + 10 x 0.1 = 1.2 m long, 0.2 m wide, trailing its head.
        _world.Run(0.125f);
        q = _world.DrawOne(stretched, front).Mesh.Positions;
        // Vertex 0 shares one edge with vertex 1 across the streak and another with vertex 3 along
        // it, so this check depends on the quad's vertex order.
        Vector3 across = q[1] - q[0],
            along = q[3] - q[0];
        Assert.Equal(0.2f, across.Length, 2);
        Assert.Equal(1.2f, along.Length, 2);
        Assert.True(MathF.Abs(along.Normalized.X) > 0.999f);
        // After 1/8 s the head is at 10 x 0.125 = 1.25 m and the tail 1.2 m behind it, at 0.05.
        foreach (Vector3 p in q[..4])
            Assert.InRange(p.X, 1.25f - 1.21f, 1.26f);
    }

    [Fact]
    public void Blended_particles_are_drawn_farthest_first()
    {
        ParticleEmitter e = Still(x =>
        {
            x.Material = EffectMaterials.Get(EffectTextures.SmokePuff, BlendMode.Transparent);
            x.Shape = EmitterShape.Box;
            // Only z varies, from -4 to 4. The front camera stands at z = -10 looking along +z, so
            // farthest first means z never rises from one quad to the next.
            x.BoxSize = new Vector3(0f, 0f, 8f);
        });
        _world.Run(Dt);
        e.Emit(20);
        List<Vector3> at = MeshData.QuadCentres(_world.DrawOne(e, EffectWorld.Front));
        for (int i = 1; i < at.Count; i++)
            Assert.True(at[i - 1].Z >= at[i].Z);
    }
}
