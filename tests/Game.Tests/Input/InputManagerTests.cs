/*
 * Checks how InputManager turns virtual axes and buttons into typed records. Each test sets
 * virtual input, advances with Frame and reads records through GetInput, whose second argument is
 * the fallback for a record that is not valid. Virtual input outlives a frame, so tests that press
 * or register something undo it at the end.
 */
using System;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Input;
using Xunit;

namespace Game.Tests.Input;

public sealed class InputManagerTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly InputManager _manager;

    public InputManagerTests()
    {
        // The rig stays inactive until both components are on it, so neither starts without the
        // other.
        var rig = new SceneObject("GameCamera", null, active: false);
        rig.Add(new ThirdPersonInput());
        _manager = rig.Add(new InputManager());
        rig.SetActive(true);
    }

    public void Dispose() => _rt.Dispose();

    private void Frame()
    {
        // The runtime frame comes first and the manager is then updated by hand, so records are
        // refreshed once per call.
        _rt.Frame(1f / 60f);
        _manager.GameUpdate();
    }

    [Fact]
    public void WithNothingRegisteredEveryRecordIsValidAndQuiet()
    {
        Frame();
        // The fallback differs from the expected value on purpose: getting zero and not One shows
        // that the record itself was valid.
        Assert.Equal(Vector2.Zero, _manager.GetInput(InputType.Move, Vector2.One));
        Assert.False(_manager.GetInput(InputType.Jump, true));
        // Nothing sets the death record, so it keeps its default.
        Assert.True(_manager.GetInput(InputType.Die, true));
        Assert.Equal(19, _manager.GetInputArray().Length);
    }

    [Fact]
    public void AHeldStickRampsThroughTheFilterAndSettles()
    {
        var h = new VirtualAxis("Horizontal");
        VirtualInput.Register(h);
        h.Value = 1f;
        // The figures fit a weighted mean over nine samples, each weighing 0.6 of the one after
        // it. The first is 0.4 / (1 - 0.6^9) = 0.404, then 0.64 and 0.784 over the same divisor.
        // That is why nine frames in all settle at 1.
        float[] expected = { 0.404f, 0.647f, 0.792f };
        for (int i = 0; i < 3; i++)
        {
            Frame();
            Assert.Equal(expected[i], _manager.GetInput(InputType.Move, Vector2.Zero).X, 3);
        }
        for (int i = 3; i < 9; i++)
            Frame();
        Assert.Equal(1f, _manager.GetInput(InputType.Move, Vector2.Zero).X, 5);
        h.Value = 0f;
        Frame();
        // One sample at rest takes away the same share that the first held one added: 1 - 0.404 =
        // 0.596.
        Assert.Equal(0.596f, _manager.GetInput(InputType.Move, Vector2.Zero).X, 3);
        VirtualInput.Remove("Horizontal");
    }

    [Fact]
    public void ASwitchedOffGroupKeepsItsRecordsInvalid()
    {
        _manager.EnableInputGroup(InputGroup.Character, false);
        VirtualInput.Press("Fire");
        Frame();
        Assert.False(_manager.GetInput(InputType.Fire, false));
        // Movement is outside the switched-off group and stays valid.
        Assert.True(_manager.GetInput(InputType.Move).Valid);
        _manager.EnableInputGroup(InputGroup.Character, true);
        Frame();
        // The button was held all along, so it reads as pressed without a new press.
        Assert.True(_manager.GetInput(InputType.Fire, false));
        // Fire holds a bool; asking for another type throws and does not fall back.
        Assert.Throws<InvalidCastException>(() => _manager.GetInput(InputType.Fire, Vector2.Zero));
        VirtualInput.Release("Fire");
    }

    [Fact]
    public void APositionFilterResetHoldsItsValue()
    {
        var f = new PositionFilter(10, 0.5f);
        // After a reset the filter gives the value back at once, with no new samples and no ramp
        // from zero.
        f.Reset(new Vector3(3, 4, 5));
        Assert.Equal(new Vector3(3, 4, 5), f.GetValue());
    }
}
