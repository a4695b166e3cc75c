/*
 * Holds the camera at the position it had when play began and rocks a single angle by a sine under
 * the fade envelope. Subclasses choose the axis in Rock and pass it to RockAxis, which swaps last
 * frame's angle for the new one.
 */
using Engine.Maths;

namespace Game.Camera.Effects;

/// <summary>Rocks one angle of the view by a sine, with the camera pinned where the effect began.</summary>
public abstract class Nod : CameraEffect
{
    /// <summary>Degrees.</summary>
    public float Angle = 1f;

    /// <summary>Radians per second.</summary>
    public float Speed = 10f;
    protected float diff;
    protected float size;
    protected Vector3 origPos;
    protected Vector3 currPos;

    protected override void OnPlay()
    {
        diff = 0f;
        if (viewCamera != null)
            origPos = viewCamera.Transform.Position;
    }

    protected override void OnUpdate()
    {
        if (viewCamera == null)
            return;
        size = Envelope(Angle);
        // During fade-out the pinned position blends towards the one the mode has just set, so the
        // camera doesn't jump when the effect ends.
        currPos =
            fadeState == FadeState.FadeOut
                ? Interpolation.LerpS2(origPos, viewCamera.Transform.Position, fadeOutNormalized)
                : origPos;
        float offset = size * System.MathF.Sin(timeout * Speed);
        viewCamera.Transform.Position = currPos;
        Rock(offset);
    }

    protected abstract void Rock(float offset);

    protected void RockAxis(int axis, float offset, bool local)
    {
        Vector3 d = Vector3.Zero;
        d[axis] = diff;
        Vector3 o = Vector3.Zero;
        o[axis] = offset;
        ApplyOffset(ref d, o, local);
        // ApplyOffset updated only the local vector d, so the angle to take back next frame is
        // saved here.
        diff = offset;
    }
}
