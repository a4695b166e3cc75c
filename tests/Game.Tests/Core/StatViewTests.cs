/*
 * Checks the displays a CharacterStat can drive: a bar in the world, a number on the HUD, and a
 * slider bar that can blink. Each test assigns a view to StatDisplay and changes the stat through
 * Setup or Change, which pushes the value on to the view. The tests then read the object's active
 * state, text, scale or slider value. The blink test leaves the stat out and calls the bar
 * directly, with a short animation clip it builds itself.
 */
using System;
using Engine.Animation.Properties;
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

    /// <summary>
    /// Both ends hide the bar, and 37.4 of 100 shows it. The label rounds to 37 while the scale
    /// keeps the exact fraction, 0.374.
    /// </summary>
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
        // One frame lets the bar start before it receives a value; the next test covers the
        // opposite order.
        _rt.Frame(0.02f);
        var stat = new CharacterStat { Max = 100f, StatDisplay = view };
        stat.Setup(value, 100f);
        Assert.Equal(shown, front.ActiveSelf);
        // A hidden bar's label and scale are not checked, so the empty labels in the rows above
        // are never compared.
        if (shown)
        {
            Assert.Equal(label, text.Text);
            Assert.Equal(0.374f, front.Transform.LocalScale.X, 3);
        }
    }

    [Fact]
    public void A_full_stat_pushed_before_the_world_bar_starts_keeps_it_hidden()
    {
        // A pooled body fills its health as it is handed out, before the bar over it has started.
        var bar = new SceneObject("bar");
        var front = new SceneObject("front");
        front.Transform.SetParent(bar.Transform);
        WorldStatBar view = bar.Add(new WorldStatBar { SpriteFrontTrf = front.Transform });
        var stat = new CharacterStat { Max = 100f, StatDisplay = view };
        stat.Setup();
        // The bar starts during this frame. It must respect the full value it already received and
        // not show itself by default.
        _rt.Frame(0.02f);
        Assert.False(front.ActiveSelf);
        // 70 of 100 lies between empty and full, so the bar must appear at once, without another
        // frame.
        stat.Change(-30f);
        Assert.True(front.ActiveSelf);
    }

    [Fact]
    public void Text_rounds_and_the_bar_fills_by_fraction()
    {
        var o = new SceneObject("hud");
        o.Add(new UIRect());
        UIText t = o.Add(new UIText());
        StatText text = o.Add(new StatText());
        var stat = new CharacterStat { Max = 200f, StatDisplay = text };
        // 149.6 becomes "150", so the text rounds to the nearest whole number instead of cutting
        // off the fraction.
        stat.Setup(149.6f, 200f);
        Assert.Equal("150", t.Text);

        var s = new SceneObject("slider");
        s.Add(new UIRect());
        UISlider slider = s.Add(new UISlider());
        StatBar bar = s.Add(new StatBar { fillAmountPercent = 0.8f });
        var hp = new CharacterStat { Max = 100f, StatDisplay = bar };
        hp.Setup(50f, 100f);
        // Half health times a fillAmountPercent of 0.8 gives 0.4. The negative health below must
        // stop at 0 and not push the slider under its minimum.
        Assert.Equal(0.4f, slider.Value, 4);
        hp.Setup(-5f, 100f);
        Assert.Equal(0f, slider.Value, 4);
    }

    [Fact]
    public void A_bar_asked_to_blink_every_step_blinks_on_and_a_hidden_bar_blinks_when_shown()
    {
        var s = new SceneObject("slider");
        s.Add(new UIRect());
        s.Add(new UISlider());
        var flash = new SceneObject("flash", s.Transform);
        flash.Add(new UIRect());
        UIImage image = flash.Add(new UIImage { Color = new Color(1f, 1f, 1f, 0f) });
        PropertyPlayer blink = flash.Add(new PropertyPlayer());
        // The track drives just the alpha and carries the other three channels over. The name must
        // match the track's name in the clip.
        blink.Bindings.Float("alpha", a => image.Color = new Color(image.Color.R, image.Color.G, image.Color.B, a));
        // Alpha climbs to 0.8 at 0.12 s and fades out by 0.5 s.
        blink.Clip = new PropertyClip(StatBar.BlinkClip, 0.5f).Float("alpha", (0f, 0f), (0.12f, 0.8f), (0.5f, 0f));
        StatBar bar = s.Add(new StatBar { BlinkingAnimator = blink });

        // Low stamina asks every step: the flash must still rise, not be held at its first frame.
        float brightest = 0f;
        // 60 frames are 1.2 s, more than two full passes of the clip, so a blink left to run must
        // reach its peak and exceed 0.6.
        for (int i = 0; i < 60; i++)
        {
            bar.Blink(Color.White);
            _rt.Frame(0.02f);
            brightest = MathF.Max(brightest, image.Color.A);
        }
        Assert.True(brightest > 0.6f, "brightest " + brightest);

        // 0.6 s without requests is longer than the 0.5 s clip, so the last blink has time to end.
        for (int i = 0; i < 30; i++)
            _rt.Frame(0.02f);
        Assert.False(blink.IsPlaying);
        s.SetActive(false);
        // The object is inactive, so the request cannot play now. It has to be remembered and
        // start when the object is shown again.
        bar.Blink(Color.Red);
        Assert.False(blink.IsPlaying);
        s.SetActive(true);
        Assert.True(blink.IsPlaying);
    }
}
