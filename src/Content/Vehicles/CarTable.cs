using System.Collections.Generic;
using Content.Art.Vehicles;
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
        Car(Pregunta, CarKind.Saloon, 0xD6332A, 1450f, 170f, EngineKind.Car, 1000f),
        Car(Alpine, CarKind.Sports, 0x336BD1, 1350f, 220f, EngineKind.Sports, 900f),
        Car(Cervo, CarKind.OffRoader, 0xE6DBCC, 1600f, 160f, EngineKind.Car, 1100f),
        Car(Police, CarKind.Police, 0x1F294D, 1550f, 190f, EngineKind.Sports, 1400f),
        Car(Taxi, CarKind.Taxi, 0xF5C71F, 1450f, 165f, EngineKind.Car, 1000f),
    };

    private static CarSpec Car(VehicleList m, CarKind kind, int rgb, float kg, float kmh, EngineKind e, float hp) =>
        new(m, kind, Rgb(rgb), kg, kmh, e, hp);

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
