using Engine.Scenes;
using Engine.UI;
using Game.Input.Panels;

namespace Game.Input.Widgets;

/// <summary>A pedal: holds its manager's axis at a value while a finger (or its key) is down on it.</summary>
public sealed class PedalButton : Component, IPressReceiver, IReleaseReceiver
{
    public ControlButtonManager? Manager;
    public float Value = 1f;
    private bool down;

    public void OnPointerDown(PointerEvent e)
    {
        down = true;
        Manager?.SetAxis(Value);
    }

    public void OnPointerUp(PointerEvent e) => Lift();

    protected override void OnDisable() => Lift();

    private void Lift()
    {
        if (!down)
            return;
        down = false;
        Manager?.SetAxis(0f);
    }
}
