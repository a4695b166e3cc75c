namespace Engine.UI;

/// <summary>Told when the finger that went down on the element comes up, wherever it is then.</summary>
public interface IReleaseReceiver
{
    void OnPointerUp(PointerEvent e);
}
