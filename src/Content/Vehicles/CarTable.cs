/*
 * Holds the city's car models as one fixed list and finds a model's row in it. Each row goes
 * through Car, which has Rgb unpack the paint number and wraps the values in a CarSpec. The list
 * is built once, when the class is first used, and callers share the same records; GarageBuilder
 * picks the garage's first car through Find.
 */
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
    /// <summary>
    /// One row per model: Find stops at the first match, so a second row for the same model would
    /// not be reached through it.
    /// </summary>
    public static readonly IReadOnlyList<CarSpec> All = new[]
    {
        Car(F80Guard, CarKind.Sports, 0x2E5B3C, 1400f, 230f, EngineKind.Sports, 950f),
        Car(Pregunta, CarKind.Saloon, 0xD6332A, 1450f, 170f, EngineKind.Car, 1000f),
        Car(Alpine, CarKind.Sports, 0x336BD1, 1350f, 220f, EngineKind.Sports, 900f),
        Car(SteelSnake, CarKind.Sports, 0x8A9099, 1500f, 240f, EngineKind.Sports, 1000f),
        Car(ZBird, CarKind.Hatchback, 0x3FB6C8, 1200f, 175f, EngineKind.Car, 850f),
        Car(Arancione, CarKind.Sports, 0xF07A1A, 1300f, 250f, EngineKind.Sports, 900f),
        Car(SkyRay, CarKind.Saloon, 0x9BC4E8, 1450f, 185f, EngineKind.Car, 1000f),
        Car(Cervo, CarKind.OffRoader, 0xE6DBCC, 1600f, 160f, EngineKind.Car, 1100f),
        Car(MamasCar, CarKind.Hatchback, 0xE58FB0, 1150f, 150f, EngineKind.Car, 800f),
        Car(Jeep, CarKind.OffRoader, 0x5E6B3A, 1700f, 155f, EngineKind.Car, 1200f),
        Car(VehicleList.Van, CarKind.Van, 0xF2F2EE, 1900f, 140f, EngineKind.Heavy, 1300f),
        Car(Universal, CarKind.Saloon, 0x6B4A8C, 1500f, 170f, EngineKind.Car, 1000f),
        Car(VehicleList.Ambulance, CarKind.Ambulance, 0xF4F4F0, 1950f, 150f, EngineKind.Heavy, 1400f),
        Car(VehicleList.Police, CarKind.Police, 0x1F294D, 1550f, 190f, EngineKind.Sports, 1400f),
        Car(Longcarr, CarKind.Saloon, 0x1B1C20, 1650f, 180f, EngineKind.Car, 1150f),
        Car(Hammster, CarKind.OffRoader, 0xD9B54A, 1800f, 150f, EngineKind.Heavy, 1400f),
        Car(VehicleList.Taxi, CarKind.Taxi, 0xF5C71F, 1450f, 165f, EngineKind.Car, 1000f),
        Car(Avalanche, CarKind.Pickup, 0xB8322A, 1850f, 160f, EngineKind.Heavy, 1300f),
        Car(Steam, CarKind.Pickup, 0x4C7A99, 1800f, 160f, EngineKind.Heavy, 1250f),
        Car(Skull, CarKind.Sports, 0x2A2A2E, 1400f, 235f, EngineKind.Sports, 950f),
    };

    /// <summary>
    /// Mass comes before top speed, and both are floats: swapped numbers would still compile.
    /// </summary>
    private static CarSpec Car(VehicleList m, CarKind kind, int rgb, float kg, float kmh, EngineKind e, float hp) =>
        new(m, kind, Rgb(rgb), kg, kmh, e, hp);

    /// <summary>
    /// Splits 0xRRGGBB into bytes and scales each to 0..1: 0xF07A1A gives 240, 122 and 26, so about
    /// 0.94, 0.48 and 0.10.
    /// </summary>
    private static Color Rgb(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// Walks the list from the top and throws for a model without a row, such as the tank's
    /// HoneyBadger, so callers need no null check.
    /// </summary>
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
