/*
 * Checks CharacterStat's clamping, setup and regeneration, and TimeManager's cooldown and day
 * arithmetic. Stats are called directly, except for regeneration, which runs in a component's step
 * so that the frame time is the step's. The time tests replace the global clock, and Dispose puts
 * it back so that later tests don't see a frozen time.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Xunit;

namespace Game.Tests.Core;

public sealed class CharacterStatTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose()
    {
        Clock.Use(null);
        _rt.Dispose();
    }

    private sealed class Recorder : CharacterStatDisplay
    {
        public readonly List<float> Shown = new();
        public readonly List<float> Changes = new();

        public override void UpdateDisplayValue() => Shown.Add(current);

        public override void OnChanged(float amount) => Changes.Add(amount);
    }

    private static CharacterStat Full(float max) => new() { Max = max, Current = max };

    [Fact]
    public void SetAmountClampsSilently_ChangePassesTheRequestedAmount()
    {
        var view = new SceneObject("bar").Add(new Recorder());
        CharacterStat s = Full(100);
        s.StatDisplay = view;
        // SetAmount adds to the current value: 100 - 150 is held at 0, and the later +50 gives 50.
        s.SetAmount(-150);
        Assert.Equal(0, s.Current);
        s.SetAmount(50);
        Assert.Equal(50, s.Current);
        Assert.Empty(view.Changes);
        s.SetAmount(-50);
        s.Change(-10);
        // The stat was already at 0, yet the display is told the full -10 that was asked for.
        Assert.Equal(new[] { -10f }, view.Changes);
    }

    [Theory]
    [InlineData(250f, 200f, 200f, 200f)]
    [InlineData(50f, 0f, 100f, 50f)]
    [InlineData(-5f, 100f, 100f, -5f)]
    public void SetupFollowsItsRules(float current, float max, float expectMax, float expectCurrent)
    {
        CharacterStat s = Full(100);
        // A current above the new maximum is cut to it, a maximum of 0 keeps the old 100, and a
        // negative current passes through unclamped.
        s.Setup(current, max);
        Assert.Equal(expectMax, s.Max);
        Assert.Equal(expectCurrent, s.Current);
    }

    [Fact]
    public void RegenerationOvershootsByLessThanAStepThenSettles()
    {
        var s = new CharacterStat
        {
            Max = 100,
            Current = 99.9f,
            RegenPerSecond = 10,
        };
        // Inside a step the frame time is the step.
        var holder = new SceneObject("h").Add(new Holder { Stat = s });
        _rt.Frame(0.02f);
        // One step adds 10 * 0.02 = 0.2, so 99.9 becomes 100.1; the cut to the maximum comes only
        // in the next step.
        Assert.Equal(100.1f, s.Current, 3);
        _rt.Frame(0.02f);
        Assert.Equal(100f, s.Current);
        _ = holder;
    }

    private sealed class Holder : Component
    {
        public CharacterStat Stat = null!;

        protected override void OnStep() => Stat.DoFixedUpdate();
    }

    [Fact]
    public void CooldownsCountWholeSecondsTowardZero()
    {
        var now = new DateTime(2026, 5, 1, 12, 0, 0);
        Clock.Use(() => now);
        long start = now.AddSeconds(-11.5).ToFileTime();
        // 10 - 11.5 = -1.5 is cut toward zero to -1, and 10 - 9.5 = 0.5 to 0. A remainder of 0
        // still counts as cooling down.
        Assert.Equal(-1, TimeManager.RemainingCooldawn(start, 10));
        Assert.False(TimeManager.OnCoolDown(start, 10));
        long recent = now.AddSeconds(-9.5).ToFileTime();
        Assert.Equal(0, TimeManager.RemainingCooldawn(recent, 10));
        Assert.True(TimeManager.OnCoolDown(recent, 10));
        // The calendar date decides, not 24 hours: 12 h 1 min ago falls on the day before, 11 h 59
        // min ago on the same day.
        Assert.True(TimeManager.AnotherDay(new DateTime(2026, 4, 30, 23, 59, 0).ToFileTime()));
        Assert.False(TimeManager.AnotherDay(new DateTime(2026, 5, 1, 0, 1, 0).ToFileTime()));
    }
}
