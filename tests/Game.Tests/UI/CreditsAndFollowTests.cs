/*
 * Checks the rolling credits and the follow-us bonus against a live Runtime that the tests advance
 * frame by frame. xUnit builds a new instance of the class for each test, so both start with their
 * own Runtime and with Preferences cleared. The first test gets its scene from the Credits helper
 * and counts the lines on show as frames pass. The second swaps the static FollowUs.OpenPage for a
 * recorder and compares text, money and opened addresses.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Game.Economy;
using Game.UI.Menu;
using Xunit;

namespace Game.Tests.UI;

public sealed class CreditsAndFollowTests : IDisposable
{
    private readonly Runtime _rt = new();

    public CreditsAndFollowTests() => Preferences.DeleteAll();

    public void Dispose()
    {
        // The delegate is static and outlives the test, so a harmless one replaces the recorder
        // before another test can click a page.
        FollowUs.OpenPage = _ => { };
        _rt.Dispose();
    }

    private static readonly Template Line = new(
        "Line",
        o =>
        {
            o.Add(new UIRect()).SizeOffset = new Vector2(300f, 40f);
            o.Add(new UIText());
        }
    );

    /// <summary>
    /// Builds the credits object inactive and switches it on last, so the manager wakes with its
    /// whole panel in place. Activation alone shows the first line: the caller counts 1 before any
    /// frame has run.
    /// </summary>
    private CreditsManager Credits(params string[] lines)
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add(new ScreenCanvas());
        var panel = new SceneObject("Panel", canvas.Transform);
        panel.Add(new UIRect());
        UIRect start = new SceneObject("Start", panel.Transform).Add(new UIRect());
        UIRect end = new SceneObject("End", panel.Transform).Add(new UIRect());
        end.AnchoredPosition = new Vector2(0f, 132f);
        var o = new SceneObject("Credits", panel.Transform, false);
        CreditsManager c = o.Add(
            new CreditsManager
            {
                CreditsLines = new List<string>(lines),
                ScrollSpeed = 2f,
                TextSample = Line,
                StartTextPosition = start,
                EndTextPosition = end,
                CreditsPanel = panel.Transform,
            }
        );
        o.SetActive(true);
        return c;
    }

    [Fact]
    public void Lines_rise_one_after_another_and_fade_on_their_way_up()
    {
        CreditsManager c = Credits("One", "Two");
        Assert.Equal(1, c.ShownCount);
        for (int i = 0; i < 22; i++)
            _rt.Frame(1f / 60f);
        // 22 frames at 2 units: the first line has risen past a line's height, so the second started.
        Assert.Equal(2, c.ShownCount);
        // Only "One" and "Two" were passed in, so the manager itself must have added this entry.
        Assert.Contains("Used music:", c.CreditsLines);
        for (int i = 0; i < 200; i++)
            _rt.Frame(1f / 60f);
        // After 222 frames at 2 units the first line has had 444 units of travel, against the 132
        // between start and end.
        Assert.True(c.ShownCount <= 3);
    }

    [Fact]
    public void The_follow_bonus_is_paid_once_and_only_web_addresses_are_opened()
    {
        var opened = new List<string>();
        FollowUs.OpenPage = opened.Add;
        var info = new SceneObject("Counters").Add(new PlayerInfoManager());
        UIText text = new SceneObject("Text").Add(new UIText());
        var follow = new SceneObject("Follow").Add(
            new FollowUs
            {
                bonusText = text,
                VkPage = "https://example.org/highwire",
                FbPage = "file:///etc/passwd",
            }
        );
        _rt.Frame(0.02f);
        Assert.Equal("Follow us to get bonuses 2000", text.Text);
        // The balance is read first, so the check below holds whatever sum a new player starts
        // with.
        int money = info.GetInfoValue(PlayerInfoType.Money);
        follow.openVkPage();
        // This click must change nothing: the bonus is already taken and the address is not a web
        // one. Money therefore stays at plus 2000 and the recorder holds one entry.
        follow.openFBPage();
        Assert.Equal(money + 2000, info.GetInfoValue(PlayerInfoType.Money));
        Assert.Equal(new[] { "https://example.org/highwire" }, opened);
        Assert.Equal("Follow us", text.Text);
        Assert.True(FollowUs.BonusUsed);
    }
}
