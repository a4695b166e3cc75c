using System;

namespace Engine.Animation.Story;

/// <summary>Sound cues by name at given times, handed to the player's sound hook; skipped scenes stay silent.</summary>
public sealed class SoundTrack : TimelineTrack
{
    private readonly (float time, string sound)[] _cues;

    public SoundTrack(params (float time, string sound)[] cues)
    {
        _cues = cues;
        End = Latest(cues, c => c.time);
    }

    public override float End { get; }

    internal override void Advance(TimelinePlayer player, float from, float to, bool includeStart, bool skipping)
    {
        if (skipping || player.SoundHook == null)
            return;
        for (int i = 0; i < _cues.Length; i++)
        {
            if (Passed(_cues[i].time, from, to, includeStart))
                player.SoundHook(_cues[i].sound);
        }
    }
}
