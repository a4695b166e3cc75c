using System.Collections.Generic;

namespace Content.Audio.Music;

/// <summary>A radio station: its name and its tunes.</summary>
public sealed class RadioStation
{
    public RadioStation(string name, params MusicTrack[] tunes)
    {
        Name = name;
        Tunes = tunes;
    }

    public string Name { get; }

    public IReadOnlyList<MusicTrack> Tunes { get; }

    public override string ToString() => Name;
}
