using System.Collections.Generic;
using Content.Audio.Engines;
using Engine.Maths;
using Game.Vehicles;
using static Game.Vehicles.VehicleList;

namespace Content.Vehicles;

/// <summary>The car models of the city: size in metres, paint, kilograms, km/h, engine and health.</summary>
public static class CarTable
{
    public static readonly IReadOnlyList<CarSpec> All = new[]
    {
        Car(Pregunta, 1.8f, 1.4f, 4.3f, 0xD6332A, 1450f, 170f, EngineKind.Car, 1000f),
        Car(Alpine, 1.85f, 1.25f, 4.5f, 0x336BD1, 1350f, 220f, EngineKind.Sports, 900f),
        Car(Cervo, 1.9f, 1.5f, 4.7f, 0xE6DBCC, 1600f, 160f, EngineKind.Car, 1100f),
        Car(Police, 1.85f, 1.45f, 4.6f, 0x1F294D, 1550f, 190f, EngineKind.Sports, 1400f),
        Car(Taxi, 1.8f, 1.45f, 4.5f, 0xF5C71F, 1450f, 165f, EngineKind.Car, 1000f),
    };

    private static CarSpec Car(
        VehicleList m,
        float w,
        float h,
        float l,
        int rgb,
        float kg,
        float kmh,
        EngineKind e,
        float hp
    ) => new(m, new Vector3(w, h, l), Rgb(rgb), kg, kmh, e, hp);

    private static Color Rgb(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    public static CarSpec Find(VehicleList model)
    {
        foreach (CarSpec s in All)
        {
            if (s.Model == model)
                return s;
        }
        throw new KeyNotFoundException("No car model " + model);
    }
}
