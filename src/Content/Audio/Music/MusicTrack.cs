using System;
using System.Collections.Generic;
using System.Threading;
using System.Threading.Tasks;
using Engine.Audio;

namespace Content.Audio.Music;

/// <summary>
/// A tune in the catalogue: its name and length are known at once; its sound is rendered on first use and kept.
/// A stereo minute takes about 23 MB, so only the most recently used few stay rendered
/// (<see cref="KeepRendered"/>); a source that still plays a dropped clip keeps it until it lets go.
/// </summary>
public sealed class MusicTrack
{
    private static readonly LinkedList<MusicTrack> RecentlyUsed = new();
    private static readonly object RecentGate = new();

    private readonly Func<Song> _compose;
    private readonly object _gate = new();
    private readonly LinkedListNode<MusicTrack> _node;
    private SoundClip? _clip;

    public MusicTrack(Func<Song> compose)
    {
        _compose = compose;
        _node = new LinkedListNode<MusicTrack>(this);
        Song song = compose();
        Name = song.Name;
        Seconds = song.Seconds;
    }

    /// <summary>How many tracks stay rendered at once, across the whole catalogue (at least 1).</summary>
    public static int KeepRendered { get; set; } = 4;

    public string Name { get; }

    /// <summary>Length of one time round the loop.</summary>
    public float Seconds { get; }

    public bool IsRendered => Volatile.Read(ref _clip) != null;

    /// <summary>The stereo, loopable clip (rendered now if it is not: a second or two).</summary>
    public SoundClip Clip
    {
        get
        {
            SoundClip? clip = Volatile.Read(ref _clip);
            if (clip == null)
            {
                lock (_gate)
                {
                    clip = _clip ?? _compose().Render();
                    Volatile.Write(ref _clip, clip);
                }
            }
            Touch();
            return clip;
        }
    }

    /// <summary>
    /// Starts rendering on a worker thread, so that the first <see cref="Clip"/> read does not hold up a frame.
    /// </summary>
    public Task<SoundClip> Prepare() => Task.Run(() => Clip);

    /// <summary>Drops the rendered sound to free its memory.</summary>
    public void Release()
    {
        lock (RecentGate)
        {
            if (_node.List != null)
                RecentlyUsed.Remove(_node);
        }
        Volatile.Write(ref _clip, null);
    }

    public override string ToString() => Name;

    // Marks the track as the most recent and drops the least recent beyond the limit.
    private void Touch()
    {
        lock (RecentGate)
        {
            if (_node.List != null)
                RecentlyUsed.Remove(_node);
            RecentlyUsed.AddFirst(_node);
            while (RecentlyUsed.Count > Math.Max(1, KeepRendered))
            {
                MusicTrack oldest = RecentlyUsed.Last!.Value;
                RecentlyUsed.RemoveLast();
                Volatile.Write(ref oldest._clip, null);
            }
        }
    }
}
