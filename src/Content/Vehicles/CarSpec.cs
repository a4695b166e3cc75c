using Content.Art.Vehicles;
using Content.Audio.Engines;
using Engine.Maths;
using Game.Vehicles;

namespace Content.Vehicles;

/// <summary>
/// One car model: its body, paint, kilograms, top speed in km/h, engine and health. The street's template of a model
/// is named after it.
/// </summary>
public sealed record CarSpec(
    VehicleList Model,
    CarKind Kind,
    Color Paint,
    float Mass,
    float MaxSpeed,
    EngineKind Engine,
    float Health
)
{
    /// <summary>
    /// The model as the player owns it, sold in the shop and kept in his garage: always in the paint the shop shows.
    /// </summary>
    public string TemplateName => "Own " + Model;

    /// <summary>The model as it stands in the street and drives in traffic, in any of the street paints.</summary>
    public string StreetTemplateName => Model.ToString();

    /// <summary>Service cars wear their livery; the others any street paint.</summary>
    public bool Livery => Model is VehicleList.Police or VehicleList.Taxi or VehicleList.Ambulance;

    public string InteriorName => "Interior " + Model;

    public CarShape Shape => CarShapes.Of(Kind);

    /// <summary>Metres: width, roof height and length of the body.</summary>
    public Vector3 Size => new(Shape.Width, Shape.Roof, Shape.Length);

    public float WheelRadius => Shape.WheelRadius;
}
