/*
 * Orbits a pivot by easing towards a wanted rotation and a wanted distance. Init takes both from
 * the current pose and creates a pivot ahead if none exists; each late frame then lets input or
 * idling change the wanted values, eases the actual ones, and derives the position from them.
 * Steps use a constant 0.02 instead of the frame time, so the speeds are per frame.
 */
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Camera.Scripts;

/// <summary>
/// A mouse orbit camera for where a scene places one: the left button turns it, the wheel (or Alt+Ctrl with the
/// middle button) zooms, and left idle it drifts round by itself.
/// </summary>
public sealed class CameraRotate : Component
{
    public Transform? targetObject;
    public Vector3 targetOffset;
    public float averageDistance = 5f;
    public float maxDistance = 20f;
    public float minDistance = 0.6f;
    public float xSpeed = 200f;
    public float ySpeed = 200f;
    public int yMinLimit = -80;
    public int yMaxLimit = 80;
    public int zoomSpeed = 40;
    public float panSpeed = 0.3f;
    public float zoomDampening = 5f;

    /// <summary>Idle time before it turns by itself, in units of 0.02 a frame; 0 or less never.</summary>
    public float rotateOnOff = 1f;
    private float xDeg;
    private float yDeg;
    private float currentDistance;
    private float desiredDistance;
    private Quaternion currentRotation;
    private Quaternion desiredRotation;
    private Quaternion rotation;
    private Vector3 position;
    private float idleTimer;
    private float idleSmooth;

    protected override void OnStart() => Init();

    protected override void OnEnable()
    {
        if (targetObject != null)
            Init();
    }

    private void Init()
    {
        // Without a target, an empty object straight ahead at the average distance becomes the
        // pivot.
        if (!targetObject.Exists())
        {
            var t = new SceneObject("Cam Target");
            t.Transform.Position = Transform.Position + Transform.Forward * averageDistance;
            targetObject = t.Transform;
        }
        currentDistance = desiredDistance = averageDistance;
        rotation = currentRotation = desiredRotation = Transform.Rotation;
        xDeg = Vector3.Angle(Vector3.Right, Transform.Right);
        yDeg = Vector3.Angle(Vector3.Up, Transform.Up);
        position = targetObject.Position - (rotation * Vector3.Forward * currentDistance + targetOffset);
    }

    protected override void OnLateFrame()
    {
        if (!targetObject.Exists())
            return;
        Vector2 m = Mouse.Delta * 0.1f;
        // This branch comes first and skips Turn, so while zooming the rotation holds and the idle
        // timer neither runs nor resets.
        if (Mouse.IsDown(MouseButton.Middle) && Keyboard.IsDown(Key.LeftAlt) && Keyboard.IsDown(Key.LeftControl))
            desiredDistance -= m.Y * 0.02f * zoomSpeed * 0.125f * System.MathF.Abs(desiredDistance);
        else if (Mouse.IsDown(MouseButton.Left))
        {
            xDeg += m.X * xSpeed * 0.02f;
            yDeg -= m.Y * ySpeed * 0.02f;
            Turn(0.02f);
            idleTimer = idleSmooth = 0f;
        }
        else
        {
            idleTimer += 0.02f;
            if (idleTimer > rotateOnOff && rotateOnOff > 0f)
            {
                // The drift builds up slowly, its gain growing with itself: from 0 it takes
                // roughly 800 frames to reach 1, where the default xSpeed gives 0.2 degrees a
                // frame.
                idleSmooth = Mathx.Clamp(idleSmooth + (idleSmooth + 0.02f) * 0.005f, 0f, 1f);
                xDeg += xSpeed * 0.001f * idleSmooth;
            }
            Turn(0.04f);
        }
        // Scaling by the distance makes zoom finer close in: a scroll of 0.1 at distance 5 with
        // the default speed moves 0.4 units.
        desiredDistance -= Mouse.Scroll * 0.02f * zoomSpeed * System.MathF.Abs(desiredDistance);
        desiredDistance = Mathx.Clamp(desiredDistance, minDistance, maxDistance);
        currentDistance += (desiredDistance - currentDistance) * Mathx.Clamp(0.02f * zoomDampening, 0f, 1f);
        // The offset is not rotated, so it shifts the camera along world axes whatever the view
        // direction.
        position = targetObject.Position - (rotation * Vector3.Forward * currentDistance + targetOffset);
        Transform.Position = position;
    }

    private void Turn(float rate)
    {
        yDeg = ClampAngle(yDeg, yMinLimit, yMaxLimit);
        desiredRotation = Quaternion.Euler(yDeg, xDeg, 0f);
        // Easing starts from the transform's actual rotation, so a turn made elsewhere is blended
        // from, not undone at once.
        currentRotation = Transform.Rotation;
        // With the default dampening a drag covers 0.1 of the remaining turn per frame, and idling
        // 0.2.
        rotation = Quaternion.Lerp(currentRotation, desiredRotation, Mathx.Clamp(rate * zoomDampening, 0f, 1f));
        Transform.Rotation = rotation;
    }

    public static float ClampAngle(float angle, float min, float max) => OrbitMovement.ClampAngle(angle, min, max);
}
