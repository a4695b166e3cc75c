namespace Engine.UI;

/// <summary>Told when the pointer comes over the element or one of its children.</summary>
public interface IHoverEnterReceiver
{
    void OnHoverEnter(PointerEvent e);
}
