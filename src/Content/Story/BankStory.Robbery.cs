/*
 * Builds the bank part of the opening: door trigger, cash, customers, robbers, alarm, way out and
 * the police car that gives chase. Robbery creates them in order and stores them in the shared
 * Cutscenestart1, with the pieces of later steps left inactive so that switching an object on is
 * what starts its step. The robbers come before the briefcase and the alarm, which both use
 * s.Robbers. Guide has to run afterwards, because it finds "Bank door" and "Cash marker" by name
 * and reads the active flags of several of these objects.
 */
using System.Collections.Generic;
using Content.Art.People;
using Content.Art.Vehicles;
using Content.City.Geometry;
using Engine.Animation;
using Engine.Animation.Story;
using Engine.Audio;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Missions.Story;
using Game.Vehicles;
using static Content.Story.BankDistrict;

namespace Content.Story;

// Inside the bank: the customers, the cash, the robbers, the alarm and the police.
public static partial class BankStory
{
    private static void Robbery(Cutscenestart1 s, SceneObject set, DrivableVehicle car, SceneObject controls)
    {
        Transform t = set.Transform;
        // Guide looks this object up by the name "Bank door" and reads its active flag: on with
        // the robbers present means the crew is still to be led in, off with the cash showing
        // means the money is next.
        Trigger(t, "Bank door", Cutscenestart1.BankTag, At(65.2f, 204f), new Vector3(1.6f, 3f, 6f));
        SceneObject cash = StoryMarkers.Volume(
            t,
            "Cash",
            Cutscenestart1.CashTag,
            At(80.8f, 204f),
            new Vector3(1.4f, 2.4f, 5f),
            true,
            StoryMarkers.Amber
        );
        // The volume's parent is the marker that holds it, so the notes are hung there and vanish
        // when the whole marker is switched off.
        Money(cash.Transform.Parent!, At(82.5f, 204f, CityHeightsKerb + 1.12f));
        s.tableBreafcase = Briefcase(t, "Table briefcase", At(82.5f, 202.4f, CityHeightsKerb + 1.25f), false);
        Customers(s, t);
        s.Robbers = Robbers(t, car);
        // Its own flag is on, yet it stays unseen until the first robber is activated, because an
        // inactive parent hides its children. The offset is in world axes from where he stands
        // now, and the case then moves with him.
        s.BreafCase = Briefcase(
            s.Robbers[0].Transform,
            "Briefcase",
            s.Robbers[0].Transform.Position + new Vector3(0.3f, 0.55f, 0.1f),
            true
        );
        s.handupAudio = StorySounds.Source(t, "Hands up sound", StorySounds.HandsUp, false, 0.9f);
        s.bankAudio = StorySounds.Source(t, "Bank alarm", StorySounds.Alarm, true, 0.7f);
        s.footStepsOn = Footprints(t);
        s.bankEnterTimeLine = StoryShots.Shot(
            t,
            "Bank enter",
            At(84.5f, 212.5f, 3.4f),
            At(84f, 209f, 3f),
            3.5f,
            controls
        );
        // The exit volume sits under this inactive object, so walking in through the door can't
        // count as leaving. It covers x from 62.9 to 64.3, just outside the door trigger, which
        // begins at 64.4.
        s.bankTimeLine = new SceneObject("Bank way out", t, false);
        var way = new SceneObject("Way out", s.bankTimeLine.Transform);
        StoryMarkers.Volume(
            way.Transform,
            "Bank out",
            Cutscenestart1.BankOutTag,
            At(63.6f, 204f),
            new Vector3(1.4f, 3f, 6f),
            true,
            StoryMarkers.Green
        );
        // Alarm copies the s.Robbers reference while it builds, so this call must stay below the
        // line that fills it.
        s.bankAlarmTimeline = Alarm(t, s, car);
        s.policeCar = Police(t, car);
        s.PoliceTimeline = StoryShots.Shot(
            t,
            "Police arrive",
            At(46f, 176f, 2.2f),
            At(47f, 184f, 2.6f),
            3.2f,
            controls
        );
    }

    private const float CityHeightsKerb = City.CityHeights.Kerb;

    /// <summary>
    /// Places five customers and then the teller, and hands their six animation players to the
    /// story in that order, the teller last. Their Audiancelook components start disabled and do
    /// nothing until they are enabled.
    /// </summary>
    private static void Customers(Cutscenestart1 s, Transform t)
    {
        var people = new List<GraphPlayer>();
        (float x, float z, float yaw)[] spots =
        [
            (69f, 198f, 80f),
            (71.5f, 210f, 110f),
            (75f, 199f, 60f),
            (67.5f, 209.5f, 100f),
            (78f, 210.5f, 120f),
        ];
        for (int i = 0; i < spots.Length; i++)
        {
            SceneObject p = StoryCast.Person(
                "Customer " + i,
                Looks.RandomCivilian(40 + i),
                At(spots[i].x, spots[i].z),
                spots[i].yaw,
                t
            );
            p.Add(new Audiancelook { Enabled = false });
            people.Add(p.GetComponent<GraphPlayer>()!);
        }
        SceneObject teller = StoryCast.Person("Teller", Looks.Vary(Looks.Civilians[2], 9), At(84.2f, 204f), 270f, t);
        teller.Add(new Audiancelook { Enabled = false });
        people.Add(teller.GetComponent<GraphPlayer>()!);
        s.audianceAnimator = people.ToArray();
    }

    /// <summary>
    /// Makes the two robbers outside the door at x = 57.5, each with a post of his own in the lobby
    /// at x = 68.5. The index ties things together: robber 0 starts at z = 201.5, takes the post at
    /// z = 202 and later "Board point 0" of the car.
    /// </summary>
    private static SceneObject[] Robbers(Transform t, DrivableVehicle car)
    {
        var robbers = new SceneObject[2];
        PersonLook[] looks = [Looks.Vary(Looks.StreetGang, 3), Looks.Vary(Looks.Syndicate, 5)];
        for (int i = 0; i < 2; i++)
        {
            SceneObject r = StoryCast.Person(
                "Robber " + (i == 0 ? "Rook" : "Tally"),
                looks[i],
                At(57.5f, i == 0 ? 201.5f : 206.5f),
                90f,
                t
            );
            // Hidden before the walking components go on, so he doesn't set off for his post until
            // the story shows him.
            r.SetActive(false);
            r.Add(
                new PathWalker
                {
                    Speed = 2.2f,
                    StoppingDistance = 0.4f,
                    Radius = 0.35f,
                }
            );
            Transform lobby = StoryMarkers.Point(t, "Robber post " + i, At(68.5f, i == 0 ? 202f : 206f));
            r.Add(new bankRobbers { target = lobby });
            robbers[i] = r;
        }
        return robbers;
    }

    /// <summary>The robbers' route back: from the end of the alarm they make for the car's right side.</summary>
    private static void ToCar(SceneObject[] robbers, DrivableVehicle car)
    {
        for (int i = 0; i < robbers.Length; i++)
        {
            // A robber without the component, or a car without a board point of that number, is
            // passed over and the old target stays. The points are children of the car, so the
            // target follows wherever it is parked.
            bankRobbers? r = robbers[i].GetComponent<bankRobbers>();
            Transform? board = car.Transform.Find("Board point " + i);
            if (r != null && board != null)
                r.target = board;
        }
    }

    private static SceneObject Alarm(Transform t, Cutscenestart1 s, DrivableVehicle car)
    {
        var alarm = new SceneObject("Bank alarm timeline", t, false);
        SceneObject[] robbers = s.Robbers;
        // Times count from the moment the alarm object is activated, since the player starts on
        // enable. The siren sounds at once, and at 12.3 seconds the robbers' targets switch from
        // the lobby to the car; the board points are looked up only then.
        var timeline = new Timeline("Bank alarm")
            .Call(0f, () => s.bankAudio?.Play())
            .Call(12.3f, () => ToCar(robbers, car));
        alarm.Add(new TimelinePlayer { Timeline = timeline, PlayOnEnable = true });
        return alarm;
    }

    /// <summary>The chasing police car: its own model on a moving solid, with its siren.</summary>
    private static SceneObject Police(Transform t, DrivableVehicle car)
    {
        SceneObject police = VehicleModelBuilder.Car(
            CarKind.Police,
            VehicleModelBuilder.DefaultPaint(CarKind.Police),
            "Police car",
            t
        );
        police.Transform.SetPositionAndRotation(At(48f, 160f, 0f), Quaternion.Identity);
        police.Layer = CityLayers.BigDynamic;
        // The body is kinematic, so the walker's movement places the car and collisions don't push
        // it. The tagged collider sits on a child, which rides along with it.
        police.Add(new Body { IsKinematic = true });
        var shell = new SceneObject("Police solid", police.Transform)
        {
            Tag = Cutscenestart1.PoliceTag,
            Layer = CityLayers.BigDynamic,
        };
        // Raised by 0.8 with a height of 1.5, the box runs from 0.05 to 1.55 above the car's base,
        // leaving a small gap over the road.
        shell.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        shell.Add(new BoxCollider { Size = new Vector3(2f, 1.5f, 4.6f) });
        PathWalker nav = police.Add(
            new PathWalker
            {
                // A little slower than the getaway car at full tilt: it catches only a car that dawdles.
                Speed = 9f,
                Acceleration = 6f,
                AngularSpeed = 140f,
                Radius = 1.2f,
                // It closes in and rams whenever the getaway car slows.
                StoppingDistance = 2.5f,
            }
        );
        var wheels = new List<Transform>();
        var lamps = new List<SceneObject>();
        // Parts are picked by name among the direct children only. "Wheel" must begin the name
        // with that exact case, while "lamp" may stand anywhere in any case; a renamed model part
        // would drop out of these lists without an error.
        for (int i = 0; i < police.Transform.ChildCount; i++)
        {
            Transform c = police.Transform.GetChild(i);
            if (c.Name.StartsWith("Wheel", System.StringComparison.Ordinal))
                wheels.Add(c);
            else if (c.Name.Contains("lamp", System.StringComparison.OrdinalIgnoreCase))
                lamps.Add(c.SceneObject);
        }
        police.Add(new HeadLightsON { headlights = lamps.ToArray() });
        // The chase has two switches: the car object is hidden below, and this component is
        // disabled as well, so showing the car doesn't by itself start the pursuit.
        police.Add(
            new Policerobbery
            {
                nav = nav,
                target = car.Transform,
                wheels = wheels.ToArray(),
                Enabled = false,
            }
        );
        SoundSource siren = StorySounds.Source(police.Transform, "Siren", StorySounds.Siren, true, 0.6f);
        siren.PlayWhenEnabled = true;
        police.SetActive(false);
        return police;
    }

    /// <summary>
    /// Builds a case with a handle at a world position, then keeps it attached to the parent. The
    /// shown flag sets only the case's own state, so a hidden parent still hides it.
    /// </summary>
    private static SceneObject Briefcase(Transform parent, string name, Vector3 at, bool shown)
    {
        var b = new MeshBuilder { Color = new Color(0.25f, 0.17f, 0.1f) };
        b.AddBox(Vector3.Zero, new Vector3(0.45f, 0.32f, 0.12f));
        b.Color = new Color(0.8f, 0.7f, 0.3f);
        b.AddBox(new Vector3(0f, 0.2f, 0f), new Vector3(0.16f, 0.05f, 0.04f));
        var o = new SceneObject(name, parent, shown);
        o.Transform.Position = at;
        o.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Briefcase"),
                Material = new Material("Briefcase") { Smoothness = 0.4f },
            }
        );
        return o;
    }

    /// <summary>Stacks of notes on the counter, inside the cash marker so they go with it.</summary>
    private static void Money(Transform holder, Vector3 at)
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 6; i++)
        {
            b.Color = i % 2 == 0 ? new Color(0.42f, 0.66f, 0.38f) : new Color(0.36f, 0.58f, 0.33f);
            // The remainder by 3 picks the column and the division by 3 the layer: i = 4 gives x =
            // 0, height 0.15 and z = 0. The lower layer's centre is 0.05, half a stack's height,
            // so it rests on the given point.
            b.AddBox(
                new Vector3((i % 3) * 0.3f - 0.3f, 0.05f + (i / 3) * 0.1f, (i % 2) * 0.2f),
                new Vector3(0.26f, 0.1f, 0.14f)
            );
        }
        var o = new SceneObject("Money", holder);
        o.Transform.Position = at;
        o.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Money"),
                Material = new Material("Money") { Smoothness = 0.1f },
            }
        );
    }

    /// <summary>A trail of glowing prints from the door to the counter.</summary>
    private static SceneObject Footprints(Transform t)
    {
        var b = new MeshBuilder { Color = new Color(1f, 0.8f, 0.3f) };
        for (int i = 0; i < 12; i++)
        {
            // Prints run from x = 66 to 79.2, between the door at 65.2 and the cash marker at
            // 80.8, and alternate a quarter unit either side of z = 204 like left and right feet.
            float x = 66f + i * 1.2f;
            float z = 204f + ((i & 1) == 0 ? 0.25f : -0.25f);
            b.AddPlane(new Vector3(x, CityHeightsKerb + 0.06f, z), 0.3f, 0.14f);
        }
        var o = new SceneObject("Footprints", t, false);
        // The mesh already holds district coordinates, so the object goes to the district's
        // origin; placing it at the door would add the offset twice.
        o.Transform.Position = Origin;
        o.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Footprints"),
                Material = new Material("Footprints") { Emission = new Color(0.8f, 0.6f, 0.2f), Unlit = true },
                CastShadows = false,
            }
        );
        return o;
    }
}
