/*
 * Turns drag input into a turning speed that is added to the yaw and pitch each late frame and
 * then decays, which gives the glide. The angles start from the transform's pose on enabling, and
 * the camera is placed around the target from them.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Input.Widgets;

namespace Game.Camera.Scripts;

/// <summary>The driver's free look: orbits the vehicle by drags on the drag field, gliding on after the finger lifts.</summary>
public sealed class OrbitMovement : Component
{
    public static OrbitMovement? instance;

    public Transform? target;
    public float distance = 5f;
    public float xSpeed = 120f;
    public float ySpeed = 120f;
    public float yMinLimit = -20f;
    public float yMaxLimit = 80f;

    /// <summary>Per second: how fast the turning speed dies away.</summary>
    public float smoothTime = 2f;
    public float rotationYAxis;
    public float rotationXAxis;
    public float velocityX;
    public float velocityY;
    public float xpos;
    public float ypos;

    public float GetX() => velocityX;

    protected override void OnEnable()
    {
        Vector3 e = Transform.EulerAngles;
        rotationYAxis = e.Y;
        rotationXAxis = e.X;
        // The most recently enabled instance takes the slot.
        instance = this;
        Body? body = GetComponent<Body>();
        // Physics must not turn the body, since the angles here decide its rotation.
        if (body != null)
            body.Locks = BodyLocks.Rotation;
    }

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;
        Vector2 touch = FixedTouchField.instance.Exists() ? FixedTouchField.instance.TouchDist : Vector2.Zero;
        // The speed is in degrees per frame: a drag of 10 with the default xSpeed adds 24.
        velocityX += xSpeed * touch.X * 0.02f;
        velocityY += ySpeed * touch.Y * 0.02f;
        rotationYAxis += velocityX;
        rotationXAxis = ClampAngle(rotationXAxis - velocityY, yMinLimit, yMaxLimit);
        Quaternion rotation = Quaternion.Euler(rotationXAxis, rotationYAxis, 0f);
        Transform.SetPositionAndRotation(rotation * new Vector3(xpos, ypos, -distance) + target.Position, rotation);
        // At dt 0.02 and the default smoothTime 4% of the speed goes each frame; the clamp stops a
        // long frame from reversing it.
        float f = Mathx.Clamp(Time.DeltaTime * smoothTime, 0f, 1f);
        velocityX -= velocityX * f;
        velocityY -= velocityY * f;
        // With a nonzero xpos or ypos the orbit rotation alone would look past the target.
        Transform.LookAt(target.Position);
    }

    public static float ClampAngle(float angle, float min, float max)
    {
        // Folds by a single turn before limiting, so 370 counts as 10.
        if (angle < -360f)
            angle += 360f;
        if (angle > 360f)
            angle -= 360f;
        return Mathx.Clamp(angle, min, max);
    }
}
