using System;
using Content.Art.Vehicles;
using Content.Audio.Synth;
using Engine.Audio;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Population.Police;
using Game.Vehicles;

namespace Content.Population;

/// <summary>
/// Fits a police car for the chase: a red and a blue lamp on each half of its light bar and the wailing siren,
/// with the siren component that works them while an officer sits at the wheel.
/// </summary>
public static class PoliceLights
{
    /// <summary>Seconds of one rise and fall of the wail; the clip loops on it.</summary>
    public const float WailSeconds = 2.4f;

    private static SoundClip? _wail;
    private static Mesh? _lamp,
        _bar;
    private static Material? _trim;
    private static Material? _red,
        _blue;

    /// <summary>The car's siren, fitted the first time the car goes out after the police.</summary>
    public static PoliceSiren Fit(DrivableVehicle car)
    {
        PoliceSiren? siren = car.GetComponent<PoliceSiren>();
        if (siren != null)
            return siren;
        var horn = new SceneObject("Siren", car.Transform);
        horn.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
        SoundSource source = horn.Add(
            new SoundSource
            {
                SpatialBlend = 1f,
                FarDistance = 140f,
                Volume = 0.8f,
            }
        );
        // A body built with beacons uses its own; one without gets a bar of lamps on its roof.
        SceneObject? red = car.Transform.FindDeep(VehicleParts.BeaconRed)?.SceneObject;
        SceneObject? blue = car.Transform.FindDeep(VehicleParts.BeaconBlue)?.SceneObject;
        if (red == null || blue == null)
        {
            Transform bar = Bar(car);
            red = Lamp(bar, "RedLamp", -1f, _red ??= Lit("SirenRed", new Color(1f, 0.12f, 0.1f)));
            blue = Lamp(bar, "BlueLamp", 1f, _blue ??= Lit("SirenBlue", new Color(0.15f, 0.35f, 1f)));
        }
        return car.SceneObject.Add(
            new PoliceSiren
            {
                RedLight = red,
                BlueLight = blue,
                SirenAudioSource = source,
                SirenSound = _wail ??= Wail(),
            }
        );
    }

    /// <summary>Makes the siren's wail ahead of the first chase.</summary>
    public static void Warm() => _wail ??= Wail();

    // A dark bar across the roof, a little behind the windscreen.
    private static Transform Bar(DrivableVehicle car)
    {
        float roof = car.VehicleSpecificPrefab?.MaxHeight ?? 1.45f;
        _bar ??= MeshBuilder.Box(new Vector3(1.1f, 0.06f, 0.28f));
        _trim ??= new Material("SirenBar") { Color = new Color(0.12f, 0.12f, 0.13f), Smoothness = 0.4f };
        var bar = new SceneObject("SirenBar", car.Transform);
        bar.Transform.LocalPosition = new Vector3(0f, roof, -0.2f);
        bar.Add(new MeshRenderer { Mesh = _bar, Material = _trim });
        return bar.Transform;
    }

    private static SceneObject Lamp(Transform bar, string name, float side, Material lit)
    {
        _lamp ??= MeshBuilder.Box(new Vector3(0.46f, 0.12f, 0.24f));
        var o = new SceneObject(name, bar);
        o.Transform.LocalPosition = new Vector3(side * 0.27f, 0.09f, 0f);
        o.Add(new MeshRenderer { Mesh = _lamp, Material = lit });
        o.SetActive(false);
        return o;
    }

    private static Material Lit(string name, Color c) => new(name) { Color = c, Emission = c * 2f };

    /// <summary>A two-tone wail: a bright square-ish tone sweeping up and down between two pitches.</summary>
    private static SoundClip Wail()
    {
        int rate = SignalTools.SampleRate;
        int loop = SignalTools.Frames(WailSeconds);
        var samples = new float[loop + SignalTools.Frames(0.05f)];
        var tone = new Oscillator(Waveform.Saw);
        var soften = new StateVariableFilter(FilterMode.LowPass, rate, 2600f, 0.7f);
        for (int i = 0; i < samples.Length; i++)
        {
            float phase = (i % loop) / (float)loop;
            // Up for the first half, down for the second, eased at the turns.
            float sweep = 0.5f - 0.5f * MathF.Cos(phase * 2f * MathF.PI);
            float pitch = 620f + 640f * sweep;
            samples[i] = soften.Process(tone.Next(pitch, rate)) * 0.6f;
        }
        return ClipFinisher.Loop("PoliceSiren", samples, samples, loop, -20f);
    }
}
