/*
 * Drives a TrainingManager through whole runtime frames and checks which hint is current, whether
 * play is paused and what has been stored as completed. The constructor wipes the preferences,
 * swaps in a clock the tests set by hand and listens for skips; Dispose undoes this, since the
 * event and the clock are reached through static members. Two kinds of time matter: Run advances
 * frame time, which covers the start delay, while _now moves only when a test assigns it and
 * governs the gap between hints.
 */
using System;
using Engine.Input;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Game.Core;
using Game.Missions.Training;
using Xunit;

namespace Game.Tests.Missions;

public sealed class TutorialTests : IDisposable
{
    private readonly Runtime _rt = new();
    /// <summary>
    /// The lambda given to Clock.Use reads this field on each call, so assigning it moves the time
    /// the game sees. It starts at second 10, which puts the end of a five-second gap at second 15.
    /// </summary>
    private DateTime _now = new(2026, 5, 1, 12, 0, 10);
    private readonly SceneObject _panel;
    private readonly SceneObject _menu;
    private int? _skipped;
    /// <summary>
    /// Kept in a field so that Dispose removes the same delegate that was added; the event is
    /// static and would otherwise go on calling a finished test.
    /// </summary>
    private readonly TrainingManager.SkipTrainingDelegate _onSkip;

    public TutorialTests()
    {
        Preferences.DeleteAll();
        GameplayUtils.Reset();
        Clock.Use(() => _now);
        _onSkip = n => _skipped = n;
        TrainingManager.SkipTrainingEvent += _onSkip;
        var canvas = ScreenCanvas.Create("Canvas");
        _panel = new SceneObject("Panel", canvas.Transform, false);
        _panel.Add(new UIRect());
        _menu = new SceneObject("Menu", canvas.Transform, false);
        _menu.Add(new UIRect());
    }

    public void Dispose()
    {
        TrainingManager.SkipTrainingEvent -= _onSkip;
        Clock.Use(null);
        // Clearing the completed hints needs a manager on a scene object, so it comes before the
        // runtime is disposed.
        new SceneObject("Reset").Add(new TrainingManager()).ClearLocalCompletedTrainingsPlayerInfoManager();
        _rt.Dispose();
    }

    private static UIRect Control(string name) => new SceneObject(name).Add(new UIRect());

    private static T Hint<T>(string name, UIRect control)
        where T : TrainingBase, new()
    {
        var o = new SceneObject(name + "Hint", null, false);
        T hint = o.Add(new T());
        hint.TrainingName = name;
        hint.ObjectForActive = control;
        return hint;
    }

    /// <summary>
    /// The Tutorial object stays inactive until every setting is in place, and SetActive then
    /// starts it. The start delay of 1 second is why tests call Run(1.2f) before they look for the
    /// first hint.
    /// </summary>
    private TrainingManager Manager(params TrainingBase[] start)
    {
        var pointer = new SceneObject("Pointer", _panel.Transform);
        UIRect p = pointer.Add(new UIRect());
        pointer.Add(new UIImage());
        var o = new SceneObject("Tutorial", null, false);
        TrainingManager m = o.Add(
            new TrainingManager
            {
                StartTrainings = start,
                TimeToStartTrainings = 1f,
                TimeBetweenTrainings = 5f,
                TrainingPanel = _panel,
                Pointers = new[] { p },
                EmptyHelper = UIRect.Create("Helper", _panel.Transform),
                m_BlockingUIObjects = new[] { _menu },
            }
        );
        o.SetActive(true);
        return m;
    }

    /// <summary>
    /// Steps in frames of 0.02 until the sum reaches the given seconds, so Run(1.2f) takes about 60
    /// frames. It leaves _now where it was.
    /// </summary>
    private void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.02f)
            _rt.Frame(0.02f);
    }

    [Fact]
    public void Hints_show_one_at_a_time_pause_until_clicked_and_keep_the_gap_on_the_clock()
    {
        TrainingBase a = Hint<TrainingBase>("A", Control("ButtonA"));
        TrainingBase b = Hint<TrainingBase>("B", Control("ButtonB"));
        TrainingManager m = Manager(a, b);
        Run(1.2f);
        Assert.Equal(a, m.CurrentTraining);
        Assert.True(_panel.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        // The click ends A, and with it the pause: the time scale goes from 0 back to 1, and A's
        // name is stored.
        m.ClickOnBlockerPanel();
        Assert.Null(m.CurrentTraining);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(new[] { "A" }, BaseProfile.ResolveArray<string>(TrainingManager.CompletedTrainingsArrayName));
        // The clock stands at second 10: the next waits for second 15.
        _now = _now.AddSeconds(4);
        Run(0.1f);
        Assert.Null(m.CurrentTraining);
        // Second 15 less second 10 is exactly 5, and B appears, so the gap's limit is inclusive;
        // at second 14 the difference of 4 was too small.
        _now = _now.AddSeconds(1);
        Run(0.1f);
        Assert.Equal(b, m.CurrentTraining);
    }

    [Fact]
    public void The_gap_wraps_with_the_minute_and_a_blocking_menu_holds_a_hint_back()
    {
        _now = new DateTime(2026, 5, 1, 12, 0, 58);
        TrainingBase a = Hint<TrainingBase>("A", Control("ButtonA"));
        TrainingBase b = Hint<TrainingBase>("B", Control("ButtonB"));
        TrainingManager m = Manager(a, b);
        Run(1.2f);
        m.ClickOnBlockerPanel();
        // Ended at second 58; at second 0 of the next minute the difference reads 58.
        _now = new DateTime(2026, 5, 1, 12, 1, 0);
        // A difference of 58 already satisfies the gap of 5, so the open menu alone holds B back.
        // Closing it lets B through with the clock unmoved.
        _menu.SetActive(true);
        Run(0.1f);
        Assert.Null(m.CurrentTraining);
        _menu.SetActive(false);
        Run(0.1f);
        Assert.Equal(b, m.CurrentTraining);
    }

    [Fact]
    public void An_input_hint_needs_each_control_held_long_enough_and_a_click_does_not_end_it()
    {
        var h = new VirtualAxis("Horizontal");
        var v = new VirtualAxis("Vertical");
        VirtualInput.Register(h);
        VirtualInput.Register(v);
        TrainingInput move = Hint<TrainingInput>("Move", Control("Stick"));
        move.TestableAxis = new[]
        {
            new TrainingInput.TestAxis
            {
                AxisName = "Horizontal",
                HoldTime = 1f,
                CanBeNegative = true,
            },
            new TrainingInput.TestAxis
            {
                AxisName = "Vertical",
                HoldTime = 1f,
                CanBeNegative = true,
            },
        };
        TrainingManager m = Manager(move);
        Run(1.2f);
        Assert.Equal(move, m.CurrentTraining);
        Assert.Equal(1f, Time.TimeScale);
        // This hint leaves the time scale at 1, and a click on the blocker does not complete it.
        m.ClickOnBlockerPanel();
        Assert.Equal(move, m.CurrentTraining);
        // An axis at -1 counts as held here, with CanBeNegative set. After 1.1 seconds Horizontal
        // has met its HoldTime of 1, but Vertical has not, so the hint stays.
        h.Value = -1f;
        Run(1.1f);
        Assert.Equal(move, m.CurrentTraining);
        // Horizontal is let go before Vertical is held: the axes may be met one after the other,
        // and a hold once earned is not lost on release.
        h.Value = 0f;
        v.Value = 1f;
        Run(1.1f);
        Assert.Null(m.CurrentTraining);
        VirtualInput.Remove("Horizontal");
        VirtualInput.Remove("Vertical");
    }

    [Fact]
    public void Skipping_stores_the_hint_showing_empties_the_queue_and_reports_the_count()
    {
        TrainingBase a = Hint<TrainingBase>("A", Control("ButtonA"));
        TrainingBase b = Hint<TrainingBase>("B", Control("ButtonB"));
        TrainingManager m = Manager(a, b);
        Run(1.2f);
        m.SkipTraining();
        Assert.Null(m.CurrentTraining);
        Assert.Empty(m.Queue);
        // A is showing and B is waiting, so the reported count is 1, not 2.
        Assert.Equal(1, _skipped);
        Assert.True(BaseProfile.SkipTraining);
        Assert.Equal(1f, Time.TimeScale);
        // Thirty seconds is well past the gap of five, so a hint left in the queue would have
        // shown by now.
        _now = _now.AddSeconds(30);
        Run(0.5f);
        Assert.Null(m.CurrentTraining);
    }
}
