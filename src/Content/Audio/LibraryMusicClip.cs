using Content.Audio.Music;
using Engine.Audio;
using Game.Core.Sound;

namespace Content.Audio;

/// <summary>A catalogue tune as the game's music player sees it: rendered in the background on first request.</summary>
public sealed class LibraryMusicClip : MusicClip
{
    private readonly MusicTrack _track;
    private System.Threading.Tasks.Task? _rendering;

    public LibraryMusicClip(MusicTrack track) => _track = track;

    public override string Name => _track.Name;
    public override float Length => _track.Seconds;

    public override SoundClip? Ready()
    {
        if (_track.IsRendered)
            return _track.Clip;
        if (_rendering == null || _rendering.IsCompleted)
            _rendering = _track.Prepare();
        return null;
    }
}
