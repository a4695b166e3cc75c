using Engine.Audio;
using Engine.Scenes;

namespace Game.Core.Sound;

/// <summary>Binds the sound source beside it to a volume channel.</summary>
public sealed class SoundMangerss : Component
{
    public float VolumeEffect = 1f;

    /// <summary>Follow the in-game channel (silent at pause) instead of the sound channel.</summary>
    public bool IsInGameSound;

    /// <summary>Also scale by the music volume.</summary>
    public bool IsMusicPlayer;

    private SoundSource? source;

    protected override void OnCreate()
    {
        source = GetComponent<SoundSource>();
        if (source == null)
            return;
        SoundManager sm = SoundManager.instance;
        Apply(sm.GetSoundValue());
        if (IsInGameSound)
            sm.GameSoundChanged += Apply;
        else
            sm.SoundChanged += Apply;
    }

    protected override void OnDestroy()
    {
        SoundManager.instance.GameSoundChanged -= Apply;
        SoundManager.instance.SoundChanged -= Apply;
    }

    private void Apply(float value)
    {
        if (!source.Exists())
            return;
        source.Volume = value * VolumeEffect * (IsMusicPlayer ? SoundManager.instance.GetMusicValue() : 1f);
    }
}
