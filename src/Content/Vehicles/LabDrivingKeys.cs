using Engine.Input;
using Engine.Scenes;

namespace Content.Vehicles;

/// <summary>
/// Feeds the driving axes from W, S, A and D in the vehicles lab, where no on-screen control panel is built. The
/// steering eases in and out so that a tap is a nudge and a hold is full lock.
/// </summary>
public sealed class LabDrivingKeys : Component
{
    /// <summary>Full lock per second as a key is held, and back when released.</summary>
    public float SteerRate = 4f;

    private readonly VirtualAxis horizontal = new("Horizontal");
    private readonly VirtualAxis vertical = new("Vertical");

    protected override void OnEnable()
    {
        VirtualInput.Register(horizontal);
        VirtualInput.Register(vertical);
    }

    protected override void OnDisable()
    {
        VirtualInput.Remove(horizontal.Name);
        VirtualInput.Remove(vertical.Name);
    }

    protected override void OnFrame()
    {
        float steer = (Keyboard.IsDown(Key.D) ? 1f : 0f) - (Keyboard.IsDown(Key.A) ? 1f : 0f);
        horizontal.Value = Engine.Maths.Mathx.MoveTowards(horizontal.Value, steer, SteerRate * Time.UnscaledDeltaTime);
        vertical.Value = (Keyboard.IsDown(Key.W) ? 1f : 0f) - (Keyboard.IsDown(Key.S) ? 1f : 0f);
    }
}
