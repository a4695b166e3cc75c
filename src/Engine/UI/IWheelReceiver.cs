namespace Engine.UI;

/// <summary>Told when the wheel turns over the element; the event's scroll is in notches, positive away from the user.</summary>
public interface IWheelReceiver
{
    void OnWheel(PointerEvent e);
}
