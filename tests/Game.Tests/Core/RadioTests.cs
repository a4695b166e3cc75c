/*
 * Checks that radio stations keep their place in time while another is tuned in, and that a quest
 * track shuts the radio out until it stops. Both tests build a music object and a radio in a fresh
 * runtime, add stations, call EnableRadio, and read the result from the music object's
 * SoundSource. Time passes when Run steps frames, so no test waits on the real clock.
 */
using System;
using Engine.Audio;
using Engine.Scenes;
using Game.Core.Sound;
using Xunit;

namespace Game.Tests.Core;

public sealed class RadioTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose()
    {
        // These two references are static and would outlive the test, so they are cleared for the
        // next one to start without an old player or radio.
        BackgroundMusic.instance = null;
        RadioManager.Instance = null;
        _rt.Dispose();
    }

    private sealed class Silence : MusicClip
    {
        private readonly SoundClip _clip;

        /// <summary>
        /// The sample count is seconds times the 8000 rate on one channel, so 200 s gives 1,600,000
        /// zeroed samples and a Length the station can schedule by.
        /// </summary>
        public Silence(string name, float seconds) =>
            _clip = new SoundClip(name, new float[(int)(seconds * 8000)], 1, 8000);

        public override string Name => _clip.Name;
        public override float Length => _clip.Length;

        public override SoundClip? Ready() => _clip;
    }

    private void Run(float seconds)
    {
        for (int i = 0; i < seconds / 0.02f; i++)
            _rt.Frame(0.02f);
    }

    [Fact]
    public void A_station_tuned_in_again_carries_on_where_it_would_be()
    {
        var music = new SceneObject("Music").Add(new BackgroundMusic());
        var a = new RadioStation { Name = "A", AudioClips = new MusicClip[] { new Silence("a1", 200f) } };
        var b = new RadioStation { Name = "B", AudioClips = new MusicClip[] { new Silence("b1", 200f) } };
        RadioManager radio = new SceneObject("Radio").Add(new RadioManager());
        radio.Stations.Add(a);
        radio.Stations.Add(b);
        radio.EnableRadio();
        SoundSource source = music.GetAudioSource();
        Assert.True(source.IsPlaying);

        // Tune to A, let it play 10 s, tune away for 30 s, come back.
        if (radio.CurrentStation != 0)
            radio.NextStation();
        // Rewinding gives a known start, so the 10 s heard plus the 30 s away must come to 40.
        source.Time = 0f;
        Run(10f);
        radio.NextStation();
        Run(30f);
        radio.PrevStation();
        Assert.Equal(40f, source.Time, 0);
        Assert.Equal("a1", source.Clip!.Name);
    }

    [Fact]
    public void A_blocked_radio_stays_off_and_the_quest_track_loops()
    {
        var music = new SceneObject("Music").Add(new BackgroundMusic { TimeQuestClip = new Silence("quest", 60f) });
        RadioManager radio = new SceneObject("Radio").Add(new RadioManager());
        radio.Stations.Add(new RadioStation { Name = "A", AudioClips = new MusicClip[] { new Silence("a", 90f) } });
        radio.EnableRadio();
        music.PlayTimeQuestClip();
        Assert.False(radio.IsOn);
        // Asking again while the quest track plays must change nothing; the same call succeeds
        // below, once StopTimeQuestClip has lifted the block.
        radio.EnableRadio();
        Assert.False(radio.IsOn);
        Assert.Equal("quest", music.GetAudioSource().Clip!.Name);
        Assert.True(music.GetAudioSource().Loop);
        music.StopTimeQuestClip();
        Assert.False(music.GetAudioSource().IsPlaying);
        radio.EnableRadio();
        Assert.True(radio.IsOn);
    }
}
