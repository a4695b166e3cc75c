using Engine.Input;
using Engine.Scenes;
using Game.Input;

namespace Content.Hero;

/// <summary>
/// Feeds the player's virtual axes and buttons straight from the keyboard table and samples the input records once
/// a frame, for a lab that has no on-screen controls or camera rig of its own.
/// </summary>
public sealed class LabKeys : Component
{
    private readonly VirtualAxis _horizontal = new(ThirdPersonInput.HorizontalName);
    private readonly VirtualAxis _vertical = new(ThirdPersonInput.VerticalName);

    private static readonly (string button, Key key)[] Buttons =
    [
        (ThirdPersonInput.JumpName, Key.Space),
        (ThirdPersonInput.SprintName, Key.LeftShift),
        (ThirdPersonInput.CrouchName, Key.C),
        (ThirdPersonInput.WalkName, Key.LeftControl),
    ];

    protected override void OnEnable()
    {
        VirtualInput.Register(_horizontal);
        VirtualInput.Register(_vertical);
    }

    protected override void OnDisable()
    {
        VirtualInput.Remove(_horizontal.Name);
        VirtualInput.Remove(_vertical.Name);
    }

    protected override void OnFrame()
    {
        _horizontal.Value = (Keyboard.IsDown(Key.D) ? 1f : 0f) - (Keyboard.IsDown(Key.A) ? 1f : 0f);
        _vertical.Value = (Keyboard.IsDown(Key.W) ? 1f : 0f) - (Keyboard.IsDown(Key.S) ? 1f : 0f);
        foreach ((string button, Key key) in Buttons)
        {
            if (Keyboard.WentDown(key))
                VirtualInput.Press(button);
            else if (Keyboard.WentUp(key))
                VirtualInput.Release(button);
        }
        InputManager.Instance.GameUpdate();
    }
}
