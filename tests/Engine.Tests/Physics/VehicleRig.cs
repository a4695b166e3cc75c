/*
 * Builds simple vehicles for the wheel tests: one box collider and one Body, with WheelColliders
 * on child objects. The static factories Car, Tank and Bike create the body first and then add
 * wheels, which sorts each wheel into the lists that driving uses. Motor and Brake act on all
 * wheels, Steer only on the front ones, and a test can drive Left and Right apart to skid steer.
 * Torques and angles are stored on the wheels and stay in force over later steps until they are
 * set again.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Engine.Tests.Physics;

/// <summary>A body on wheel colliders, like the game's cars, bikes and tanks, with shorthands to drive them.</summary>
internal sealed class VehicleRig
{
    public readonly Body Body;
    /// <summary>
    /// In the order of creation: for a car front left, front right, rear left, rear right, so index
    /// 0 is the front left wheel.
    /// </summary>
    public readonly List<WheelCollider> Wheels = new();
    public readonly List<WheelCollider> Front = new();
    public readonly List<WheelCollider> Left = new();
    public readonly List<WheelCollider> Right = new();

    private VehicleRig(Body body) => Body = body;

    public Transform Transform => Body.Transform;

    /// <summary>Forward speed in km/h.</summary>
    public float Kmh => Vector3.Dot(Body.Velocity, Transform.Forward) * 3.6f;

    public static VehicleRig Car(Vector3 at, float mass = 1500f)
    {
        var o = SceneObject.Create("Car", at, Quaternion.Identity);
        o.Add(new BoxCollider { Size = new Vector3(1.8f, 0.7f, 4.2f), Center = new Vector3(0f, 0.45f, 0f) });
        var rig = new VehicleRig(o.Add(new Body { Mass = mass }));
        // Well below the box centre at 0.45, which makes the car harder to roll over in turns.
        rig.Body.CenterOfMass = new Vector3(0f, 0.1f, 0f);
        foreach (float z in new[] { 1.3f, -1.3f })
        {
            foreach (float x in new[] { -0.8f, 0.8f })
                rig.AddWheel(new Vector3(x, 0.2f, z), 0.35f, z > 0f);
        }
        return rig;
    }

    public static VehicleRig Tank(Vector3 at)
    {
        var o = SceneObject.Create("Tank", at, Quaternion.Identity);
        o.Add(new BoxCollider { Size = new Vector3(3f, 1.2f, 6f), Center = new Vector3(0f, 0.9f, 0f) });
        var rig = new VehicleRig(o.Add(new Body { Mass = 20000f }));
        rig.Body.CenterOfMass = new Vector3(0f, 0.2f, 0f);
        foreach (float z in new[] { 2f, 0f, -2f })
        {
            foreach (float x in new[] { -1.3f, 1.3f })
                rig.AddWheel(new Vector3(x, 0.3f, z), 0.45f, false);
        }
        return rig;
    }

    public static VehicleRig Bike(Vector3 at)
    {
        var o = SceneObject.Create("Bike", at, Quaternion.Identity);
        o.Add(new BoxCollider { Size = new Vector3(0.4f, 0.6f, 1.8f), Center = new Vector3(0f, 0.5f, 0f) });
        var rig = new VehicleRig(
            o.Add(
                new Body
                {
                    Mass = 500f,
                    Locks = BodyLocks.RotationZ,
                    MaxAngularSpeed = 2f,
                }
            )
        );
        rig.Body.CenterOfMass = new Vector3(0f, 0.2f, 0f);
        rig.AddWheel(new Vector3(0f, 0.3f, 0.8f), 0.33f, true);
        rig.AddWheel(new Vector3(0f, 0.3f, -0.8f), 0.33f, false);
        return rig;
    }

    private void AddWheel(Vector3 local, float radius, bool front)
    {
        // The wheel object is a child of the body's transform, so its position is local to the
        // vehicle and moves with it.
        var w = new SceneObject(front ? "FrontWheel" : "RearWheel", Transform);
        w.Transform.LocalPosition = local;
        WheelCollider wheel = w.Add(new WheelCollider { Radius = radius, SuspensionDistance = 0.3f });
        Wheels.Add(wheel);
        if (front)
            Front.Add(wheel);
        (local.X < 0f ? Left : Right).Add(wheel);
    }

    /// <summary>
    /// The torque goes to each wheel in full and is not shared out: 900 on a car makes 3600 in
    /// total.
    /// </summary>
    public void Motor(float torque)
    {
        foreach (WheelCollider w in Wheels)
            w.MotorTorque = torque;
    }

    public void Brake(float torque)
    {
        foreach (WheelCollider w in Wheels)
            w.BrakeTorque = torque;
    }

    /// <summary>
    /// Turns the front wheels only; positive angles steer towards a growing heading.
    /// </summary>
    public void Steer(float degrees)
    {
        foreach (WheelCollider w in Front)
            w.SteerAngle = degrees;
    }

    public bool AllGrounded
    {
        get
        {
            foreach (WheelCollider w in Wheels)
            {
                if (!w.IsGrounded)
                    return false;
            }
            return true;
        }
    }

    /// <summary>
    /// The cosine of the tilt from vertical: 1 when level, about 0.95 at 18 degrees, 0 on its side
    /// and negative upside down.
    /// </summary>
    public float Upright => Transform.Up.Y;
}
