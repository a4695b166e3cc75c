using Engine.UI;

namespace Game.Core.Sound;

/// <summary>A car-radio station: its clips and where it was when last tuned away from.</summary>
public sealed class RadioStation
{
    public string Name = "";
    public Sprite? LogoSprite;
    public MusicClip[] AudioClips = System.Array.Empty<MusicClip>();
    public int CurrentClipIndex;

    /// <summary>Tuned in at least once.</summary>
    public bool StationEnabled;

    /// <summary>Physics clock when last tuned away from, seconds.</summary>
    public float LastTime;

    /// <summary>Playback position of its clip at that moment, seconds.</summary>
    public float LastClipTime;
}
