/*
 * While enabled, keeps one axis registered under AxisName and writes into it the values passed to
 * SetAxis.
 */
using Engine.Input;
using Engine.Scenes;

namespace Game.Input.Panels;

/// <summary>Turns the pedal buttons into one virtual axis ("Vertical" by default).</summary>
public sealed class ControlButtonManager : Component
{
    public string AxisName = "Vertical";
    public VirtualAxis? VirtualAxis;

    protected override void OnEnable()
    {
        VirtualAxis = new VirtualAxis(AxisName);
        VirtualInput.Register(VirtualAxis);
    }

    public void SetAxis(float value)
    {
        if (VirtualAxis != null)
            VirtualAxis.Value = value;
    }

    /// <summary>
    /// Dropping the axis makes later SetAxis calls do nothing until the next enabling registers a
    /// new one.
    /// </summary>
    protected override void OnDisable()
    {
        VirtualInput.Remove(AxisName);
        VirtualAxis = null;
    }
}
