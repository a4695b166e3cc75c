using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Camera;
using Game.Camera.Configs;
using Game.Input.Panels;
using Game.Player;
using Game.Player.Controller;
using Playtest.Scenarios;

namespace Playtest.Areas.Camera;

/// <summary>What the camera scenarios do with the mouse on foot, in the lab and in the city alike.</summary>
public static class CameraSteps
{
    /// <summary>
    /// Waits for the window's focus, which may come a moment after the start and lets every control go, and for
    /// the screen to be free of the shade a quality change puts over it.
    /// </summary>
    public static IEnumerator Focused(Driver d)
    {
        yield return d.WaitUntil(() => Application.IsFocused, 10f, "the window's focus");
        yield return Unshaded(d);
    }

    /// <summary>The window focused, the hero in the city and standing on his feet a moment.</summary>
    public static IEnumerator HeroOnFeet(Driver d)
    {
        yield return Focused(d);
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        PlayerControllers c = PlayerManager.CurrentPlayer!.GetComponent<PlayerControllers>()!;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the hero on his feet");
        yield return d.Seconds(0.5f);
    }

    /// <summary>
    /// Gives the screen a new size: in a window the window itself is resized, as a player dragging its border
    /// would; without one the engine's screen size is set, as the window's host does when it sees the new size.
    /// </summary>
    public static IEnumerator Resize(Driver d, int width, int height)
    {
        var size = new Vector2(width, height);
        if (!Application.HasWindow || !ResizeWindow(width, height))
            InputSystem.Current.ScreenSize = size;
        yield return d.WaitUntil(() => Screen.Size == size, 10f, "the screen at " + width + "x" + height);
    }

    // False when the window tool is missing here.
    private static bool ResizeWindow(int width, int height)
    {
        var start = new System.Diagnostics.ProcessStartInfo("xdotool")
        {
            UseShellExecute = false,
            RedirectStandardError = true,
        };
        foreach (string a in new[] { "search", "--name", "^Highwire playtest$", "windowsize", "%@" })
            start.ArgumentList.Add(a);
        start.ArgumentList.Add(width.ToString());
        start.ArgumentList.Add(height.ToString());
        try
        {
            using var p = System.Diagnostics.Process.Start(start);
            p?.WaitForExit(5000);
            return p != null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    // A quality change shades the screen for a few frames; a slow window may ask for one at any time.
    private static IEnumerator Unshaded(Driver d) =>
        d.WaitUntil(() => SceneObject.Find("Waiting")?.ActiveInHierarchy != true, 20f, "the waiting screen to go");

    /// <summary>Waits for the director to run a mode of that kind.</summary>
    public static IEnumerator Mode<T>(Driver d, string what, float seconds = 8f)
        where T : CameraMode => d.WaitUntil(() => CameraManager.Instance?.GetCurrentCameraMode() is T, seconds, what);

    /// <summary>The configuration set the current mode is in.</summary>
    public static string Set(CameraManager director) =>
        director.GetCurrentCameraMode()?.Configuration?.GetCurrentMode() ?? "none";

    /// <summary>The camera stands behind a body's front and above it, and looks the way the body faces.</summary>
    public static void OverTheBack(Driver d, Transform body, Vector3 front, float above)
    {
        Transform cam = CameraManager.Instance!.ViewCamera.Transform;
        Vector3 toCam = cam.Position - body.Position;
        float along = Vector3.Dot(cam.Forward.Flat.Normalized, front);
        d.Note(body.Name + ": the camera at " + toCam + " from it, looking along its front by " + along);
        d.Check(Vector3.Dot(toCam.Flat, front) < 0f && toCam.Y > above, body.Name + ": the camera behind and above it");
        d.Check(along > 0.7f, body.Name + ": looking over its back, the way it faces, " + along);
    }

    /// <summary>How squarely the camera looks along a body's facing, from behind (1 is straight behind).</summary>
    public static float Behind(Transform body, Transform cam) =>
        Vector3.Dot(cam.Forward.Flat.Normalized, body.Forward.Flat.Normalized);

    /// <summary>Degrees the view looks down (negative when it looks up).</summary>
    public static float Pitch(Transform cam) => Mathx.DeltaAngle(0f, cam.EulerAngles.X);

    /// <summary>Turns the view with the mouse until it looks along a direction (seen from above).</summary>
    public static IEnumerator LookAlong(Driver d, Transform cam, Vector3 direction)
    {
        for (int i = 0; i < 120; i++)
        {
            float off = Vector3.SignedAngle(cam.Forward.Flat, direction.Flat, Vector3.Up);
            if (System.MathF.Abs(off) < 2f)
                break;
            d.Input.MoveBy(new Vector2(Mathx.Clamp(off, -30f, 30f) * 1.5f, 0f));
            yield return null;
        }
    }

    /// <summary>The mouse turns the view round the body, and pitching it far stops at the current set's limits.</summary>
    public static IEnumerator OrbitAndLimits(Driver d, CameraManager director, Transform body)
    {
        Transform cam = director.ViewCamera.Transform;
        float yaw0 = cam.EulerAngles.Y;
        yield return d.Look(new Vector2(320f, 0f), 0.5f);
        float turned = Mathx.DeltaAngle(yaw0, cam.EulerAngles.Y);
        d.Shot("orbit-1-turned");
        d.Note("320 px of mouse turned the view " + turned + " degrees");
        d.Check(turned > 20f && turned < 150f, "the mouse orbits the view, by " + turned);
        d.Check(
            Vector3.Distance(cam.Position, body.Position) < 8f,
            "orbiting keeps the camera by the body, " + Vector3.Distance(cam.Position, body.Position) + " m"
        );

        Config config = director.GetCurrentCameraMode()!.Configuration!;
        float up = config.GetFloat("RotationYMin"),
            down = config.GetFloat("RotationYMax");
        yield return d.Look(new Vector2(0f, 4000f), 0.5f);
        float pitch = Pitch(cam);
        d.Shot("orbit-2-look-up-limit");
        d.Check(System.MathF.Abs(pitch - up) < 1f, "looking up stops at " + up + ", pitch " + pitch);
        yield return d.Look(new Vector2(0f, -8000f), 0.5f);
        pitch = Pitch(cam);
        d.Shot("orbit-3-look-down-limit");
        d.Check(System.MathF.Abs(pitch - down) < 1f, "looking down stops at " + down + ", pitch " + pitch);
        // Back to about level before letting go.
        for (int i = 0; i < 120 && Pitch(cam) > 10f; i++)
        {
            d.Input.MoveBy(new Vector2(0f, 20f));
            yield return null;
        }
    }

    /// <summary>
    /// Turned away and left alone, the view swings back behind the body within a few seconds, without a jump
    /// from one frame to the next. Pictures every third frame make a strip of the swing.
    /// </summary>
    public static IEnumerator SwingBack(Driver d, CameraManager director, Transform body, string shots)
    {
        Transform cam = director.ViewCamera.Transform;
        // Turned well round to the side first.
        for (int i = 0; i < 120 && Behind(body, cam) > 0.3f; i++)
        {
            d.Input.MoveBy(new Vector2(12f, 0f));
            yield return null;
        }
        float start = Behind(body, cam);
        d.Check(start < 0.5f, "the view is turned away first, " + start);
        float last = cam.EulerAngles.Y,
            widest = 0f;
        int frames = 0;
        while (Behind(body, cam) < 0.97f && frames < 300)
        {
            yield return null;
            // Degrees a second, so that slow frames in a window count the same as quick ones.
            float step =
                System.MathF.Abs(Mathx.DeltaAngle(last, cam.EulerAngles.Y)) / System.MathF.Max(Time.DeltaTime, 1e-4f);
            widest = System.MathF.Max(widest, step);
            last = cam.EulerAngles.Y;
            if (frames % 3 == 0)
                d.Shot(shots + "-swing-" + (frames / 3).ToString("00"));
            frames++;
        }
        d.Note("the view swung back in " + frames + " frames, at most " + widest + " degrees a second");
        d.Check(Behind(body, cam) > 0.95f, "idle, the view swings back behind, " + Behind(body, cam));
        d.Check(widest < 360f, "the swing has no jerk, at most " + widest + " degrees a second");
    }

    /// <summary>The control of that name in the shown layout, when it is shown.</summary>
    public static UIRect? Control(string name)
    {
        Transform? t = ControlsPanelManager.Instance?.ActivePanel?.Transform.FindDeep(name);
        UIRect? r = t?.SceneObject.GetComponent<UIRect>();
        return r != null && r.IsShown ? r : null;
    }

    /// <summary>
    /// The mouse as a finger (the cursor freed, Alt held by the caller): down on the middle of a shown control,
    /// moved by some pixels over a dozen frames, held there for some frames more (or, given a condition, until it
    /// holds, for those frames at most). It stays down when asked to.
    /// </summary>
    public static IEnumerator Finger(
        Driver d,
        string control,
        Vector2 by,
        int holdFrames,
        bool lift = true,
        System.Func<bool>? until = null
    )
    {
        yield return Unshaded(d);
        UIRect? rect = Control(control);
        d.Check(rect != null, control + " is shown");
        Vector2 at = rect!.ScreenRect.Center;
        d.MouseTo(at);
        yield return null;
        // Every frame names the position: a scripted one lasts a frame, and in a window the real cursor's follows.
        d.MouseTo(at);
        d.Input.Press(MouseButton.Left);
        yield return null;
        for (int i = 1; i <= 12; i++)
        {
            d.MouseTo(at + by * (i / 12f));
            yield return null;
        }
        for (int i = 0; i < holdFrames && until?.Invoke() != true; i++)
        {
            d.MouseTo(at + by);
            yield return null;
        }
        d.MouseTo(at + by);
        if (!lift)
            yield break;
        d.Input.Release(MouseButton.Left);
        yield return d.Frames(2);
    }

    /// <summary>A quarter turn of the mouse round the rim of a wheel control, clockwise or not; the button stays down.</summary>
    public static IEnumerator TurnWheel(Driver d, string control, bool clockwise)
    {
        yield return Unshaded(d);
        UIRect? rect = Control(control);
        d.Check(rect != null, control + " is shown");
        Rect r = rect!.ScreenRect;
        float radius = r.Width * 0.5f - 10f;
        d.MouseTo(r.Center + new Vector2(radius, 0f));
        yield return null;
        d.MouseTo(r.Center + new Vector2(radius, 0f));
        d.Input.Press(MouseButton.Left);
        yield return null;
        for (int i = 1; i <= 20; i++)
        {
            float a = (clockwise ? -1f : 1f) * i / 20f * System.MathF.PI * 0.5f;
            d.MouseTo(r.Center + new Vector2(System.MathF.Cos(a), System.MathF.Sin(a)) * radius);
            yield return null;
        }
    }
}
