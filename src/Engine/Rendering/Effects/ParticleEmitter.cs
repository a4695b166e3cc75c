using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering.Effects;

/// <summary>
/// Releases, moves and draws particles: smoke, fire, sparks, muzzle flashes, tracers, dust. An emission cycle lasts
/// <see cref="Duration"/> seconds (repeating when <see cref="Looping"/>), releasing particles at a rate over time,
/// over distance moved and in bursts. Each particle is born with a lifetime, speed, size, angle and tint drawn
/// from their ranges and changes over its life by gravity, drag, drift and the colour, size and spin settings.
/// Emitters on child objects play, pause and stop with this one. The simulation runs once a frame after animation;
/// the meshes are built for each view. A switched-off emitter keeps no particles and costs nothing.
/// </summary>
public sealed partial class ParticleEmitter : Component, IRenderContributor
{
    /// <summary>Metres per second squared that a gravity scale of 1 pulls with.</summary>
    public const float Gravity = 9.81f;

    // --- Timing ---

    /// <summary>Starts afresh whenever the object is switched on (so pooled effects replay when reused).</summary>
    public bool PlayOnEnable = true;

    public bool Looping = true;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration = 5f;

    /// <summary>Seconds between playing and the first emission.</summary>
    public float StartDelay;

    /// <summary>A looping emitter starts as if it had already run a whole cycle.</summary>
    public bool Prewarm;

    /// <summary>Particles move with the emitter (kept in its axes); otherwise they stay where they were born.</summary>
    public bool FollowEmitter;

    /// <summary>Runs on real time, through pauses and slow motion.</summary>
    public bool UnscaledTime;

    /// <summary>No more are released while this many live.</summary>
    public int MaxParticles = 256;

    // --- Emission (scaled by the effect density) ---

    /// <summary>Particles per second; a range draws a fresh rate for each cycle.</summary>
    public FloatRange RatePerSecond = 10f;

    /// <summary>Particles per metre the emitter moves (smoke behind a car).</summary>
    public float RatePerMetre;

    public EmitterBurst[] Bursts = Array.Empty<EmitterBurst>();

    // --- At birth (each drawn afresh per particle) ---

    /// <summary>Seconds.</summary>
    public FloatRange Lifetime = 1f;

    /// <summary>Metres per second along the shape's direction.</summary>
    public FloatRange Speed = 2f;

    /// <summary>Metres across.</summary>
    public FloatRange Size = 0.5f;

    /// <summary>Degrees.</summary>
    public FloatRange Angle = 0f;

    public ColorRange Tint = Color.White;

    // --- Shape ---

    public EmitterShape Shape = EmitterShape.Cone;

    /// <summary>Metres.</summary>
    public float ShapeRadius = 0.1f;

    /// <summary>Degrees from forward at the rim of a cone.</summary>
    public float ConeAngle = 25f;

    /// <summary>Metres.</summary>
    public Vector3 BoxSize = Vector3.One;

    // --- Over the lifetime ---

    /// <summary>Multiple of <see cref="Gravity"/>; negative rises.</summary>
    public float GravityScale;

    /// <summary>Fraction of velocity lost per second, as a rate (1 loses about 63 % in a second).</summary>
    public float Drag;

    /// <summary>Metres per second added to the motion, in the simulation space's axes (wind, rising heat).</summary>
    public Vector3 Drift;

    /// <summary>Scales <see cref="Drift"/> over the 0..1 life.</summary>
    public Curve? DriftOverLife;

    /// <summary>Multiplies the start colour over the 0..1 life.</summary>
    public ColorGradient? ColorOverLife;

    /// <summary>Multiplies the start size over the 0..1 life.</summary>
    public Curve? SizeOverLife;

    /// <summary>Degrees per second, drawn for each particle.</summary>
    public FloatRange Spin = 0f;

    // --- Look ---

    public ParticleLook Look = ParticleLook.Billboard;

    /// <summary>Stretched particles: length as a multiple of their size.</summary>
    public float StretchLength = 1f;

    /// <summary>Stretched particles: metres of extra length per metre per second of speed.</summary>
    public float StretchSpeed = 0.05f;

    public Material Material = EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Additive);

    // --- End ---

    public EmitterFinish WhenFinished = EmitterFinish.None;

    /// <summary>Raised when finished, with <see cref="EmitterFinish.Callback"/>.</summary>
    public event Action<ParticleEmitter>? Finished;

    private Particle[] _particles = Array.Empty<Particle>();
    private int _count;
    private bool _playing;
    private bool _paused;
    private bool _awaitingFinish;

    /// <summary>Live particles of this emitter (its children not counted).</summary>
    public int ParticleCount => _count;

    /// <summary>Releasing particles, or waiting out its start delay; false when stopped, paused or run out.</summary>
    public bool IsPlaying => _playing && !_paused;

    public bool IsPaused => _paused;

    /// <summary>Playing or showing particles, this emitter or any of its children.</summary>
    public bool IsAlive => AliveSelf || ChildAlive(Transform);

    private bool AliveSelf => _playing || _count > 0;

    /// <summary>
    /// Starts an emission cycle, with the child emitters. Resumes where it was when paused; when already playing
    /// the cycle begins again (its bursts fire again) and the live particles stay.
    /// </summary>
    public void Play()
    {
        PlaySelf();
        ForChildren(Transform, ChildAction.Play);
    }

    /// <summary>Stops releasing particles, with the child emitters; live ones die out, or vanish on clear.</summary>
    public void Stop(bool clear = false)
    {
        StopSelf(clear);
        ForChildren(Transform, clear ? ChildAction.StopAndClear : ChildAction.Stop);
    }

    /// <summary>Freezes the particles and the cycle in place, with the child emitters, until played again.</summary>
    public void Pause()
    {
        if (_playing || _count > 0)
            _paused = true;
        ForChildren(Transform, ChildAction.Pause);
    }

    /// <summary>Removes the live particles, with those of the child emitters; playing goes on.</summary>
    public void Clear()
    {
        _count = 0;
        ForChildren(Transform, ChildAction.Clear);
    }

    /// <summary>
    /// Releases particles now, whether playing or not (scaled by the effect density). A switched-off emitter
    /// releases nothing.
    /// </summary>
    public void Emit(int count)
    {
        if (!IsActiveAndEnabled)
            return;
        EnsureStorage();
        BeginFrameState();
        int n = EffectSettings.Scale(count);
        for (int i = 0; i < n; i++)
            Spawn(0f, Vector3.Zero);
        if (n > 0)
            _awaitingFinish = true;
    }

    private void PlaySelf()
    {
        if (_paused)
        {
            _paused = false;
            // Ground covered while paused releases nothing.
            _lastEmitterPosition = Transform.Position;
            if (_playing)
                return;
        }
        if (_playing)
        {
            // Played again (the next shot): the bursts fire again, while the rate and the start delay carry on so
            // that an emitter played every frame still emits.
            _cycleTime = 0f;
            _fresh = true;
            return;
        }
        EnsureStorage();
        _playing = true;
        _awaitingFinish = true;
        RestartCycle();
        if (Prewarm && Looping && Duration > 0f)
            RunPrewarm();
    }

    private void StopSelf(bool clear)
    {
        _playing = false;
        _paused = false;
        if (clear)
            _count = 0;
    }

    protected override void OnEnable()
    {
        EffectContributors.Add(this);
        if (PlayOnEnable)
        {
            _count = 0;
            PlaySelf();
        }
    }

    protected override void OnDisable()
    {
        EffectContributors.Remove(this);
        _playing = false;
        _paused = false;
        _awaitingFinish = false;
        _count = 0;
    }

    protected override void OnLateFrame()
    {
        if (!_playing && _count == 0 && !_awaitingFinish)
            return;
        float dt = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (!_paused)
            Simulate(dt);
        if (_awaitingFinish && !IsAlive)
            Finish();
    }

    private void Finish()
    {
        _awaitingFinish = false;
        switch (WhenFinished)
        {
            case EmitterFinish.Deactivate:
                SceneObject.SetActive(false);
                break;
            case EmitterFinish.Destroy:
                Destroy(SceneObject);
                break;
            case EmitterFinish.Callback:
                Finished?.Invoke(this);
                break;
        }
    }

    private void EnsureStorage()
    {
        int max = Math.Max(MaxParticles, 0);
        if (_particles.Length == max)
            return;
        Array.Resize(ref _particles, max);
        _count = Math.Min(_count, max);
    }

    private enum ChildAction
    {
        Play,
        Stop,
        StopAndClear,
        Pause,
        Clear,
    }

    /// <summary>
    /// Passes an action to the nearest emitters below, which pass it on themselves; objects without an emitter are
    /// looked through, and switched-off ones skipped.
    /// </summary>
    private static void ForChildren(Transform parent, ChildAction action)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (!child.SceneObject.ActiveInHierarchy)
                continue;
            ParticleEmitter? e = child.SceneObject.GetComponent<ParticleEmitter>();
            if (e == null || !e.Enabled)
            {
                ForChildren(child, action);
                continue;
            }
            switch (action)
            {
                case ChildAction.Play:
                    e.Play();
                    break;
                case ChildAction.Stop:
                    e.Stop(false);
                    break;
                case ChildAction.StopAndClear:
                    e.Stop(true);
                    break;
                case ChildAction.Pause:
                    e.Pause();
                    break;
                default:
                    e.Clear();
                    break;
            }
        }
    }

    private static bool ChildAlive(Transform parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (!child.SceneObject.ActiveInHierarchy)
                continue;
            ParticleEmitter? e = child.SceneObject.GetComponent<ParticleEmitter>();
            if (e != null && e.Enabled ? e.IsAlive : ChildAlive(child))
                return true;
        }
        return false;
    }
}
