using System.Collections.Generic;
using Content.Audio.Music;
using Engine.Scenes;
using Game.Core.Sound;

namespace Content.Audio;

/// <summary>Puts the game's music on its players: the lasting music player and the car radio's stations.</summary>
public static class MusicSetup
{
    /// <summary>The music player of the process; a scene that already has one keeps it.</summary>
    public static void MusicPlayer()
    {
        var clips = new List<MusicClip>();
        foreach (MusicTrack t in MusicLibrary.MenuTracks)
            clips.Add(new LibraryMusicClip(t));
        new SceneObject("Music").Add(
            new BackgroundMusic
            {
                Clips = clips.ToArray(),
                TimeQuestClip = new LibraryMusicClip(MusicLibrary.TimedQuestTrack),
            }
        );
    }

    public static List<Game.Core.Sound.RadioStation> Stations()
    {
        var stations = new List<Game.Core.Sound.RadioStation>();
        foreach (Music.RadioStation s in MusicLibrary.RadioStations)
        {
            var clips = new MusicClip[s.Tunes.Count];
            for (int i = 0; i < clips.Length; i++)
                clips[i] = new LibraryMusicClip(s.Tunes[i]);
            stations.Add(
                new Game.Core.Sound.RadioStation
                {
                    Name = s.Name,
                    LogoSprite = Radio.StationLogos.For(s.Name),
                    AudioClips = clips,
                }
            );
        }
        return stations;
    }
}
