/*
 * Checks the vehicle models: cars against the sizes in CarShapes, other vehicles for the parts
 * that move, and mechs against the skeleton that person clips expect. Parts are found by the names
 * in VehicleParts, often by path, so the tests also fix which part hangs under which. The door
 * test turns the part and measures where a point on it goes.
 */
using System;
using Content.Art.Vehicles;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Xunit;

namespace Content.Tests.Art;

/// <summary>Vehicle models have the parts that move, where they should be, within budget.</summary>
public sealed class VehicleModelTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    public static TheoryData<CarKind> Kinds()
    {
        var d = new TheoryData<CarKind>();
        foreach (CarKind k in Enum.GetValues<CarKind>())
            d.Add(k);
        // Every CarKind gets its own test case, so a new kind needs a shape, a paint and all the
        // named parts to pass.
        return d;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_car_has_its_body_doors_and_wheels_on_the_ground(CarKind kind)
    {
        CarShape s = CarShapes.Of(kind);
        SceneObject car = VehicleModelBuilder.Car(kind, VehicleModelBuilder.DefaultPaint(kind));
        Mesh body = car.Transform.Find(VehicleParts.Body)!.SceneObject.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.Equal(4, body.SubMeshCount);
        for (int i = 0; i < 4; i++)
            Assert.True(body.GetSubMesh(i).Count > 0, kind + " submesh " + i + " is empty");
        Assert.InRange(body.TriangleCount, 200, 3000);
        // The mesh may stick out past the shape's length more than it may fall short: a length of
        // 4.5 allows 4.45 to 4.8. Width and roof follow the same pattern.
        Assert.InRange(body.Bounds.Size.Z, s.Length - 0.05f, s.Length + 0.3f);
        Assert.InRange(body.Bounds.Size.X, s.Width - 0.1f, s.Width + 0.3f);
        Assert.InRange(body.Bounds.Max.Y, s.Roof - 0.05f, s.Roof + 0.4f);
        foreach (
            string w in new[]
            {
                VehicleParts.WheelFrontLeft,
                VehicleParts.WheelFrontRight,
                VehicleParts.WheelRearLeft,
                VehicleParts.WheelRearRight,
            }
        )
        {
            Transform wheel = car.Transform.Find(w)!;
            Assert.Equal(s.WheelRadius, wheel.LocalPosition.Y, 3);
            // The hub sits one wheel radius up, and the mesh's lowest point is relative to the
            // hub: 0.35 + (-0.35) = 0, on the ground. Adding them directly works only while the
            // wheel is neither turned nor scaled.
            float lowest = wheel.LocalPosition.Y + wheel.SceneObject.GetComponent<MeshRenderer>()!.Mesh!.Bounds.Min.Y;
            Assert.InRange(lowest, -0.01f, 0.01f);
        }
        Assert.True(car.Transform.Find(VehicleParts.WheelFrontRight)!.LocalPosition.Z > 0f);
        // Left and right doors open with opposite yaw, and outward gives the X direction that
        // counts as out for each.
        foreach (
            (string name, float yaw, float outward) in new[]
            {
                (VehicleParts.DoorLeft, 60f, -1f),
                (VehicleParts.DoorRight, -60f, 1f),
            }
        )
        {
            Transform door = car.Transform.Find(name)!;
            Mesh panel = door.SceneObject.GetComponent<MeshRenderer>()!.Mesh!;
            // The door hinges at its front, so the rear edge swings the furthest. With that edge 1
            // behind the hinge, a yaw of 60 moves it by sin 60° ≈ 0.87 to the left, above the 0.5
            // needed.
            Vector3 rear = new(0f, 0.3f, panel.Bounds.Min.Z);
            // Must be read before the door is turned, as it is the closed position to compare
            // with.
            float shut = door.TransformPoint(rear).X;
            door.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
            Assert.True((door.TransformPoint(rear).X - shut) * outward > 0.5f, kind + " " + name + " swings out");
        }
        // Works both ways: police cars and ambulances must have a light bar, and other kinds must
        // not.
        Assert.Equal(kind is CarKind.Police or CarKind.Ambulance, car.Transform.Find(VehicleParts.LightBar) != null);
    }

    [Fact]
    public void The_other_vehicles_name_their_moving_parts()
    {
        // The front wheel must be a child of the handlebar, so that turning the bar steers the
        // wheel with it.
        Assert.NotNull(
            TwoWheelers.Motorbike(Color.White).Transform.Find(VehicleParts.Handlebar + "/" + VehicleParts.WheelFront)
        );
        Assert.NotNull(TwoWheelers.Bicycle(Color.White).Transform.Find(VehicleParts.Crank));
        SceneObject heli = Aircraft.Helicopter(Color.White);
        Assert.NotNull(heli.Transform.Find(VehicleParts.Rotor));
        Assert.NotNull(heli.Transform.Find(VehicleParts.TailRotor));
        SceneObject tank = Armour.Tank(Color.White);
        // Each part hangs under the one before it, so turning the turret or raising the barrel
        // carries the muzzle along.
        Transform muzzle = tank.Transform.Find(
            VehicleParts.Turret + "/" + VehicleParts.Barrel + "/" + VehicleParts.Muzzle
        )!;
        Assert.True(muzzle.Position.Z > 3.5f, "the gun reaches past the hull, muzzle at " + muzzle.Position);
    }

    [Theory]
    [InlineData(MechKind.Walker)]
    [InlineData(MechKind.Scout)]
    [InlineData(MechKind.Robot)]
    public void Mechs_walk_on_the_person_skeleton_at_their_own_height(MechKind kind)
    {
        SceneObject mech = Mechs.Build(kind, Mechs.DefaultPaint(kind));
        // The clips are made for the mech's own height, and each bone they move must exist in the
        // mech, or that part of the motion would have nothing to drive.
        foreach (var clip in Content.Art.Motion.PersonClips.For(Mechs.Height(kind)).All)
        {
            foreach (var t in clip.Tracks)
                Assert.NotNull(mech.Transform.FindDeep(t.Bone));
        }
        Transform head = mech.Transform.FindDeep("head")!;
        // The head bone sits below the top of the head, so it must lie at 80 to 95 percent of the
        // height: for a height of 3, from 2.4 to 2.85.
        Assert.InRange(head.Position.Y, Mechs.Height(kind) * 0.8f, Mechs.Height(kind) * 0.95f);
        Assert.NotNull(mech.Transform.FindDeep(VehicleParts.Muzzle));
    }
}
