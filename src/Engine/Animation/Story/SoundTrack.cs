using System;

namespace Engine.Animation.Story;

/// <summary>Sound cues by name at given times, handed to the player's sound hook; skipped scenes stay silent.</summary>
public sealed class SoundTrack : TimelineTrack
{
    private readonly (float time, string sound)[] _cues;

    public SoundTrack(params (float time, string sound)[] cues) => _cues = cues;

    public override float End
    {
        get
        {
            float end = 0f;
            foreach (var c in _cues)
                end = MathF.Max(end, c.time);
            return end;
        }
    }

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
