using System;
using System.Collections;
using System.Collections.Generic;
using System.IO;
using Content.Scenes;
using Engine.Audio;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;
using Playtest.Areas.Road;
using Playtest.Bench;
using Playtest.Scenarios;

namespace Playtest.Areas.Core;

/// <summary>
/// The game's own mix, as the speakers would get it, through a drive with the radio on and a street fight with the
/// police coming: each is loud enough to hear, never clips and seldom leans on the limiter. With <c>--shots</c> the
/// two mixes are kept as WAV files beside the pictures.
/// </summary>
public sealed class MixScenario : Scenario
{
    /// <summary>Loudness a scene of play should sit in: under it the game sounds empty, over it it shouts.</summary>
    private const float QuietestDb = -36f,
        LoudestDb = -9f;

    /// <summary>Share of samples allowed near full scale, where the limiter takes the gain down.</summary>
    private const float MostNearFull = 0.02f;

    public override string Area => "core";
    public override string Name => "mix";
    public override string? StartScene => GameScene.SceneName;
    public override float TimeoutSeconds => 240f;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        AudioSystem audio = AudioSystem.Current;
        IAudioOutput? device = audio.Output;
        var capture = new Capture();
        audio.Output = capture;
        try
        {
            yield return Drive(d);
            Judge(d, "drive", capture.Take());
            yield return Fight(d, capture);
            Judge(d, "fight", capture.Take());
        }
        finally
        {
            audio.Output = device;
        }
    }

    // Into the kerb car, the radio on, and up the avenue and back.
    private static IEnumerator Drive(Driver d)
    {
        DrivableVehicle car = RoadSteps.KerbCar();
        Transform t = car.Transform;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        pim.TeleportPlayerToPosition(
            t.Position + t.Right * 1.35f + Vector3.Up * 0.2f,
            Quaternion.LookRotation(-t.Right)
        );
        yield return d.WaitUntil(() => pim.GetInButtonShown, 10f, "the get-in button beside the car");
        yield return d.Tap(Key.F);
        yield return d.WaitUntil(() => pim.IsDrivingAVehicle(), 12f, "F to put him at the wheel");
        yield return d.Tap(Key.RightBracket);
        yield return d.Hold(Key.W, 6f);
        yield return d.Hold(Key.S, 2.5f);
        yield return d.Seconds(1.5f);
        yield return d.WaitUntil(() => pim.GetOutButtonShown, 10f, "the get-out button");
        yield return d.Tap(Key.F);
        yield return d.WaitUntil(() => !pim.inVehicle, 8f, "F to take him out");
    }

    // Gangsters come at him from the pavements, with the police after him; once the first blow lands, he hits back
    // with his fists for a quarter of a minute. Only that part is heard.
    private static IEnumerator Fight(Driver d, Capture capture)
    {
        var fight = new BusyCityFight();
        for (int f = 0; f < 60 * 60 && fight.DamageTaken == 0f; f++)
        {
            fight.Keep();
            yield return d.Frames(1);
        }
        d.Check(fight.DamageTaken > 0f, "the gang came to blows");
        capture.Take();
        for (int i = 0; i < 50; i++)
        {
            yield return d.HoldMouse(MouseButton.Left, Vector2.Zero, 0.1f);
            for (int f = 0; f < 12; f++)
            {
                fight.Keep();
                yield return d.Frames(1);
            }
        }
    }

    private static void Judge(Driver d, string what, float[] mix)
    {
        AudioLevels levels = AudioLevels.Measure(mix);
        int nearFull = 0;
        bool finite = true;
        foreach (float s in mix)
        {
            finite &= float.IsFinite(s);
            if (MathF.Abs(s) >= 0.9f * SoftLimiter.Ceiling)
                nearFull++;
        }
        float share = mix.Length == 0 ? 0f : nearFull / (float)mix.Length;
        float seconds = mix.Length / 2f / AudioSystem.SampleRate;
        d.Note($"{what}: {seconds:0.0} s, {levels}, {share:P2} of samples near full scale");
        if (d.ShotsDir != null)
        {
            Directory.CreateDirectory(d.ShotsDir);
            WavFile.Write(Path.Combine(d.ShotsDir, what + ".wav"), mix, 2, AudioSystem.SampleRate);
        }
        d.Check(seconds > 5f && finite, "the " + what + " was mixed, " + seconds + " s");
        d.Check(levels.Peak < 1f, "the " + what + " never clips (" + levels + ")");
        d.Check(
            levels.RmsDecibels > QuietestDb && levels.RmsDecibels < LoudestDb,
            "the " + what + " sits between " + QuietestDb + " and " + LoudestDb + " dBFS (" + levels + ")"
        );
        d.Check(share < MostNearFull, "the " + what + " seldom leans on the limiter (" + share.ToString("P2") + ")");
    }

    // Stands in for the sound device, keeping everything the game sends it.
    private sealed class Capture : IAudioOutput
    {
        private readonly List<float> samples = new();

        public void Submit(ReadOnlySpan<float> stereo) => samples.AddRange(stereo);

        public float[] Take()
        {
            float[] all = samples.ToArray();
            samples.Clear();
            return all;
        }
    }
}
