/*
 * Checks that an element covering a control can still work it by passing its events on. The
 * Forwarder gets the down, up and tap, asks the canvas above it for the hits at the event's
 * position, and calls the matching handlers on each object but its own.
 */
using System.Collections.Generic;
using Engine.Scenes;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class PassThroughTests
{
    // A covering element that hands its presses and taps to whatever lies beneath it, through the public ray cast.
    private sealed class Forwarder : Component, IPressReceiver, IReleaseReceiver, ITapReceiver
    {
        private readonly List<UIHit> _hits = new();
        private readonly List<IPressReceiver> _down = new();
        private readonly List<IReleaseReceiver> _up = new();
        private readonly List<ITapReceiver> _tap = new();

        public void OnPointerDown(PointerEvent e)
        {
            foreach (var obj in Beneath(e))
            {
                // Each object starts with an empty list, so handlers of the previous object are
                // not called a second time.
                _down.Clear();
                obj.GetComponents(_down);
                // The same event object is passed on, so handlers beneath see the position and
                // state of the real pointer.
                foreach (var h in _down)
                    h.OnPointerDown(e);
            }
        }

        public void OnPointerUp(PointerEvent e)
        {
            foreach (var obj in Beneath(e))
            {
                _up.Clear();
                obj.GetComponents(_up);
                foreach (var h in _up)
                    h.OnPointerUp(e);
            }
        }

        public void OnTap(PointerEvent e)
        {
            foreach (var obj in Beneath(e))
            {
                _tap.Clear();
                obj.GetComponents(_tap);
                foreach (var h in _tap)
                    h.OnTap(e);
            }
        }

        /// <summary>
        /// Runs lazily: the ray cast happens when the caller's loop starts, and _hits is read as it
        /// goes on, so _hits must not change until the loop ends.
        /// </summary>
        private IEnumerable<SceneObject> Beneath(PointerEvent e)
        {
            SceneObject.GetComponentInParent<ScreenCanvas>()!.Raycast(e.Position, _hits);
            foreach (var hit in _hits)
            {
                // The Forwarder is itself among the hits; without this test it would call its own
                // handler without end.
                if (hit.SceneObject != SceneObject)
                    yield return hit.SceneObject!;
            }
        }
    }

    [Fact]
    public void A_covering_element_can_work_the_control_beneath_it_through_the_ray_cast()
    {
        using var bed = new UITestBed();
        var button = UIBuild.Button(bed.Canvas.Transform, "Jump", "Jump");
        int clicks = 0;
        button.Clicked += () => clicks++;
        var cover = bed.Box("Blocker", 0f, 0f, 1920f, 1080f);
        cover.SceneObject.Add(new Forwarder());
        bed.Frame();
        // The cover is the front hit, so a press can reach the button only through the Forwarder.
        Assert.Same(cover.SceneObject, bed.UI.RaycastFirst(button.Rect.ScreenRect.Center).SceneObject);
        bed.MoveTo(960f, 540f);
        bed.Press();
        bed.Frame();
        Assert.True(button.IsPressed);
        bed.Release();
        bed.Frame();
        Assert.False(button.IsPressed);
        Assert.Equal(1, clicks);
    }
}
