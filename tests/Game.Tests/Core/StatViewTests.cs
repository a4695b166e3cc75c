using System;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.World;
using Game.Core;
using Xunit;

namespace Game.Tests.Core;

public sealed class StatViewTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Theory]
    [InlineData(0f, false, "")]
    [InlineData(37.4f, true, "37/100")]
    [InlineData(100f, false, "")]
    public void The_world_bar_shows_only_between_empty_and_full(float value, bool shown, string label)
    {
        var bar = new SceneObject("bar");
        var front = new SceneObject("front");
        front.Transform.SetParent(bar.Transform);
        WorldText text = front.Add(new WorldText());
        WorldStatBar view = bar.Add(new WorldStatBar { SpriteFrontTrf = front.Transform, TextMesh = text });
        _rt.Frame(0.02f);
        var stat = new CharacterStat { Max = 100f, StatDisplay = view };
        stat.Setup(value, 100f);
        Assert.Equal(shown, front.ActiveSelf);
        if (shown)
        {
            Assert.Equal(label, text.Text);
            Assert.Equal(0.374f, front.Transform.LocalScale.X, 3);
        }
    }

    [Fact]
    public void Text_rounds_and_the_bar_fills_by_fraction()
    {
        var o = new SceneObject("hud");
        o.Add(new UIRect());
        UIText t = o.Add(new UIText());
        StatText text = o.Add(new StatText());
        var stat = new CharacterStat { Max = 200f, StatDisplay = text };
        stat.Setup(149.6f, 200f);
        Assert.Equal("150", t.Text);

        var s = new SceneObject("slider");
        s.Add(new UIRect());
        UISlider slider = s.Add(new UISlider());
        StatBar bar = s.Add(new StatBar { fillAmountPercent = 0.8f });
        var hp = new CharacterStat { Max = 100f, StatDisplay = bar };
        hp.Setup(50f, 100f);
        Assert.Equal(0.4f, slider.Value, 4);
        hp.Setup(-5f, 100f);
        Assert.Equal(0f, slider.Value, 4);
    }
}
