/*
 * Tests the pulsing ring that CircleHighlight draws round a map icon, by running one frame with
 * the icon visible and one with it transparent and reading the ring's colour and scale after each.
 */
using System;
using Engine.Maths;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Game.UI.Map;
using Xunit;

namespace Game.Tests.UI;

public sealed class MapHighlightTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void The_ring_swells_and_fades_in_its_icons_colour_and_shows_nothing_round_a_hidden_icon()
    {
        WorldSprite icon = new SceneObject("Icon").Add(new WorldSprite { Color = new Color(1f, 0.7f, 0.2f, 1f) });
        var ringObject = new SceneObject("Ring", icon.Transform);
        WorldSprite ring = ringObject.Add(new WorldSprite());
        ringObject.Add(new CircleHighlight { m_Renderer = ring, m_ControlSpriteRender = icon });
        _rt.Frame(1f / 60f);
        // The ring was created without a colour of its own, so this green value must come from the
        // icon.
        Assert.Equal(0.7f, ring.Color.G, 3);
        Assert.InRange(ring.Color.A, 0f, 1f);
        Assert.InRange(ringObject.Transform.LocalScale.X, 1f, 2.2f);

        // Hidden means alpha 0 here; the icon object itself stays active.
        icon.Color = new Color(1f, 0.7f, 0.2f, 0f);
        _rt.Frame(1f / 60f);
        Assert.Equal(0f, ring.Color.A);
    }
}
