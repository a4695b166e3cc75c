namespace Engine.UI;

/// <summary>Told when a pressed finger starts moving (past a few pixels) on the element.</summary>
public interface IDragBeginReceiver
{
    void OnDragBegin(PointerEvent e);
}
