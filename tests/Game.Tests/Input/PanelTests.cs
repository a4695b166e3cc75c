/*
 * Checks which control layout is on screen and how its buttons behave. The constructor builds a
 * small UI tree with a character panel, which has two sub-layouts, and a car panel, both under one
 * Controls object. Tests switch through the static Controls calls, which reach the panels by way
 * of ControlsPanelManager, and then look at which objects are active. The last test needs none of
 * the panels, just a button and the virtual input.
 */
using System;
using Engine.Scenes;
using Engine.UI;
using Game.Input;
using Game.Input.Panels;
using Game.UI;
using Game.Vehicles;
using Xunit;

namespace Game.Tests.Input;

public sealed class PanelTests : IDisposable
{
    private readonly Runtime _rt = new();
    private readonly SubPanelsController _character;
    private readonly CarControlPanel _car;
    private readonly SceneObject _onFoot;
    private readonly SceneObject _flying;

    public PanelTests()
    {
        var ui = new SceneObject("UI");
        var canvas = new SceneObject("Canvas", ui.Transform);
        var game = new SceneObject("Game", canvas.Transform);
        // Kept inactive until the panels and both managers are in place, so the managers start
        // over a complete tree.
        var controls = new SceneObject("Controls", game.Transform, active: false);
        var character = new SceneObject("Character", controls.Transform, active: false);
        character.Add(new PanelAnimator());
        _character = character.Add(new SubPanelsController { ControlsType = ControlsType.Character });
        _onFoot = new SceneObject("OnFoot", character.Transform);
        _onFoot.Add(new SubCharacterPanel { ControlsType = ControlsType.Character });
        _flying = new SceneObject("Flying", character.Transform, active: false);
        _flying.Add(new SubCharacterPanel { ControlsType = ControlsType.Character });
        // The order gives the sub-panel its index: 0 is on foot, 1 is flying.
        _character.ControlPanels = new[] { _onFoot, _flying };
        var car = new SceneObject("Car", controls.Transform, active: false);
        car.Add(new PanelAnimator());
        _car = car.Add(new CarControlPanel { ControlsType = ControlsType.Car });
        // The character panel opens first, so each test starts with it as the active one.
        controls.Add(new MenuPanelManager { FirstOpen = character.GetComponent<PanelAnimator>() });
        controls.Add(new ControlsPanelManager());
        controls.SetActive(true);
        _rt.Frame(1f / 60f);
    }

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void TheCharacterSubLayoutSwitchesAloneAndOutOfRangeChangesNothing()
    {
        Assert.Same(_character, ControlsPanelManager.Instance!.ActivePanel);
        Controls.SetControlsSubPanel(ControlsType.Character, 1);
        Assert.True(_flying.ActiveSelf);
        Assert.False(_onFoot.ActiveSelf);
        // With two sub-panels only 0 and 1 are valid. Asking for 5 is ignored: the flying layout
        // stays and so does its index.
        Controls.SetControlsSubPanel(ControlsType.Character, 5);
        Assert.True(_flying.ActiveSelf);
        Assert.Equal(1, _character.CurrentPanelIndex);
    }

    /// <summary>
    /// Boat and plane have no layout in this tree, so the car panel stays closed and inactive; only
    /// the car row opens it.
    /// </summary>
    [Theory]
    [InlineData(VehicleType.Boat, false)]
    [InlineData(VehicleType.Plane, false)]
    [InlineData(VehicleType.Car, true)]
    public void OnlyVehicleKindsWithALayoutSwitchIt(VehicleType kind, bool switches)
    {
        Controls.SetControlsByVehicle(kind);
        Assert.Equal(switches, ControlsPanelManager.Instance!.ActivePanel == _car);
        Assert.Equal(switches, _car.SceneObject.ActiveSelf);
    }

    [Fact]
    public void BlinkersToggleApartAndLeavingTheCarClearsThem()
    {
        Controls.SetControlsByType(ControlsType.Car);
        // Each call toggles, so two calls put the left blinker out and the third lights it again.
        // Turning on the right one does not cancel the left, so both can be lit.
        _car.TurnLeft();
        _car.TurnLeft();
        Assert.False(_car.turnleft);
        _car.TurnLeft();
        _car.TurnRight();
        Assert.True(_car.turnleft && _car.turnright);
        // Switching to another layout resets both blinkers and the HazelLight flag, so they are
        // not still on at the next visit.
        Controls.SetControlsByType(ControlsType.Character);
        Assert.False(_car.turnleft || _car.turnright || _car.HazelLight);
    }

    [Fact]
    public void AnInputButtonClicksOncePerPressHoweverLongItIsHeld()
    {
        var o = new SceneObject("Button");
        UIButton button = o.Add(new UIButton());
        o.Add(new InputButton { InputButtonName = "Fire" });
        int clicks = 0;
        button.Clicked += () => clicks++;
        Engine.Input.VirtualInput.Press("Fire");
        // The button is held for five frames, and the one after its release must not add a click
        // either.
        for (int i = 0; i < 5; i++)
            _rt.Frame(1f / 60f);
        Engine.Input.VirtualInput.Release("Fire");
        _rt.Frame(1f / 60f);
        Assert.Equal(1, clicks);
    }
}
