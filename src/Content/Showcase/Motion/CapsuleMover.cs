using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Content.Showcase.Motion;

/// <summary>
/// Holds a capsule still in the air until Space drops it at <see cref="DropSpeed"/>; then the arrow keys or
/// W A S D push it across the floor by setting its level velocity, leaving the fall to gravity.
/// </summary>
public sealed class CapsuleMover : Component
{
    /// <summary>Metres per second, downward.</summary>
    public float DropSpeed = 110f;

    /// <summary>Metres per second.</summary>
    public float Speed = 4f;

    public bool Dropped { get; private set; }

    private Body _body = null!;

    protected override void OnCreate()
    {
        _body = GetComponent<Body>()!;
        _body.IsKinematic = true;
    }

    protected override void OnStep()
    {
        if (!Dropped)
        {
            if (Keyboard.WentDown(Key.Space))
                Drop();
            return;
        }
        Vector3 push = Vector3.Zero;
        if (Keyboard.IsDown(Key.W) || Keyboard.IsDown(Key.Up))
            push += Vector3.Forward;
        if (Keyboard.IsDown(Key.S) || Keyboard.IsDown(Key.Down))
            push += Vector3.Back;
        if (Keyboard.IsDown(Key.D) || Keyboard.IsDown(Key.Right))
            push += Vector3.Right;
        if (Keyboard.IsDown(Key.A) || Keyboard.IsDown(Key.Left))
            push += Vector3.Left;
        if (push.LengthSquared > 0f)
            _body.Velocity = push.Normalized * Speed + Vector3.Up * _body.Velocity.Y;
    }

    private void Drop()
    {
        Dropped = true;
        _body.IsKinematic = false;
        _body.Velocity = Vector3.Down * DropSpeed;
    }
}
