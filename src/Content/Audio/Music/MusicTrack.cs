using System;
using System.Threading.Tasks;
using Engine.Audio;

namespace Content.Audio.Music;

/// <summary>
/// A tune in the catalogue: its name and length are known at once; its sound is rendered on first use and kept
/// until released.
/// </summary>
public sealed class MusicTrack
{
    private readonly Func<Song> _compose;
    private readonly object _gate = new();
    private SoundClip? _clip;

    public MusicTrack(Func<Song> compose)
    {
        _compose = compose;
        Song song = compose();
        Name = song.Name;
        Seconds = song.Seconds;
    }

    public string Name { get; }

    /// <summary>Length of one time round the loop.</summary>
    public float Seconds { get; }

    public bool IsRendered => _clip != null;

    /// <summary>The stereo, loopable clip (rendered now if it has not been yet: a second or few).</summary>
    public SoundClip Clip
    {
        get
        {
            lock (_gate)
                return _clip ??= _compose().Render();
        }
    }

    /// <summary>
    /// Starts rendering on a worker thread, so that the first <see cref="Clip"/> read does not hold up a frame
    /// (a tune takes a few seconds).
    /// </summary>
    public Task<SoundClip> Prepare() => Task.Run(() => Clip);

    /// <summary>Drops the rendered sound to free its memory; players that hold the clip keep it.</summary>
    public void Release()
    {
        lock (_gate)
            _clip = null;
    }

    public override string ToString() => Name;
}
