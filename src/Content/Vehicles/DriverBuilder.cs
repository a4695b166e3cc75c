using Content.Art.People;
using Content.City.Geometry;
using Content.Population;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Population.Driving;

namespace Content.Vehicles;

/// <summary>
/// The seated drivers of traffic and police cars: a dressed model posed in the seat, the hit box on its hips, and
/// the pedestrian it becomes when it leaves. Templates are named "Driver " + the kind of person.
/// </summary>
public static class DriverBuilder
{
    public const string HitBoxName = "Driver hit box";

    public static string DriverName(PersonKind kind) => "Driver " + kind.Name;

    public static void Register()
    {
        Templates.Register(new Template(HitBoxName, HitBox));
        Register(People.Police);
        foreach (PersonKind kind in People.Civilians)
            Register(kind);
    }

    private static void Register(PersonKind kind)
    {
        Template model = Templates.Register(
            new Template("Driver model " + kind.Name, o => PersonBuilder.Dress(o, kind.Look, merged: false))
        );
        Templates.Register(
            new Template(
                DriverName(kind),
                o =>
                    o.Add(
                        new DummyDriver
                        {
                            DriverModel = model,
                            DriverNPC = People.Body(kind),
                            DriverVehStatusPrefab = Templates.Find(HitBoxName),
                        }
                    )
            )
        );
    }

    // A trigger, so that it adds nothing to the car's body but still stops shots that look for the one inside.
    private static void HitBox(SceneObject o)
    {
        o.Layer = CityLayers.Character;
        o.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.2f,
                Center = new Vector3(0f, 0.25f, 0f),
                IsTrigger = true,
            }
        );
        o.Add(new DriverStatus());
    }
}
