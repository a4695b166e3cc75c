using System.Collections;
using Content.Scenes;
using Engine.Audio;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core.Sound;
using Game.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero gets into his car in the garage and the radio comes on: its badge shows a station and a tune of that
/// station plays. ] tunes the next station and [ the one before, each with its own music; getting out silences it.
/// </summary>
public sealed class RadioScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "radio";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        yield return Boarding.AtGarage(d);
        yield return d.Seconds(1f);
        DrivableVehicle car = Boarding.FindOwned(VehicleList.Alpine);
        RadioManager radio = RadioManager.Instance!;
        SoundSource music = BackgroundMusic.instance!.GetAudioSource();
        d.Check(!radio.IsOn, "no radio on foot");
        yield return Boarding.Board(d, car);

        d.Check(radio.IsOn, "the radio comes on in the car");
        // Tunes are rendered off the frame, so the first one may take a moment to start.
        yield return d.WaitUntil(() => Plays(radio, music), 30f, "a tune of the tuned station: " + Playing(music));
        UIText name = radio.RadioNameText!;
        d.Check(
            radio.RadioPanel!.ActiveInHierarchy && name.Text == radio.Stations[radio.CurrentStation].Name,
            "the badge names the station: " + name.Text
        );
        yield return d.Seconds(1f);
        d.Shot("radio-1-on");

        int first = radio.CurrentStation;
        string firstTune = Playing(music);
        yield return d.Tap(Key.RightBracket);
        int next = (first + 1) % radio.Stations.Count;
        yield return d.WaitUntil(() => radio.CurrentStation == next, 3f, "] to tune the next station");
        yield return d.WaitUntil(() => Plays(radio, music), 30f, "a tune of the next station: " + Playing(music));
        d.Check(name.Text == radio.Stations[next].Name, "the badge names the next station: " + name.Text);
        d.Check(Playing(music) != firstTune, "the music changes with the station, from " + firstTune);
        d.Note(radio.Stations[first].Name + " played " + firstTune + ", then " + name.Text + " " + Playing(music));
        yield return d.Seconds(1f);
        d.Shot("radio-2-next");

        // Held as a finger holds a key, a tenth of a second: a two-frame tap can fall between the panel's draws.
        yield return d.Hold(Key.LeftBracket, 0.12f);
        yield return d.WaitUntil(() => radio.CurrentStation == first, 3f, "[ to tune the station before");
        yield return d.WaitUntil(() => Plays(radio, music), 30f, "the first station's tune again: " + Playing(music));

        yield return Boarding.Leave(d, car);
        d.Check(!radio.IsOn && !radio.RadioPanel.ActiveInHierarchy, "the radio goes off with the hero out");
        d.Check(!music.IsPlaying, "and its music stops");
    }

    // The music player plays one of the tuned station's tunes.
    private static bool Plays(RadioManager radio, SoundSource music)
    {
        if (!music.IsPlaying || music.Clip == null)
            return false;
        foreach (MusicClip tune in radio.Stations[radio.CurrentStation].AudioClips)
        {
            if (tune.Name == music.Clip.Name)
                return true;
        }
        return false;
    }

    private static string Playing(SoundSource music) =>
        music.IsPlaying && music.Clip != null ? music.Clip.Name : "nothing";
}
