using Content.Audio.Engines;
using Engine.Maths;
using Game.Vehicles;

namespace Content.Vehicles;

/// <summary>
/// One car model: its size in metres (width, height, length), paint, kilograms, top speed in km/h, engine and
/// health. The template of a model is named after it.
/// </summary>
public sealed record CarSpec(
    VehicleList Model,
    Vector3 Size,
    Color Paint,
    float Mass,
    float MaxSpeed,
    EngineKind Engine,
    float Health
)
{
    public string TemplateName => Model.ToString();

    /// <summary>Service cars wear their livery; the others any street paint.</summary>
    public bool Livery => Model is VehicleList.Police or VehicleList.Taxi or VehicleList.Ambulance;

    public string InteriorName => "Interior " + Model;

    /// <summary>Metres: wheel radius, a little larger for taller models.</summary>
    public float WheelRadius => 0.3f + 0.06f * (Size.Y - 1.3f);
}
