using System.Collections.Generic;
using Engine.Scenes;
using Engine.UI;

namespace Game.Missions.Training;

/// <summary>
/// Lets the touches that land on a covering element through to the elements beneath it, so that a control stays
/// usable under a frame drawn over it: presses, releases, taps and drags are handed on to whatever lies under the
/// finger, and a press or drag still held when the finger leaves or the cover goes away is ended for them.
/// </summary>
public sealed class ClickableReverse
    : Component,
        IPressReceiver,
        IReleaseReceiver,
        ITapReceiver,
        IHoverExitReceiver,
        IDragMoveReceiver,
        IDragFinishReceiver
{
    /// <summary>The canvas whose elements are looked through; none looks through every canvas.</summary>
    public ScreenCanvas? RootRaycaster;

    private readonly List<SceneObject> downPressedComponents = new();
    private PointerEvent? downEventData;
    private readonly List<SceneObject> dragedComponents = new();
    private PointerEvent? dragEventData;

    // Reused by every cast: the lists below are filled afresh each time.
    private readonly List<UIHit> hits = new();
    private readonly List<SceneObject> found = new();

    public void OnPointerDown(PointerEvent e)
    {
        Beneath<IPressReceiver>(e);
        downPressedComponents.Clear();
        downPressedComponents.AddRange(found);
        foreach (SceneObject o in found)
            UISystem.Send<IPressReceiver>(o, e, static (h, ev) => h.OnPointerDown(ev));
        downEventData = e;
    }

    public void OnPointerUp(PointerEvent e)
    {
        Beneath<IReleaseReceiver>(e);
        foreach (SceneObject o in found)
            UISystem.Send<IReleaseReceiver>(o, e, static (h, ev) => h.OnPointerUp(ev));
        ForgetPress();
    }

    public void OnTap(PointerEvent e)
    {
        Beneath<ITapReceiver>(e);
        foreach (SceneObject o in found)
            UISystem.Send<ITapReceiver>(o, e, static (h, ev) => h.OnTap(ev));
    }

    public void OnHoverExit(PointerEvent e) => LetGoOfPress();

    public void OnDragMove(PointerEvent e)
    {
        Beneath<IDragMoveReceiver>(e);
        foreach (SceneObject o in found)
        {
            UISystem.Send<IDragMoveReceiver>(o, e, static (h, ev) => h.OnDragMove(ev));
            dragedComponents.Add(o);
        }
        dragEventData = e;
    }

    public void OnDragFinish(PointerEvent e) => EndDrag();

    protected override void OnDisable()
    {
        LetGoOfPress();
        EndDrag();
    }

    // A finger that slides off the cover lifts for the controls it pressed.
    private void LetGoOfPress()
    {
        if (downEventData != null)
        {
            foreach (SceneObject o in downPressedComponents)
            {
                if (!o.IsDestroyed)
                    UISystem.Send<IReleaseReceiver>(o, downEventData, static (h, ev) => h.OnPointerUp(ev));
            }
        }
        ForgetPress();
    }

    private void ForgetPress()
    {
        downPressedComponents.Clear();
        downEventData = null;
    }

    private void EndDrag()
    {
        if (dragEventData != null)
        {
            foreach (SceneObject o in dragedComponents)
            {
                if (!o.IsDestroyed)
                    UISystem.Send<IDragFinishReceiver>(o, dragEventData, static (h, ev) => h.OnDragFinish(ev));
            }
        }
        dragedComponents.Clear();
        dragEventData = null;
    }

    // The elements under the finger, other than the cover itself, that take this kind of event; each once.
    private void Beneath<T>(PointerEvent e)
        where T : class
    {
        found.Clear();
        if (!UISystem.HasCurrent)
            return;
        UISystem.Current.Raycast(e.Position, hits, RootRaycaster);
        foreach (UIHit hit in hits)
        {
            SceneObject? receiver = UISystem.FindReceiver<T>(hit.SceneObject);
            if (receiver == null || receiver == SceneObject || found.Contains(receiver))
                continue;
            found.Add(receiver);
        }
    }
}
