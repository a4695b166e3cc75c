/*
 * Assembles what a car needs inside and around its body: seat poses, steering wheel, swinging
 * doors, lamps and the CarSpecific component that refers to them. Car is the main path; it derives
 * positions from the spec's size and shape, creates child objects under the given scene object,
 * then hands their references to CarSpecific. Cabin stands apart from that path and takes its seat
 * point from the caller. Positions are in the vehicle's own axes, with the front at +z and the
 * left at -x. No state is kept between calls, so a second call on the same object adds a second
 * set of children.
 */
using System.Collections.Generic;
using Content.Art.Vehicles;
using Content.Audio;
using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Audio;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Vehicles;
using Game.Vehicles.Interiors;

namespace Content.Vehicles;

/// <summary>Builds the interiors: seat skeletons, brake lights, blinkers, the steering wheel and the engine loops.</summary>
public static class InteriorBuilder
{
    /// <summary>
    /// Works from the inside out: the skeletons and doors must exist before CarSpecific is created,
    /// because its initializer reads their transforms. The lamps are made within that initializer,
    /// straight into the arrays that own them.
    /// </summary>
    public static void Car(SceneObject o, CarSpec spec)
    {
        Vector3 size = spec.Size;
        Vector3 seat = SeatOf(spec.Shape);
        Transform skeleton = SeatSkeleton.Build(o.Transform, "Seat", seat, SeatSkeleton.AtTheWheel);
        // Both skeletons share one hip point, so changing from the driving pose to the slumped one
        // does not shift the body.
        Transform dead = SeatSkeleton.Build(o.Transform, "Seat dead", seat, SeatSkeleton.Slumped);
        // The wheel is placed relative to the hips, so a car with a lower or wider seat still gets
        // its wheel under the driver's hands.
        SteeringWheel(o, seat + SeatSkeleton.AtTheWheelHands);
        Material paint = VehicleMaterials.Paint(spec.Paint);
        MeshRenderer leftDoor = Door(o, spec, false, paint),
            rightDoor = Door(o, spec, true, paint);
        // Height from which the lamps hang, as a share of the full height and separate from the
        // shape's own Belt used in SeatOf. A car 1.4 high gives 0.77, so its brake lights sit at
        // 0.67.
        float belt = size.Y * 0.55f;
        var clips = new List<SoundClip?>();
        // The inclusive bound gives seven entries, indexes 0 to 6, each from a call with the same
        // engine kind.
        for (int i = 0; i <= 6; i++)
            clips.Add(EngineSounds.Loop(spec.Engine));
        // Rear lamps are centred 0.03 behind the tail. A lamp box is 0.05 deep, so its inner face
        // clears the size box by 0.005 and is not buried in it; front blinkers, at 0.02, overlap
        // it by the same 0.005.
        o.Add(
            new CarSpecific
            {
                Name = spec.Model,
                CarAnimator = o.Add(
                    new GraphPlayer { Graph = CarDoorClips.Graph, WhenUnseen = UnseenPolicy.AlwaysPose }
                ),
                DoorLeft = leftDoor.Transform,
                DoorRight = rightDoor.Transform,
                BodyRenderers = new Renderer[] { leftDoor, rightDoor },
                Skeleton = skeleton,
                SkeletonDead = dead,
                DriverStatusPosition = new Vector3(0f, 0.25f, 0f),
                PlayerDriverStatusPosition = seat + new Vector3(0f, 0.3f, 0f),
                MaxLength = size.Z,
                MaxHeight = size.Y,
                ArrowPosOffset = ArrowOver(size.Y),
                MaxWidth = size.X,
                Taillights = new[]
                {
                    Lamp(
                        o,
                        "Brake light L",
                        new Vector3(-size.X * 0.3f, belt - 0.1f, -size.Z * 0.5f - 0.03f),
                        VehicleMaterials.BrakeLight,
                        false
                    ),
                    Lamp(
                        o,
                        "Brake light R",
                        new Vector3(size.X * 0.3f, belt - 0.1f, -size.Z * 0.5f - 0.03f),
                        VehicleMaterials.BrakeLight,
                        false
                    ),
                },
                turnLeftObject = new[]
                {
                    Lamp(
                        o,
                        "Blinker FL",
                        new Vector3(-size.X * 0.47f, belt - 0.12f, size.Z * 0.5f + 0.02f),
                        VehicleMaterials.Indicator,
                        true
                    ),
                    Lamp(
                        o,
                        "Blinker RL",
                        new Vector3(-size.X * 0.47f, belt - 0.1f, -size.Z * 0.5f - 0.03f),
                        VehicleMaterials.Indicator,
                        true
                    ),
                },
                turnRgihtObject = new[]
                {
                    Lamp(
                        o,
                        "Blinker FR",
                        new Vector3(size.X * 0.47f, belt - 0.12f, size.Z * 0.5f + 0.02f),
                        VehicleMaterials.Indicator,
                        true
                    ),
                    Lamp(
                        o,
                        "Blinker RR",
                        new Vector3(size.X * 0.47f, belt - 0.1f, -size.Z * 0.5f - 0.03f),
                        VehicleMaterials.Indicator,
                        true
                    ),
                },
                EngineSounds = clips,
                GearShiftSound = VehicleSounds.GearShift,
                BrakeSound = VehicleSounds.BrakeSqueal,
            }
        );
    }

    /// <summary>A front door hung from its hinge, painted like the body; the interior's animator swings it.</summary>
    public static MeshRenderer Door(SceneObject o, CarSpec spec, bool right, Material paint)
    {
        // The object's origin lies on the hinge, so turning its transform swings the door about
        // that edge and not about its middle.
        var door = new SceneObject(right ? VehicleParts.DoorRight : VehicleParts.DoorLeft, o.Transform);
        door.Transform.LocalPosition = CarDoors.Hinge(spec.Shape, right);
        return door.Add(
            new MeshRenderer
            {
                Mesh = CarDoors.Of(spec.Kind, right),
                Materials = new[] { paint, VehicleMaterials.Glass, VehicleMaterials.Lamps, VehicleMaterials.Trim },
            }
        );
    }

    /// <summary>
    /// Makes one lamp as a child and returns it switched off; whoever holds the reference lights it
    /// by activating the object. The blinks flag decides both the size and whether a Blinker is
    /// attached.
    /// </summary>
    public static SceneObject Lamp(
        SceneObject o,
        string name,
        Vector3 at,
        Material material,
        bool blinks,
        float scale = 1f
    )
    {
        var lamp = new SceneObject(name, o.Transform);
        lamp.Transform.LocalPosition = at;
        // Scale multiplies all three sides: a blinker at scale 2 measures 0.28 by 0.2 by 0.1.
        Vector3 size = (blinks ? new Vector3(0.14f, 0.1f, 0.05f) : new Vector3(0.34f, 0.12f, 0.05f)) * scale;
        lamp.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Box(size),
                Material = material,
                CastShadows = false,
            }
        );
        if (blinks)
            lamp.Add(new Blinker());
        // Comes after the components are added, so the finished lamp starts dark, mesh and Blinker
        // together.
        lamp.SetActive(false);
        return lamp;
    }

    /// <summary>Where the quest arrow floats over a vehicle of the given height: clear of the roof.</summary>
    public static Vector3 ArrowOver(float height) => new(0f, height + 1.5f, 0f);

    /// <summary>
    /// Metres: where the driver's hips sit in a car of that body. His shoulders clear the belt line, so that he shows
    /// through the side windows, he sits on the cushion above the sill with his feet on the floor, and in a low car
    /// he sits lower still, so that his head stays under the roof.
    /// </summary>
    public static Vector3 SeatOf(CarShape s)
    {
        // The roof limit is applied last and so wins over the other two. With belt 0.9, sill 0.3
        // and roof 1.4, the larger of 0.48 and 0.5 is 0.5, which is under the roof's 0.52 and
        // stands; lower the roof to 1.3 and the hips drop to 0.42.
        float hips = System.MathF.Min(System.MathF.Max(s.Belt - 0.42f, s.Sill + 0.2f), s.Roof - 0.88f);
        return new Vector3(-s.Width * 0.21f, hips, -s.Length * 0.04f);
    }

    /// <summary>Two front seats, a bench behind and the dashboard, seen through the glass; part of the body.</summary>
    public static void Cabin(SceneObject o, Vector3 size, Vector3 seat)
    {
        var b = new MeshBuilder();
        // The first pass, side -1, keeps the seat's own x and the second mirrors it: a seat at
        // -0.38 gives seats at -0.38 and 0.38.
        for (int side = -1; side <= 1; side += 2)
        {
            var at = new Vector3(seat.X * -side, seat.Y, seat.Z);
            b.AddBox(at + new Vector3(0f, 0.02f, 0.02f), new Vector3(0.5f, 0.12f, 0.5f));
            // The backrest runs from 0.05 to 0.67 above the hip point, so its foot overlaps the
            // cushion, whose top is at 0.08, and leaves no gap.
            b.AddBox(at + new Vector3(0f, 0.36f, -0.24f), new Vector3(0.5f, 0.62f, 0.1f));
        }
        // Bench and dashboard are centred on the car and scale with its width, but follow the
        // front seat in height and depth.
        b.AddBox(new Vector3(0f, seat.Y + 0.02f, seat.Z - 0.9f), new Vector3(size.X * 0.8f, 0.14f, 0.5f));
        b.AddBox(new Vector3(0f, seat.Y + 0.42f, seat.Z + 0.85f), new Vector3(size.X * 0.86f, 0.26f, 0.3f));
        var cabin = new SceneObject("Cabin", o.Transform);
        cabin.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Cabin"),
                Material = VehicleMaterials.Trim,
                CastShadows = false,
            }
        );
    }

    private static void SteeringWheel(SceneObject o, Vector3 at)
    {
        var wheel = new SceneObject("Steering wheel", o.Transform);
        wheel.Transform.LocalPosition = at;
        wheel.Transform.LocalRotation = Quaternion.Euler(-65f, 0f, 0f);
        var b = new MeshBuilder();
        // Starting at -0.02 with a height of 0.04 centres the disc on its origin, so it tilts
        // about its middle and stays at the hands.
        b.AddCylinder(new Vector3(0f, -0.02f, 0f), 0.19f, 0.04f, 16);
        wheel.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Steering wheel"),
                Material = VehicleMaterials.Trim,
                CastShadows = false,
            }
        );
    }
}
