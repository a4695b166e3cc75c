using System.Collections.Generic;
using Content.Audio.Engines;
using Engine.Maths;
using Game.Vehicles;

namespace Content.Vehicles;

/// <summary>The car models of the city.</summary>
public static class CarTable
{
    public static readonly IReadOnlyList<CarSpec> All = new[]
    {
        new CarSpec(
            VehicleList.Pregunta,
            new Vector3(1.8f, 1.4f, 4.3f),
            new Color(0.84f, 0.2f, 0.16f),
            1450f,
            170f,
            EngineKind.Car,
            1000f
        ),
        new CarSpec(
            VehicleList.Alpine,
            new Vector3(1.85f, 1.25f, 4.5f),
            new Color(0.2f, 0.42f, 0.82f),
            1350f,
            220f,
            EngineKind.Sports,
            900f
        ),
        new CarSpec(
            VehicleList.Cervo,
            new Vector3(1.9f, 1.5f, 4.7f),
            new Color(0.9f, 0.86f, 0.8f),
            1600f,
            160f,
            EngineKind.Car,
            1100f
        ),
    };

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
