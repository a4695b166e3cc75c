/*
 * Lays out the drive under the set: trigger volumes for the garage door and the friends, two
 * waiting friends, the bank goal, boarding points on the car and a lamp over the hero's start.
 * Route runs from Stage once the car exists and hands the script the friends, the goal and the
 * lamp, while the two volumes carry tags defined by Cutscenestart1. Trigger stands apart from the
 * script and builds a bare box sensor.
 */
using Content.Art.People;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Missions.Story;
using Game.Vehicles;
using static Content.Story.BankDistrict;

namespace Content.Story;

// The drive: the garage, the friends and the goal in front of the bank.
public static partial class BankStory
{
    private static void Route(Cutscenestart1 s, SceneObject set, DrivableVehicle car)
    {
        Transform t = set.Transform;
        StoryMarkers.Volume(
            t,
            "Garage door",
            Cutscenestart1.GarageTag,
            At(59.4f, 90f),
            new Vector3(0.8f, 4.2f, 9f),
            false,
            StoryMarkers.Amber
        );
        StoryMarkers.Volume(
            t,
            "Friends",
            Cutscenestart1.FriendsTag,
            At(52f, 118.5f),
            new Vector3(8f, 3f, 5f),
            true,
            StoryMarkers.Amber
        );
        s.gangsterDummyFriends =
        [
            StoryCast.Person("Friend Rook", Looks.Vary(Looks.StreetGang, 3), At(59.2f, 117.2f), 270f, t),
            StoryCast.Person("Friend Tally", Looks.Vary(Looks.Syndicate, 5), At(59.4f, 119.9f), 250f, t),
        ];
        s.bankPosition = StoryMarkers.Goal(t, "Bank goal", At(55f, 204f), StoryMarkers.Amber, false);
        // The robbers board at the car's right side.
        for (int i = 0; i < 2; i++)
        {
            var board = new SceneObject("Board point " + i, car.Transform);
            // Local to the car, so both points travel with it: the first sits at 0.6 along its Z
            // axis, the second at -0.9.
            board.Transform.LocalPosition = new Vector3(1.8f, 0f, i == 0 ? 0.6f : -0.9f);
        }
        var lamp = new SceneObject("Start lamp", t);
        lamp.Transform.Position = HeroStart + new Vector3(1.5f, 5f, 2f);
        lamp.Add(
            new Engine.Rendering.Light
            {
                Kind = Engine.Rendering.LightKind.Point,
                Color = new Color(1f, 0.85f, 0.6f),
                Intensity = 1.2f,
                Range = 14f,
            }
        );
        s.Light = lamp;
    }

    /// <summary>A bare tagged trigger, for markers that hide themselves.</summary>
    private static SceneObject Trigger(Transform parent, string name, string tag, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name, parent) { Tag = tag, Layer = City.Geometry.CityLayers.CollisionSensor };
        // The given point is the box's foot, so its centre is lifted by half the height: a box 3
        // high placed at height 0 is centred at 1.5.
        o.Transform.Position = at + Vector3.Up * (size.Y * 0.5f);
        o.Add(new BoxCollider { Size = size, IsTrigger = true });
        return o;
    }
}
