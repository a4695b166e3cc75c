/*
 * Lays out a viewing scene on top of the built city, with people, clips, vehicles and weapons in
 * rows measured from one origin on the avenue. Register ties the scene name to Build, which builds
 * the city first and then hands each row its starting point. The row methods make a root object,
 * parent their models to it, and attach the components that animate, shade or name them. Positive
 * x is the east side and z grows northward, so each row steps along z.
 */
using System.Collections.Generic;
using Content.Art.Motion;
using Content.Art.People;
using Content.Art.Vehicles;
using Content.Art.Weapons;
using Content.City;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Art.Lab;

/// <summary>
/// The cast on a city avenue: every person preset along the pavement cycling through its clips, the vehicles
/// parked along the kerb and the weapons on stands, for looking at the art where it will be used.
/// </summary>
public static class ArtLab
{
    public const string SceneName = "lab/art";

    /// <summary>The stretch of avenue the lab stands on: its centre line at x, running north from z.</summary>
    public static readonly Vector3 Origin = new(25f, 0f, 128f);

    /// <summary>
    /// Registering stores a callback, so nothing is built until the registry runs it.
    /// </summary>
    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        // The city has to come first, because the camera looked up next is expected among the
        // objects in the scene.
        CityScene.Build();
        // The scenario places the camera itself.
        Content.Showcase.FlyCamera? fly = SceneObject.Find("Main camera")?.GetComponent<Content.Showcase.FlyCamera>();
        // A scene without the camera or its fly component is accepted, and this step is then
        // skipped.
        if (fly != null)
            fly.Enabled = false;
        // Both pavement rows are pulled 0.6 toward the road from the walk offset, while the weapon
        // stands go 1.2 beyond it, so they do not share a line with the people.
        float walk = StreetProfile.Avenue.WalkOffset;
        People(Origin + new Vector3(walk - 0.6f, CityHeights.Kerb, 2f));
        Gallery(Origin + new Vector3(-walk + 0.6f, CityHeights.Kerb, 2f));
        Vehicles(Origin + new Vector3(0f, 0f, VehiclesFrom));
        Weapons(Origin + new Vector3(walk + 1.2f, CityHeights.Kerb, WeaponsFrom));
        // The sheet makes its own canvas when it starts, so its object needs no place in the
        // street.
        new SceneObject("Interface sheet").Add(new IconSheet());
        Content.Art.Sky.Clouds.Build(centre: new Vector3(Origin.X, 0f, Origin.Z));
    }

    /// <summary>Metres north of the origin where the weapon stands begin, past the cast.</summary>
    public const float WeaponsFrom = 26f;

    /// <summary>Metres between weapon stands.</summary>
    public const float WeaponSpacing = 1.5f;

    /// <summary>Every weapon model over a stand, turning slowly, with its name.</summary>
    public static void Weapons(Vector3 start)
    {
        var root = new SceneObject("Weapons");
        // One mesh and one material serve all the stands, so a change to either shows on the whole
        // row.
        var stand = MeshBuilder.Box(new Vector3(0.5f, 0.9f, 0.5f));
        var stone = new Material("Stand") { Color = new Color(0.32f, 0.34f, 0.38f), Smoothness = 0.3f };
        WeaponModelKind[] kinds = System.Enum.GetValues<WeaponModelKind>();
        for (int i = 0; i < kinds.Length; i++)
        {
            var post = new SceneObject("Stand " + kinds[i], root.Transform);
            // The box is 0.9 high and placed by its centre, so 0.45 rests its base on the start
            // height. The weapon at 1.25 then floats 0.35 above the stand's top.
            post.Transform.Position = start + new Vector3(0f, 0.45f, i * WeaponSpacing);
            post.Add(new MeshRenderer { Mesh = stand, Material = stone });
            // The weapon is parented to the row's root and not to its post, so its turning leaves
            // the post and the label still.
            SceneObject w = WeaponModelBuilder.Build(kinds[i], null, root.Transform);
            w.Transform.Position = start + new Vector3(0f, 1.25f, i * WeaponSpacing);
            w.Add(new PartSpin { Rate = new Vector3(0f, 25f, 0f) });
            // Models without a barrels part get no second spin. Where there is one, it spins about
            // its own z while the whole weapon turns about y.
            w.Transform.FindDeep(WeaponPoints.Barrels)
                ?.SceneObject.Add(new PartSpin { Rate = new Vector3(0f, 0f, 720f) });
            // The height counts from the post's centre, so 1.35 puts the name 1.8 above the row's
            // start.
            Label(post.Transform, kinds[i].ToString(), 1.35f);
        }
    }

    /// <summary>Puts a weapon in a body's right hand (its placeholder already faces the barrel forward).</summary>
    public static SceneObject Arm(SceneObject body, WeaponModelKind kind)
    {
        // The body must contain an object of this name somewhere below it.
        Transform hand = body.Transform.FindDeep("WeaponsPlaceholder")!;
        SceneObject w = WeaponModelBuilder.Build(kind, null, hand);
        // Clearing the local position and rotation makes the weapon take the placeholder's pose
        // exactly, and as its child it follows the hand through each clip.
        w.Transform.LocalPosition = Vector3.Zero;
        w.Transform.LocalRotation = Quaternion.Identity;
        return w;
    }

    /// <summary>Metres north of the origin where the parked vehicles begin, past the cross street.</summary>
    public const float VehiclesFrom = 56f;

    /// <summary>The car kinds parked along the east kerb, then the others along the west kerb.</summary>
    public static readonly CarKind[] EastCars =
    [
        CarKind.Saloon,
        CarKind.Hatchback,
        CarKind.Sports,
        CarKind.Taxi,
        CarKind.Police,
        CarKind.Pickup,
    ];
    public static readonly CarKind[] WestCars = [CarKind.Van, CarKind.Ambulance, CarKind.OffRoader];

    /// <summary>Every vehicle model, parked on the avenue with its wheels and rotors turning.</summary>
    public static void Vehicles(Vector3 start)
    {
        var root = new SceneObject("Vehicles");
        // Vehicle centres stand 1.6 inside the kerb line; the same distance is used negated for
        // the west side.
        float lane = StreetProfile.Avenue.HalfCarriageway - 1.6f;
        for (int i = 0; i < EastCars.Length; i++)
            Show(
                VehicleModelBuilder.Car(
                    EastCars[i],
                    VehicleModelBuilder.DefaultPaint(EastCars[i], i),
                    null,
                    root.Transform
                ),
                start + new Vector3(lane, 0f, i * 6.5f),
                0f
            );
        // The west cars face south and start at 2, 9 and 16 along the row. The motorbike at 23 and
        // the bicycle at 27 carry on the same side, so a fourth car here would land on the
        // motorbike.
        for (int i = 0; i < WestCars.Length; i++)
            Show(
                VehicleModelBuilder.Car(
                    WestCars[i],
                    VehicleModelBuilder.DefaultPaint(WestCars[i], i + 4),
                    null,
                    root.Transform
                ),
                start + new Vector3(-lane, 0f, 2f + i * 7f),
                180f
            );
        Show(
            TwoWheelers.Motorbike(new Color(0.85f, 0.15f, 0.12f), null, root.Transform),
            start + new Vector3(-lane, 0f, 23f),
            160f
        );
        Show(
            TwoWheelers.Bicycle(new Color(0.15f, 0.55f, 0.85f), null, root.Transform),
            start + new Vector3(-lane + 0.6f, 0f, 27f),
            200f
        );
        Show(
            Armour.Tank(new Color(0.4f, 0.45f, 0.3f), null, root.Transform),
            start + new Vector3(-1.5f, 0f, 30f),
            200f
        );
        Show(
            Aircraft.Helicopter(new Color(0.15f, 0.3f, 0.55f), null, root.Transform),
            start + new Vector3(0.5f, 0f, 44f),
            150f
        );
        // The mechs stand nearer the middle of the road than the parked cars and bypass Show,
        // since they are posed by clips and not by spinning parts.
        foreach (MechKind k in new[] { MechKind.Walker, MechKind.Scout, MechKind.Robot })
        {
            SceneObject m = Mechs.Build(k, Mechs.DefaultPaint(k), null, root.Transform);
            float x =
                k == MechKind.Walker ? 3f
                : k == MechKind.Scout ? -2.5f
                : 0.5f;
            // The enum's numeric value sets the place along the road, so reordering MechKind moves
            // the mechs.
            m.Transform.Position = start + new Vector3(x, 0f, 20f + (int)k * 1.5f);
            m.Transform.Rotation = Quaternion.Euler(0f, 200f, 0f);
            // Clips are fetched by the mech's height, the same figure that sizes its shadow and
            // lifts its label.
            PersonClips clips = PersonClips.For(Mechs.Height(k));
            m.Add(
                new ClipCycler
                {
                    Clips =
                    [
                        clips[ClipNames.Walk],
                        clips[ClipNames.AimRifle],
                        clips[ClipNames.Idle],
                        clips[ClipNames.CrossRight],
                    ],
                    Start = (int)k,
                    Hold = 3f,
                }
            );
            m.Add(new BlobShadow { Radius = Mechs.Height(k) * 0.3f });
            Label(m.Transform, k.ToString(), Mechs.Height(k) + 0.4f);
        }
    }

    /// <summary>
    /// Places a finished model and animates whatever named parts it has, so one method serves cars,
    /// two-wheelers, the tank and the helicopter. A part that is not found is passed over, with no
    /// need to know the kind of vehicle.
    /// </summary>
    private static void Show(SceneObject v, Vector3 at, float yaw)
    {
        v.Transform.Position = at;
        v.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        // The list mixes the names for four-wheeled and two-wheeled models; a model gets a spin
        // just for those it contains.
        foreach (
            string wheel in new[]
            {
                VehicleParts.WheelFrontLeft,
                VehicleParts.WheelFrontRight,
                VehicleParts.WheelRearLeft,
                VehicleParts.WheelRearRight,
                VehicleParts.WheelFront,
                VehicleParts.WheelRear,
            }
        )
            v.Transform.FindDeep(wheel)?.SceneObject.Add(new PartSpin { Rate = new Vector3(120f, 0f, 0f) });
        v.Transform.FindDeep(VehicleParts.Rotor)?.SceneObject.Add(new PartSpin { Rate = new Vector3(0f, 400f, 0f) });
        v.Transform.FindDeep(VehicleParts.TailRotor)
            ?.SceneObject.Add(new PartSpin { Rate = new Vector3(900f, 0f, 0f) });
        v.Transform.FindDeep(VehicleParts.Crank)?.SceneObject.Add(new PartSpin { Rate = new Vector3(90f, 0f, 0f) });
        v.Transform.FindDeep(VehicleParts.Turret)?.SceneObject.Add(new PartSpin { Rate = new Vector3(0f, 12f, 0f) });
        // The red beacon decides whether the model has a light bar at all. One that has it must
        // have the blue one too, as that lookup is not checked.
        Transform? red = v.Transform.FindDeep(VehicleParts.BeaconRed);
        if (red != null)
            v.Add(
                new BeaconFlash
                {
                    Red = red.SceneObject.GetComponent<MeshRenderer>(),
                    Blue = v.Transform.FindDeep(VehicleParts.BeaconBlue)!.SceneObject.GetComponent<MeshRenderer>(),
                }
            );
        // The sports car stands with its driver's door open, toward the camera's side.
        Transform? door = v.Transform.Find(VehicleParts.DoorLeft);
        // The match is by object name, so it relies on the car builder naming the model after its
        // kind. The label below shows that same name.
        if (door != null && v.Name == CarKind.Sports.ToString())
            door.LocalRotation = Quaternion.Euler(0f, 55f, 0f);
        v.Add(new BlobShadow { Radius = 2.2f, Strength = 0.5f });
        Label(v.Transform, v.Name, 3.2f);
    }

    /// <summary>Clips that show best one to a body, side by side across the road.</summary>
    public static readonly string[] GalleryClips =
    [
        ClipNames.Walk,
        ClipNames.Run,
        ClipNames.Sprint,
        ClipNames.CrouchWalk,
        ClipNames.StrafeLeft,
        ClipNames.Jump,
        ClipNames.Fall,
        ClipNames.HeroLanding,
        ClipNames.ClimbWall,
        ClipNames.ClimbLow,
        ClipNames.Swim,
        ClipNames.AimPistol,
        ClipNames.AimRifle,
        ClipNames.JabLeft,
        ClipNames.CrossRight,
        ClipNames.UppercutRight,
        ClipNames.FrontKick,
        ClipNames.RoundKick,
        ClipNames.SuperKick,
        ClipNames.SwingHeavy,
        ClipNames.SwingLight,
        ClipNames.HitFront,
        ClipNames.Death,
        ClipNames.GetUpBack,
        ClipNames.GetUpChest,
        ClipNames.Sit,
        ClipNames.Drive,
        ClipNames.EnterCar,
        ClipNames.Ride,
        ClipNames.Pedal,
        ClipNames.RopeSwing,
        ClipNames.Glide,
        ClipNames.Fly,
        ClipNames.Hover,
    ];

    /// <summary>Metres between the gallery's bodies.</summary>
    public const float GallerySpacing = 1.3f;

    /// <summary>One body per clip along the west pavement, facing the road, each looping its own clip.</summary>
    public static List<SceneObject> Gallery(Vector3 start)
    {
        // The cast supplies the bodies and GalleryClips the row's length, so presets repeat when
        // there are more clips than looks.
        var cast = Cast();
        var row = new List<SceneObject>();
        var root = new SceneObject("Gallery");
        for (int i = 0; i < GalleryClips.Length; i++)
        {
            // Every third body is the hero and the others take the preset at their own index,
            // wrapped round the cast. Body 4, for example, gets cast entry 4 when the cast is
            // longer than four.
            PersonLook look = i % 3 == 0 ? Looks.Hero : cast[i % cast.Count];
            SceneObject p = PersonBuilder.Build(look, GalleryClips[i], root.Transform);
            p.Transform.Position = start + new Vector3(0f, 0f, i * GallerySpacing);
            p.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
            // The shadow scales with the body: a height of 1.8 gives a radius of 0.45, and 2.0
            // gives 0.5.
            p.Add(new BlobShadow { Radius = 0.45f * look.Height / 1.8f });
            // With a single looping clip, the huge hold means it is in effect left to run. A clip
            // that does not loop ignores the hold: the cycler replays it 0.8 seconds after its
            // length has passed.
            p.Add(new ClipCycler { Clips = [PersonClips.For(look)[GalleryClips[i]]], Hold = 1e9f });
            Label(p.Transform, GalleryClips[i], look.Height + 0.35f);
            // Clips that need something in the hand choose it here; the rest give null and the
            // body stays unarmed.
            WeaponModelKind? held = GalleryClips[i] switch
            {
                ClipNames.AimPistol => WeaponModelKind.Pistol,
                ClipNames.AimRifle => WeaponModelKind.Rifle,
                ClipNames.SwingHeavy => WeaponModelKind.Bat,
                ClipNames.SwingLight => WeaponModelKind.Sword,
                _ => null,
            };
            if (held is WeaponModelKind k)
                Arm(p, k);
            row.Add(p);
        }
        // The list keeps the order of GalleryClips, so an index into one fits the other.
        return row;
    }

    /// <summary>A name floating over a thing, turned to the camera.</summary>
    public static void Label(Transform over, string text, float height)
    {
        var o = new SceneObject("Label", over);
        // The offset is local and straight up, so the label follows its parent and stays over it
        // however the parent is turned about the vertical.
        o.Transform.LocalPosition = new Vector3(0f, height, 0f);
        o.Add(
            new Engine.UI.World.WorldText
            {
                Text = text,
                Height = 0.16f,
                FacesCamera = true,
                Color = new Color(1f, 1f, 1f),
            }
        );
    }

    /// <summary>Every look preset: hero, police, soldier, the gangs, the civilians.</summary>
    public static List<PersonLook> Cast()
    {
        // The order matters to both rows: it sets who stands where in People and which body
        // performs which clip in Gallery. A new list is made on each call.
        var looks = new List<PersonLook> { Looks.Hero, Looks.Police, Looks.Soldier };
        looks.AddRange(Looks.Gangs);
        looks.AddRange(Looks.Civilians);
        return looks;
    }

    /// <summary>Every preset in a row along the east pavement, facing the road.</summary>
    public static List<SceneObject> People(Vector3 start)
    {
        List<PersonLook> looks = Cast();
        var row = new List<SceneObject>();
        var root = new SceneObject("People");
        for (int i = 0; i < looks.Count; i++)
        {
            PersonLook look = looks[i];
            SceneObject p = PersonBuilder.Build(look, null, root.Transform);
            p.Transform.Position = start + new Vector3(0f, 0f, i * 1.4f);
            // People on the east side turn -90 and the gallery on the west side turns 90, so the
            // two rows face each other across the road.
            p.Transform.Rotation = Quaternion.Euler(0f, -90f, 0f);
            p.Add(new BlobShadow { Radius = 0.45f * look.Height / 1.8f });
            PersonClips clips = PersonClips.For(look);
            // The start index wraps round the seven clips, so body 8 begins on entry 1, the walk.
            // With the cycler's default hold of 2.5 seconds, a full round takes 17.5 seconds.
            p.Add(
                new ClipCycler
                {
                    Clips =
                    [
                        clips[ClipNames.Idle],
                        clips[ClipNames.Walk],
                        clips[ClipNames.Run],
                        clips[ClipNames.AimPistol],
                        clips[ClipNames.JabLeft],
                        clips[ClipNames.Idle],
                        clips[ClipNames.CrouchIdle],
                    ],
                    Start = i,
                }
            );
            row.Add(p);
        }
        return row;
    }
}
