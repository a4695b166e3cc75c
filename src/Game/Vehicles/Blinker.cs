using System.Collections;
using Engine.Audio;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core.Sound;

namespace Game.Vehicles;

/// <summary>Flashes a turn-signal lamp with a tick while its object is on, also while the game is paused.</summary>
public sealed class Blinker : Component
{
    /// <summary>Real seconds the lamp is lit, then dark.</summary>
    public const float HalfPeriod = 0.7f;

    /// <summary>The tick; the traffic's blink sound.</summary>
    public static SoundClip? BlinkClip;

    private SoundSource? aud;
    private MeshRenderer? lamp;
    private readonly WaitRealtime half = new(HalfPeriod);

    protected override void OnCreate() => lamp = GetComponent<MeshRenderer>();

    protected override void OnEnable()
    {
        aud ??= SceneObject.Add(new SoundSource { Loop = false, SpatialBlend = 1f });
        aud.Clip = BlinkClip;
        aud.Volume = SoundManager.instance.GetSoundValue();
        aud.Play();
        if (lamp != null)
            lamp.Enabled = true;
        Run(Blink());
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            yield return half;
            if (lamp != null)
                lamp.Enabled = false;
            aud?.Stop();
            yield return half;
            if (lamp != null)
                lamp.Enabled = true;
            aud?.Play();
        }
    }
}
