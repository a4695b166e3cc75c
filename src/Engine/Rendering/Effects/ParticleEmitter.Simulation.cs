using System;
using Engine.Maths;

namespace Engine.Rendering.Effects;

// Emission and motion: runs once a frame, never per view.
public sealed partial class ParticleEmitter
{
    private const float PrewarmStep = 1f / 30f;

    private float _cycleTime;
    private float _delayLeft;
    private float _rateCarry;
    private float _cycleRate;
    private float _distanceCarry;
    private Vector3 _lastEmitterPosition;

    // A cycle begins at the moment it is played, late in a frame, not a whole frame earlier: its first update
    // releases the opening bursts unaged, so that a short flash is drawn even after a slow frame.
    private bool _fresh;
    private bool _openingBurstsOut;

    // The emitter's pose for this update.
    private Matrix4x4 _toWorld = Matrix4x4.Identity;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _gravity;

    // What the live particles cover, in simulation space, and the largest half extent any of them draws with.
    private Vector3 _min = new(float.MaxValue, float.MaxValue, float.MaxValue);
    private Vector3 _max = new(float.MinValue, float.MinValue, float.MinValue);
    private float _reach;

    private bool Local => FollowEmitter;

    private void RestartCycle()
    {
        _cycleTime = 0f;
        _cycleRate = RatePerSecond.Pick(EffectSettings.Random);
        _delayLeft = Math.Max(StartDelay, 0f);
        _rateCarry = 0f;
        _distanceCarry = 0f;
        _lastEmitterPosition = Transform.Position;
        _fresh = true;
    }

    private void RunPrewarm()
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Duration / PrewarmStep));
        float dt = Duration / steps;
        _delayLeft = 0f;
        for (int i = 0; i < steps; i++)
            Simulate(dt);
    }

    private void BeginFrameState()
    {
        _toWorld = Transform.LocalToWorld;
        _rotation = Transform.Rotation;
        Vector3 g = Vector3.Down * (Gravity * GravityScale);
        _gravity = Local ? Quaternion.Inverse(_rotation) * g : g;
    }

    private void Simulate(float dt)
    {
        BeginFrameState();
        _min = new Vector3(float.MaxValue, float.MaxValue, float.MaxValue);
        _max = -_min;
        _reach = 0f;
        if (dt <= 0f)
        {
            for (int i = 0; i < _count; i++)
                Refresh(ref _particles[i]);
            return;
        }
        float keep = Drag > 0f ? MathF.Exp(-Drag * dt) : 1f;
        int n = 0;
        while (n < _count)
        {
            ref Particle p = ref _particles[n];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                p = _particles[--_count];
                continue;
            }
            Move(ref p, dt, keep);
            Refresh(ref p);
            n++;
        }
        if (_playing)
            Advance(dt);
        else
            _lastEmitterPosition = _toWorld.Translation;
    }

    /// <summary>Moves the emission cycle on and releases what falls due in this time.</summary>
    private void Advance(float dt)
    {
        float t = dt;
        if (_fresh && _delayLeft <= 0f)
        {
            for (int i = 0; i < Bursts.Length; i++)
            {
                if (Bursts[i].Time <= 0f)
                    EmitBurst(Bursts[i], 0f);
            }
            _openingBurstsOut = true;
        }
        _fresh = false;
        if (_delayLeft > 0f)
        {
            if (t < _delayLeft)
            {
                _delayLeft -= t;
                _lastEmitterPosition = _toWorld.Translation;
                return;
            }
            t -= _delayLeft;
            _delayLeft = 0f;
        }
        EmitOverDistance(t);
        float duration = Looping ? MathF.Max(Duration, 0.05f) : MathF.Max(Duration, 0f);
        while (true)
        {
            float step = Math.Clamp(duration - _cycleTime, 0f, t);
            EmitSpan(_cycleTime, _cycleTime + step, duration, t - step);
            _cycleTime += step;
            t -= step;
            if (_cycleTime < duration)
                return;
            if (!Looping)
            {
                _playing = false;
                return;
            }
            _cycleTime = 0f;
            _cycleRate = RatePerSecond.Pick(EffectSettings.Random);
            if (t <= 0f)
                return;
        }
    }

    /// <summary>
    /// Releases the rate and burst particles of the cycle span [from, to), spread over it, each already aged by the
    /// time left in the update after its birth (<paramref name="after"/> follows the span).
    /// </summary>
    private void EmitSpan(float from, float to, float duration, float after)
    {
        float span = to - from;
        _rateCarry += _cycleRate * EffectSettings.Density * span;
        int n = (int)_rateCarry;
        _rateCarry -= n;
        for (int j = 0; j < n; j++)
            Spawn(after + span * (1f - (j + 0.5f) / n), Vector3.Zero);
        bool last = !Looping && to >= duration;
        for (int i = 0; i < Bursts.Length; i++)
        {
            EmitterBurst b = Bursts[i];
            if (b.Time < from || (b.Time >= to && !(last && b.Time <= duration)))
                continue;
            if (_openingBurstsOut && b.Time <= 0f)
                continue;
            EmitBurst(b, after + MathF.Max(to - b.Time, 0f));
        }
        _openingBurstsOut = false;
    }

    private void EmitBurst(EmitterBurst b, float age)
    {
        int count = EffectSettings.Scale(b.Count);
        for (int j = 0; j < count; j++)
            Spawn(age, Vector3.Zero);
    }

    /// <summary>Releases particles for the ground covered since the last update, spread along the way.</summary>
    private void EmitOverDistance(float dt)
    {
        Vector3 here = _toWorld.Translation;
        Vector3 moved = here - _lastEmitterPosition;
        _lastEmitterPosition = here;
        if (RatePerMetre <= 0f)
            return;
        _distanceCarry += moved.Length * RatePerMetre * EffectSettings.Density;
        int n = (int)_distanceCarry;
        _distanceCarry -= n;
        for (int j = 0; j < n; j++)
        {
            float back = 1f - (j + 1f) / n;
            Spawn(dt * back, Local ? Vector3.Zero : -moved * back);
        }
    }

    /// <summary>Adds a particle from the shape, aged by the given seconds; offset moves it in world space.</summary>
    private void Spawn(float age, Vector3 offset)
    {
        if (_count >= _particles.Length)
            return;
        RandomSource random = EffectSettings.Random;
        SampleShape(random, out Vector3 position, out Vector3 direction);
        float speed = Speed.Pick(random);
        float lifetime = MathF.Max(Lifetime.Pick(random), 1e-3f);
        if (age >= lifetime)
            return;
        ref Particle p = ref _particles[_count++];
        if (Local)
        {
            p.Position = position;
            p.Velocity = direction * speed;
        }
        else
        {
            p.Position = _toWorld.MultiplyPoint3x4(position) + offset;
            p.Velocity = _rotation * direction * speed;
        }
        p.Motion = p.Velocity;
        p.Lifetime = lifetime;
        p.BornSize = Size.Pick(random);
        p.BornColor = Tint.Pick(random);
        p.Rotation = Angle.Pick(random);
        p.Spin = Spin.Pick(random);
        p.Age = age;
        if (age > 0f)
            Move(ref p, age, Drag > 0f ? MathF.Exp(-Drag * age) : 1f);
        Refresh(ref p);
    }

    private void Move(ref Particle p, float dt, float keep)
    {
        p.Velocity = (p.Velocity + _gravity * dt) * keep;
        Vector3 drift = DriftOverLife == null ? Drift : Drift * DriftOverLife.Evaluate(p.Age / p.Lifetime);
        p.Motion = p.Velocity + drift;
        p.Position += p.Motion * dt;
        p.Rotation += p.Spin * dt;
    }

    /// <summary>Applies the over-life settings to the start values and widens the bounds.</summary>
    private void Refresh(ref Particle p)
    {
        float t = p.Age / p.Lifetime;
        p.Size = SizeOverLife == null ? p.BornSize : p.BornSize * SizeOverLife.Evaluate(t);
        p.Color = ColorOverLife == null ? p.BornColor : p.BornColor * ColorOverLife.Evaluate(t);
        _min = Vector3.Min(_min, p.Position);
        _max = Vector3.Max(_max, p.Position);
        float reach = 0.5f * MathF.Abs(p.Size);
        if (Look == ParticleLook.Stretched)
            reach = MathF.Max(reach, StretchedLength(p.Size, p.Motion.Length));
        _reach = MathF.Max(_reach, reach);
    }

    private float StretchedLength(float size, float speed) => MathF.Abs(size) * StretchLength + speed * StretchSpeed;

    /// <summary>A birth point and unit direction in the emitter's axes.</summary>
    private void SampleShape(RandomSource r, out Vector3 position, out Vector3 direction)
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
            case EmitterShape.Hemisphere:
                direction = r.OnUnitSphere();
                if (Shape == EmitterShape.Hemisphere)
                    direction.Z = MathF.Abs(direction.Z);
                position = direction * (ShapeRadius * MathF.Cbrt(r.Value()));
                return;
            case EmitterShape.Cone:
                SampleCone(r, out position, out direction);
                return;
            case EmitterShape.Box:
                position = new Vector3(
                    (r.Value() - 0.5f) * BoxSize.X,
                    (r.Value() - 0.5f) * BoxSize.Y,
                    (r.Value() - 0.5f) * BoxSize.Z
                );
                direction = Vector3.Forward;
                return;
            case EmitterShape.Circle:
            {
                float phi = r.Value() * 2f * MathF.PI;
                direction = new Vector3(MathF.Cos(phi), MathF.Sin(phi), 0f);
                position = direction * (ShapeRadius * MathF.Sqrt(r.Value()));
                return;
            }
            case EmitterShape.Edge:
                position = new Vector3(ShapeRadius * (2f * r.Value() - 1f), 0f, 0f);
                direction = Vector3.Forward;
                return;
            default:
                position = Vector3.Zero;
                direction = Vector3.Forward;
                return;
        }
    }

    /// <summary>
    /// From a disc, tilting outward with the distance from its centre up to the cone angle at the rim; a cone of no
    /// radius sprays evenly over the angle from its tip.
    /// </summary>
    private void SampleCone(RandomSource r, out Vector3 position, out Vector3 direction)
    {
        float maxAngle = Math.Clamp(ConeAngle, 0f, 90f) * Mathx.DegToRad;
        float phi = r.Value() * 2f * MathF.PI;
        float cosPhi = MathF.Cos(phi),
            sinPhi = MathF.Sin(phi);
        float angle;
        if (ShapeRadius > 0f)
        {
            float k = MathF.Sqrt(r.Value());
            position = new Vector3(cosPhi, sinPhi, 0f) * (ShapeRadius * k);
            angle = maxAngle * k;
        }
        else
        {
            position = Vector3.Zero;
            angle = MathF.Acos(Mathx.LerpUnclamped(1f, MathF.Cos(maxAngle), r.Value()));
        }
        float s = MathF.Sin(angle);
        direction = new Vector3(s * cosPhi, s * sinPhi, MathF.Cos(angle));
    }
}
