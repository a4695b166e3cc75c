using Engine.Audio;

namespace Game.Core.Sound;

/// <summary>One looping sound of an ambient zone and the two levels it glides between.</summary>
public sealed class AmbientPoint
{
    public string Name = "";
    public SoundSource? AudioSource;
    public MixerGroup? AudioMixer;

    /// <summary>Its level before the game-sound channel's factor.</summary>
    public float CurrentVolume;
    public SoundClip? AmbientSound;
    public float MaxVolume = 1f;

    /// <summary>Its quiet level, and its level at start.</summary>
    public float MinVolume;
}
