using Engine.Input;
using Engine.Maths;
using Engine.Scenes;

namespace Content.Showcase;

/// <summary>A free camera for the showcase: W A S D move along the view, Q and E sink and rise, the right mouse button looks.</summary>
public sealed class FlyCamera : Component
{
    /// <summary>Metres per second.</summary>
    public float Speed = 8f;

    /// <summary>Degrees per pixel of mouse motion.</summary>
    public float LookRate = 0.15f;

    private float _yaw;
    private float _pitch;

    protected override void OnStart()
    {
        Vector3 e = Transform.EulerAngles;
        _yaw = e.Y;
        _pitch = Mathx.SignedAngle(e.X);
    }

    protected override void OnFrame()
    {
        float dt = Time.UnscaledDeltaTime;
        if (Mouse.IsDown(MouseButton.Right))
        {
            Vector2 d = Mouse.Delta;
            _yaw += d.X * LookRate;
            // The screen's y grows upward, and a positive pitch looks down.
            _pitch = Mathx.Clamp(_pitch - d.Y * LookRate, -80f, 80f);
            Transform.Rotation = Quaternion.Euler(_pitch, _yaw, 0f);
        }
        Vector3 move = Vector3.Zero;
        if (Keyboard.IsDown(Key.W))
            move += Transform.Forward;
        if (Keyboard.IsDown(Key.S))
            move -= Transform.Forward;
        if (Keyboard.IsDown(Key.D))
            move += Transform.Right;
        if (Keyboard.IsDown(Key.A))
            move -= Transform.Right;
        if (Keyboard.IsDown(Key.E))
            move += Vector3.Up;
        if (Keyboard.IsDown(Key.Q))
            move -= Vector3.Up;
        if (move.LengthSquared > 0f)
            Transform.Position += move.Normalized * (Speed * dt);
    }
}
