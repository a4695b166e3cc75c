namespace Engine.UI;

/// <summary>Told each frame a dragging finger moves.</summary>
public interface IDragMoveReceiver
{
    void OnDragMove(PointerEvent e);
}
