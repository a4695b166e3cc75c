/*
 * Appends one word per pointer callback in order of arrival, so a test can compare a whole gesture
 * with a single string. The PointerEvent argument is ignored, so the record tells nothing about
 * position or button.
 */
using System.Collections.Generic;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Writes down every pointer event its element receives.</summary>
internal sealed class EventRecorder
    : Component,
        IPressReceiver,
        IReleaseReceiver,
        ITapReceiver,
        IHoverEnterReceiver,
        IHoverExitReceiver,
        IDragBeginReceiver,
        IDragMoveReceiver,
        IDragFinishReceiver,
        IWheelReceiver
{
    public readonly List<string> Events = new();

    /// <summary>
    /// A press, release and tap arriving in that order read "down up tap". With no events the
    /// string is empty.
    /// </summary>
    public string Joined => string.Join(" ", Events);

    public void OnPointerDown(PointerEvent e) => Events.Add("down");

    public void OnPointerUp(PointerEvent e) => Events.Add("up");

    public void OnTap(PointerEvent e) => Events.Add("tap");

    public void OnHoverEnter(PointerEvent e) => Events.Add("enter");

    public void OnHoverExit(PointerEvent e) => Events.Add("exit");

    public void OnDragBegin(PointerEvent e) => Events.Add("begin");

    public void OnDragMove(PointerEvent e) => Events.Add("drag");

    public void OnDragFinish(PointerEvent e) => Events.Add("end");

    public void OnWheel(PointerEvent e) => Events.Add("wheel");
}
