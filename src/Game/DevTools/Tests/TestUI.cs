using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.UI;

namespace Game.DevTools.Tests;

/// <summary>Floods the HUD feed with a gem line a second, and spins two interface rectangles, each on its toggle.</summary>
public sealed class TestUI : Component
{
    public UIRect? UIObject;
    public UIRect? UIObjectOnCanvas;
    public bool work;
    public bool rotate;
    public bool rotateCanvas;

    /// <summary>Seconds until the next line.</summary>
    public float timer;

    protected override void OnFrame()
    {
        if (timer <= 0f && work)
        {
            if (InGameLogManager.HasInstance)
                InGameLogManager.Instance.RegisterNewMessage(MessageType.Gems, "geeeeems");
            timer = 1f;
        }
        else
            timer -= Time.DeltaTime;
        // Degrees per frame, not per second: the spin is a stress test of the drawing, not an animation.
        if (rotate && UIObject != null)
            UIObject.Transform.Rotate(Vector3.Forward, 15f);
        if (rotateCanvas && UIObjectOnCanvas != null)
            UIObjectOnCanvas.Transform.Rotate(Vector3.Forward, 10f);
    }

    public void Work() => work = !work;

    public void Rotate() => rotate = !rotate;

    public void RotateCanvas() => rotateCanvas = !rotateCanvas;
}
