namespace Engine.UI;

/// <summary>Told when a dragging finger comes up.</summary>
public interface IDragFinishReceiver
{
    void OnDragFinish(PointerEvent e);
}
