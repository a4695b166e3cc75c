/*
 * Builds the controls HUD in a fresh runtime, lets one frame pass, and then checks which layouts
 * exist, which one shows and that the input axes are registered. The panels are reached through
 * static Instance properties, so Build has to come before any of those reads.
 */
using System;
using Content.Controls;
using Engine.Scenes;
using Game.Input;
using Game.Input.Panels;
using Xunit;

namespace Content.Tests.Controls;

public sealed class ControlsHudTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void EveryLayoutIsMadeAtOnceAndOnlyTheCharactersShows()
    {
        ControlsPanelManager manager = ControlsHud.Build();
        _rt.Frame(1f / 60f);
        Assert.Same(manager, ControlsPanelManager.Instance);
        // The vehicles' guns ask for these before their layout was ever shown.
        Assert.NotNull(TankControlPanel.Instance.ReloadIndicator);
        // Read while the panel is still hidden: the indicator must be set when the layout is made,
        // not when it is first shown.
        Assert.NotNull(HelicopterControlPanel.Instance.ReloadIndicator);
        Assert.NotNull(MechControlPanel.Instance.ReloadIndicator);
        ControlsType[] kinds =
        {
            ControlsType.Character,
            ControlsType.Car,
            ControlsType.Moto,
            ControlsType.Bike,
            ControlsType.Tank,
            ControlsType.Copter,
            ControlsType.Mech,
        };
        // Hidden panels must still be returned by GetControlPanel; a null for one of these kinds
        // would throw here.
        foreach (ControlsType k in kinds)
            Assert.Equal(k == ControlsType.Character, manager.GetControlPanel(k).SceneObject.ActiveInHierarchy);
        Assert.Equal(ControlsType.Character, manager.ActivePanel!.ControlsType);
        Assert.True(
            Engine.Input.VirtualInput.HasAxis("Horizontal") && Engine.Input.VirtualInput.HasAxis("Horizontal_R")
        );
    }
}
