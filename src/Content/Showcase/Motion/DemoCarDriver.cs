using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// Drives a body on wheel colliders from the keyboard: W is the motor, S or Space the brake, and A and D steer
/// the front wheels, the lock ramping in and out so a tap is a nudge and a hold is full lock.
/// </summary>
public sealed class DemoCarDriver : Component
{
    /// <summary>Newton metres on each wheel at full throttle.</summary>
    public float Torque = 900f;

    /// <summary>Newton metres on each wheel; enough to lock them.</summary>
    public float BrakeTorque = 800000f;

    /// <summary>Degrees at full lock, standing.</summary>
    public float MaxSteer = 30f;

    /// <summary>Degrees at full lock from <see cref="FastKmh"/> on: a key held at speed gives a curve, not a spin.</summary>
    public float FastSteer = 12f;

    public float FastKmh = 100f;

    /// <summary>Full lock per second as the key is held, and back when released.</summary>
    public float SteerRate = 2.5f;

    public readonly List<WheelCollider> Wheels = new();

    private Body _body = null!;
    private float _steer;

    /// <summary>Forward speed in km/h.</summary>
    public float Kmh => Vector3.Dot(_body.Velocity, Transform.Forward) * 3.6f;

    /// <summary>Lock from -1 (left) to 1 (right).</summary>
    public float Steer => _steer;

    protected override void OnCreate() => _body = GetComponent<Body>()!;

    protected override void OnStep()
    {
        bool braking = Keyboard.IsDown(Key.S) || Keyboard.IsDown(Key.Space);
        float throttle = Keyboard.IsDown(Key.W) && !braking ? 1f : 0f;
        float wanted = (Keyboard.IsDown(Key.D) ? 1f : 0f) - (Keyboard.IsDown(Key.A) ? 1f : 0f);
        _steer = Mathx.MoveTowards(_steer, wanted, SteerRate * Time.DeltaTime);
        float lockAngle = Mathx.Lerp(MaxSteer, FastSteer, Kmh / FastKmh);
        for (int i = 0; i < Wheels.Count; i++)
        {
            WheelCollider w = Wheels[i];
            w.MotorTorque = throttle * Torque;
            w.BrakeTorque = braking ? BrakeTorque : 0f;
            if (w.Transform.LocalPosition.Z > 0f)
                w.SteerAngle = _steer * lockAngle;
        }
    }
}
