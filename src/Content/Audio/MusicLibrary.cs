using System.Collections.Generic;
using Content.Audio.Music;
using Content.Audio.Music.Tunes;

namespace Content.Audio;

/// <summary>
/// All the game's music: the two menu themes, the timed-quest track and the radio stations. Every track renders on
/// first use; only the few most recently used stay rendered (<see cref="MusicTrack.KeepRendered"/>).
/// </summary>
public static class MusicLibrary
{
    /// <summary>The heroic theme first, then the calm one.</summary>
    public static IReadOnlyList<MusicTrack> MenuTracks { get; } =
        new[] { new MusicTrack(ScoreTunes.SkywardOath), new MusicTrack(ScoreTunes.StillWater) };

    public static MusicTrack TimedQuestTrack { get; } = new(ScoreTunes.FuseLine);

    public static IReadOnlyList<RadioStation> RadioStations { get; } =
        new[]
        {
            new RadioStation(
                "Voltline 101",
                new MusicTrack(ElectronicTunes.SignalBloom),
                new MusicTrack(ElectronicTunes.GlassCircuit),
                new MusicTrack(ElectronicTunes.TidalGrid)
            ),
            new RadioStation(
                "Velvet Corner FM",
                new MusicTrack(SoulTunes.SlowHoney),
                new MusicTrack(SoulTunes.SundayCruise),
                new MusicTrack(SoulTunes.PorchLight)
            ),
            new RadioStation(
                "Gravel Radio",
                new MusicTrack(RockTunes.RustParade),
                new MusicTrack(RockTunes.NightBridge),
                new MusicTrack(RockTunes.IronKite)
            ),
        };

    /// <summary>Every track, menus first, then the quest track, then the stations in order.</summary>
    public static IEnumerable<MusicTrack> All()
    {
        foreach (MusicTrack t in MenuTracks)
            yield return t;
        yield return TimedQuestTrack;
        foreach (RadioStation s in RadioStations)
        {
            foreach (MusicTrack t in s.Tunes)
                yield return t;
        }
    }
}
