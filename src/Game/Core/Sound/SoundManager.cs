namespace Game.Core.Sound;

/// <summary>
/// The three volume channels of the game: sound effects, music, and in-game sound (the effects volume, silenced
/// while paused). Made on first use with the stored volumes; lives for the whole process.
/// </summary>
public sealed class SoundManager
{
    public enum SoundType
    {
        Sound = 0,
        Music = 1,
        GameSound = 2,
    }

    public delegate void ValueChanged(float newValue);

    private static SoundManager? _instance;

    public event ValueChanged? SoundChanged;
    public event ValueChanged? GameSoundChanged;
    public event ValueChanged? MusicChanged;

    private bool _gameSoundMuted;
    private float _soundValue;
    private float _musicValue;

    private SoundManager()
    {
        _soundValue = BaseProfile.SoundVolume;
        _musicValue = BaseProfile.MusicVolume;
    }

    public static SoundManager instance => _instance ??= new SoundManager();

    /// <summary>Forgets the instance (a new game in the same process reads the stored volumes again).</summary>
    public static void Reset() => _instance = null;

    /// <summary>Mutes or unmutes the in-game channel (pause), raising both effect channels again.</summary>
    public bool GameSoundMuted
    {
        set
        {
            _gameSoundMuted = value;
            SoundChanged?.Invoke(_soundValue);
            GameSoundChanged?.Invoke(_gameSoundMuted ? 0f : _soundValue);
            BaseProfile.SoundVolume = _soundValue;
        }
    }

    public bool IsGameSoundMuted => _gameSoundMuted;

    public void SetSoundValue(float value)
    {
        SoundChanged?.Invoke(value);
        GameSoundChanged?.Invoke(_gameSoundMuted ? 0f : value);
        _soundValue = value;
        BaseProfile.SoundVolume = value;
    }

    public void SetMusicValue(float value)
    {
        MusicChanged?.Invoke(value);
        _musicValue = value;
        BaseProfile.MusicVolume = value;
    }

    public float GetSoundValue() => _soundValue;

    public float GetMusicValue() => _musicValue;

    public float GetValueByType(SoundType type) => type == SoundType.Music ? _musicValue : _soundValue;

    public void SetValueByType(float value, SoundType type)
    {
        if (type == SoundType.Music)
            SetMusicValue(value);
        else
            SetSoundValue(value);
    }

    public void AddValueChangeByType(SoundType type, ValueChanged handler)
    {
        switch (type)
        {
            case SoundType.Sound:
                SoundChanged += handler;
                break;
            case SoundType.Music:
                MusicChanged += handler;
                break;
            case SoundType.GameSound:
                GameSoundChanged += handler;
                break;
        }
    }
}
