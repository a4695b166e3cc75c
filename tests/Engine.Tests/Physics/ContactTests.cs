/*
 * Checks which contact and trigger callbacks physics raises, on which objects, in what order and
 * with what data. Tests open a PhysicsScene, build colliders and bodies, attach a Recorder to the
 * objects whose callbacks matter, run time forward and compare the recorded strings with the
 * expected phases. An entry is a verb plus the other collider's name, so the names given to the
 * builders are part of the assertions. Several tests also move objects or switch them off and on,
 * to pin down when an end or exit is reported and when it is left out.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Physics;

public class ContactTests
{
    /// <summary>Writes down every contact and trigger callback it hears, with the data of the moment.</summary>
    private sealed class Recorder
        : Component,
            IContactBeginHandler,
            IContactStayHandler,
            IContactEndHandler,
            ITriggerEnterHandler,
            ITriggerStayHandler,
            ITriggerExitHandler
    {
        /// <summary>
        /// Kept in order of arrival: some tests compare the list whole, others clear it midway to
        /// judge a later phase by itself.
        /// </summary>
        public readonly List<string> Events = new();
        /// <summary>
        /// Overwritten by every OnContactBegin, so after several touches these fields describe the
        /// latest one, not the first.
        /// </summary>
        public Vector3 BeginNormal,
            BeginImpulse,
            BeginRelative;
        public int BeginPoints;
        public string BeginCollider = "";

        public void OnContactBegin(Contact c)
        {
            Events.Add("begin " + c.OtherCollider.Name);
            BeginNormal = c.Normal;
            BeginImpulse = c.Impulse;
            BeginRelative = c.RelativeVelocity;
            BeginPoints = c.PointCount;
            BeginCollider = c.Collider.Name;
        }

        /// <summary>
        /// Stays can repeat for as long as a touch lasts, so they go through Add. Begin, end, enter
        /// and exit are appended directly, so a doubled one shows up and breaks an exact
        /// comparison.
        /// </summary>
        public void OnContactStay(Contact c) => Add("stay " + c.OtherCollider.Name);

        public void OnContactEnd(Contact c) => Events.Add("end " + c.OtherCollider.Name);

        public void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Name);

        public void OnTriggerStay(Collider other) => Add("inside " + other.Name);

        public void OnTriggerExit(Collider other) => Events.Add("exit " + other.Name);

        // Repeated stays collapse into one entry, so sequences read as phases.
        private void Add(string e)
        {
            // Compares with the last entry alone: "stay A, stay A" becomes one, but stays from two
            // partners in turn, such as "inside Post, inside Lamp, inside Post", keep adding
            // entries. The count is tested first because Events[^1] throws on an empty list.
            if (Events.Count == 0 || Events[^1] != e)
                Events.Add(e);
        }
    }

    [Fact]
    public void ContactsBeginStayAndEndWithDataPointingAtTheReceiver()
    {
        using var scene = new PhysicsScene();
        SceneObject ground = PhysicsScene.Ground();
        Recorder groundLog = ground.Add(new Recorder());
        // The underside starts at 1.0, one unit above the ground's top at 0. Mass 3 landing at 5
        // or more gives an impulse far beyond the 1 asserted below.
        Body ball = PhysicsScene.DynamicBox("Ball", new Vector3(0f, 1.5f, 0f), Vector3.One, 3f);
        ball.Velocity = new Vector3(0f, -5f, 0f);
        Recorder ballLog = ball.SceneObject.Add(new Recorder());
        scene.Seconds(1f);
        // Rising at 8, the ball is still in the air 0.3 seconds later, so the end is recorded and
        // no second begin follows it.
        ball.Velocity = new Vector3(0f, 8f, 0f);
        scene.Seconds(0.3f);

        Assert.Equal(new[] { "begin Ground", "stay Ground", "end Ground" }, ballLog.Events);
        Assert.Equal(new[] { "begin Ball", "stay Ball", "end Ball" }, groundLog.Events);
        Assert.True(ballLog.BeginNormal.Y > 0.99f, "the ground pushes the ball up");
        Assert.True(groundLog.BeginNormal.Y < -0.99f);
        Assert.True(ballLog.BeginImpulse.Y > 1f && groundLog.BeginImpulse.Y < -1f);
        Assert.True(ballLog.BeginRelative.Y > 4f, "other minus own: the ground rises toward the falling ball");
        // Seen from the ground, other minus own is about -5 on Y and the normal is about -1, so
        // the product is about +5. Velocity and normal flip together between the two receivers.
        Assert.True(Vector3.Dot(groundLog.BeginRelative, groundLog.BeginNormal) > 4f);
        Assert.InRange(ballLog.BeginPoints, 1, 4);
    }

    [Fact]
    public void AContactReachesTheBodyAndTheTouchingChildCollider()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        Body car = PhysicsScene.DynamicBox("Car", new Vector3(0f, 3f, 0f), Vector3.One);
        // The bumper spans y 1.5 to 2.5 and the car 2.5 to 3.5, so the bumper lands first. It has
        // no Body of its own and acts as part of the car's.
        SceneObject bumper = PhysicsScene.Box(
            "Bumper",
            new Vector3(0f, 2f, 0f),
            new Vector3(0.5f, 1f, 0.5f),
            car.Transform
        );
        Recorder carLog = car.SceneObject.Add(new Recorder());
        Recorder bumperLog = bumper.Add(new Recorder());
        scene.Seconds(1.5f);
        Assert.Contains("begin Ground", carLog.Events);
        Assert.Contains("begin Ground", bumperLog.Events);
        // On the body's own callback, Collider names the child shape that touched, not the box on
        // the body's object.
        Assert.Equal("Bumper", carLog.BeginCollider);
    }

    [Fact]
    public void RemovedBodiesEndQuietlyAndSwitchedOffObjectsHearNothing()
    {
        using var scene = new PhysicsScene();
        SceneObject ground = PhysicsScene.Ground();
        Recorder groundLog = ground.Add(new Recorder());
        // The underside is exactly at the ground's top, so the two are already touching when the
        // box is switched off.
        Body a = PhysicsScene.DynamicBox("A", new Vector3(0f, 0.5f, 0f), Vector3.One);
        scene.Seconds(0.3f);
        a.SceneObject.SetActive(false);
        scene.Seconds(0.3f);
        Assert.DoesNotContain("end A", groundLog.Events);
        // The PhysicsScene constructor reset this count, so zero here speaks for this test's own
        // run.
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void TriggersSenseStaticSleepingAndOtherTriggers()
    {
        using var scene = new PhysicsScene();
        SceneObject zone = PhysicsScene.Box("Zone", new Vector3(0f, 0f, 0f), Vector3.One * 2f);
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        Recorder zoneLog = zone.Add(new Recorder());
        // A unit box whose right face starts at -5.5, well clear of the zone, which spans -1 to 1.
        // Gravity is off so it stays on the line at y 0.
        Body sensor = PhysicsScene.DynamicBox("Sensor", new Vector3(-6f, 0f, 0f), Vector3.One);
        sensor.UseGravity = false;
        sensor.GetComponent<BoxCollider>()!.IsTrigger = true;
        Recorder sensorLog = sensor.SceneObject.Add(new Recorder());
        PhysicsScene.Box("Post", new Vector3(6f, 0f, 0f), Vector3.One);

        sensor.Velocity = new Vector3(10f, 0f, 0f);
        // 10 units a second for 0.6 seconds brings the centre from -6 to 0, the middle of the
        // zone.
        scene.Seconds(0.6f);
        sensor.Velocity = Vector3.Zero;
        scene.Seconds(0.1f);
        sensor.Velocity = new Vector3(10f, 0f, 0f);
        // Another 5.5 units put the sensor at 5 to 6. It has left the zone and overlaps the post,
        // which starts at 5.5, by half a unit.
        scene.Seconds(0.55f);
        sensor.Velocity = Vector3.Zero;
        // Put to sleep while overlapping the post: two seconds of sleep must not produce an "exit
        // Post", so the expected list ends with "inside Post".
        sensor.Sleep();
        scene.Seconds(2f);
        Assert.True(sensor.IsSleeping);

        Assert.Equal(new[] { "enter Sensor", "inside Sensor", "exit Sensor" }, zoneLog.Events);
        Assert.Equal(new[] { "enter Zone", "inside Zone", "exit Zone", "enter Post", "inside Post" }, sensorLog.Events);
    }

    [Fact]
    public void ATriggerOnAChildOfABodySensesAnotherBody()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        // The walker's side is at x 0.25 and the car's near side at 1.2 - 0.9 = 0.3, so the bodies
        // start apart. The bubble's radius of 0.6 reaches past both, which leaves the child
        // trigger to sense the car.
        Body walker = PhysicsScene.DynamicBox("Walker", new Vector3(0f, 1f, 0f), new Vector3(0.5f, 1.8f, 0.5f));
        var bubble = SceneObject.Create("Bubble", new Vector3(0f, 1f, 0f), Quaternion.Identity, walker.Transform);
        bubble.Add(
            new CapsuleCollider
            {
                Radius = 0.6f,
                Height = 2f,
                IsTrigger = true,
            }
        );
        Recorder log = bubble.Add(new Recorder());
        PhysicsScene.DynamicBox("Car", new Vector3(1.2f, 0.8f, 0f), new Vector3(1.8f, 1.4f, 4f), 1200f);
        scene.Seconds(0.5f);
        Assert.Contains("inside Car", log.Events);
    }

    [Fact]
    public void SwitchingATriggerOnInsideEntersAndSwitchingOffRaisesNoExit()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        Body crate = PhysicsScene.DynamicBox("Crate", new Vector3(0f, 0.5f, 0f), Vector3.One);
        // Long enough for the crate to fall asleep. The last assertion needs it still asleep, so
        // neither switching the trigger on nor off may wake it.
        scene.Seconds(2f);
        // Created inactive, so the collider and the Recorder are both in place before SetActive
        // brings them in together.
        var zone = new SceneObject("Zone", null, false);
        zone.Add(new BoxCollider { Size = Vector3.One * 3f, IsTrigger = true });
        Recorder log = zone.Add(new Recorder());
        zone.SetActive(true);
        scene.Step(3);
        zone.SetActive(false);
        scene.Step(3);
        // The zone reaches below the ground's top as well, yet the exact list has no Ground entry:
        // two colliders without a body raise nothing between them.
        Assert.Equal(new[] { "enter Crate", "inside Crate" }, log.Events);
        Assert.True(crate.IsSleeping);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStaticColliderSwitchedOffAndOnAgainHoldsSensesAndIsSeenOnlyWhileOn(bool triangles)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        var size = new Vector3(4f, 1f, 4f);
        // Both variants give a shelf of the same size and place, with its top at 2.5; one is a box
        // collider and the other a triangle mesh, and the same expectations must hold for both.
        SceneObject shelf = triangles
            ? SceneObject.Create("Shelf", new Vector3(0f, 2f, 0f), Quaternion.Identity)
            : PhysicsScene.Box("Shelf", new Vector3(0f, 2f, 0f), size);
        if (triangles)
            shelf.Add(new MeshCollider { Mesh = Engine.Rendering.MeshBuilder.Box(size) });
        SceneObject zone = PhysicsScene.Box("Zone", new Vector3(0f, 3f, 0f), new Vector3(3f, 1f, 3f));
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        Recorder zoneLog = zone.Add(new Recorder());
        Body crate = PhysicsScene.DynamicBox("Crate", new Vector3(0f, 3f, 0f), Vector3.One);
        Recorder crateLog = crate.SceneObject.Add(new Recorder());
        scene.Seconds(2f);
        Assert.True(crate.IsSleeping);
        // Shelf top 2.5 plus half the crate is 3. The last argument compares after rounding to one
        // decimal.
        Assert.Equal(3f, crate.Transform.Position.Y, 1);

        // Off: the sleeping crate wakes and falls, nothing is told, and casts no longer meet the shelf.
        shelf.SetActive(false);
        zone.SetActive(false);
        // At x 1.8 the ray is outside the crate (0.5) and the zone (1.5) but within the shelf (2).
        // Running from y 4 to y 2, it would have met the shelf's top at 2.5.
        Assert.False(scene.World.CastRay(new Vector3(1.8f, 4f, 0f), Vector3.Down, out RayHit _, 2f));
        scene.Seconds(1.5f);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 1);
        Assert.DoesNotContain("end Shelf", crateLog.Events);
        Assert.DoesNotContain("exit Crate", zoneLog.Events);

        // On again, moved while off: it stands where its object now is and holds the crate dropped onto it.
        shelf.Transform.Position = new Vector3(10f, 2f, 0f);
        zone.Transform.Position = new Vector3(10f, 3f, 0f);
        shelf.SetActive(true);
        zone.SetActive(true);
        Assert.True(scene.World.CastRay(new Vector3(11.8f, 4f, 0f), Vector3.Down, out RayHit hit, 2f));
        Assert.Equal("Shelf", hit.Collider.Name);
        Assert.False(scene.World.CastRay(new Vector3(1.8f, 4f, 0f), Vector3.Down, out RayHit _, 2f));
        // Drops what the fall to the ground recorded, so the checks below judge the second landing
        // alone.
        crateLog.Events.Clear();
        zoneLog.Events.Clear();
        // The underside is at 3.5 and the shelf's top at 2.5, so the crate falls one unit through
        // the zone and rests at 3 again.
        crate.Transform.Position = new Vector3(10f, 4f, 0f);
        crate.Velocity = Vector3.Zero;
        scene.Seconds(1.5f);
        Assert.Equal(3f, crate.Transform.Position.Y, 1);
        Assert.Contains("begin Shelf", crateLog.Events);
        Assert.Equal(new[] { "enter Crate", "inside Crate" }, zoneLog.Events);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void SwitchingAStaticTriggerBackOnMakesNoGarbage()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Ground();
        PhysicsScene.DynamicBox("Crate", new Vector3(0f, 0.5f, 0f), Vector3.One);
        SceneObject zone = PhysicsScene.Box("Zone", Vector3.Zero, Vector3.One * 3f);
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        // One unmeasured round of off and on comes first, so whatever is allocated the first time
        // lies outside the count.
        scene.Step(3);
        zone.SetActive(false);
        scene.Step();
        zone.SetActive(true);
        scene.Step();
        // A running total for this thread that collections do not lower, so the difference is what
        // was allocated in between. No step runs in the measured stretch, just the two switches
        // and a Flush after each.
        long before = System.GC.GetAllocatedBytesForCurrentThread();
        zone.SetActive(false);
        scene.World.Flush();
        zone.SetActive(true);
        scene.World.Flush();
        Assert.InRange(System.GC.GetAllocatedBytesForCurrentThread() - before, 0, 64);
    }

    [Fact]
    public void ATriggerOnABodyNoticesFixedCollidersThatMoveOrComeOnNearIt()
    {
        using var scene = new PhysicsScene();
        Body carrier = PhysicsScene.DynamicBox("Carrier", Vector3.Zero, Vector3.One * 0.2f);
        carrier.UseGravity = false;
        var eye = SceneObject.Create("Eye", Vector3.Zero, Quaternion.Identity, carrier.Transform);
        // The sphere surrounds the carrier's own box too, yet the expected list has no Carrier
        // entry: a body's trigger does not report its own colliders.
        eye.Add(new SphereCollider { Radius = 3f, IsTrigger = true });
        Recorder log = eye.Add(new Recorder());
        SceneObject post = PhysicsScene.Box("Post", new Vector3(20f, 0f, 0f), Vector3.One);
        // Kept inactive at distance 2, inside the eye's radius of 3, so that switching it on is
        // what brings it into the overlap, without any movement.
        var lamp = new SceneObject("Lamp", null, false);
        lamp.Transform.Position = new Vector3(0f, 0f, 2f);
        lamp.Add(new BoxCollider { Size = Vector3.One });
        scene.Step(5);

        // From 20 away to 2, inside the radius of 3. The post has no body, so its transform is the
        // one thing that tells physics about the move.
        post.Transform.Position = new Vector3(2f, 0f, 0f);
        scene.Step(2);
        lamp.SetActive(true);
        scene.Step(2);
        post.Transform.Position = new Vector3(-20f, 0f, 0f);
        scene.Step(2);
        // The carrier moving off leaves the lamp behind.
        carrier.Transform.Position = new Vector3(0f, 0f, 30f);
        scene.Step(2);

        Assert.Equal(
            new[] { "enter Post", "enter Lamp", "exit Post", "exit Lamp" },
            log.Events.FindAll(e => !e.StartsWith("inside", System.StringComparison.Ordinal)).ToArray()
        );
    }
}
