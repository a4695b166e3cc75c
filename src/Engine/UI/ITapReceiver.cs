namespace Engine.UI;

/// <summary>Told when a finger goes down and comes up on the element without dragging something else.</summary>
public interface ITapReceiver
{
    void OnTap(PointerEvent e);
}
