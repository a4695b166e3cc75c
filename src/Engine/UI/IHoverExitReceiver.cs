namespace Engine.UI;

/// <summary>Told when the pointer leaves the element and its children.</summary>
public interface IHoverExitReceiver
{
    void OnHoverExit(PointerEvent e);
}
