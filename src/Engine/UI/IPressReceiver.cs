namespace Engine.UI;

/// <summary>Told when a finger (the mouse button or a bound key) goes down on the element.</summary>
public interface IPressReceiver
{
    void OnPointerDown(PointerEvent e);
}
