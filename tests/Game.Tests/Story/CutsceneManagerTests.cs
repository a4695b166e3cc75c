/*
 * Checks how CutsceneManager plays its frames of steps and hands the screen back afterwards. Play
 * gives it the frames and two callbacks, one for a finished cutscene and one for a forced stop,
 * and the tests tally both. Probe steps stand in for real ones and end when told, so a frame can
 * be closed by its steps or left to run out of time. The panel manager shows whether the cutscene
 * panel or the HUD is in front. The last test starts the manager through a StoryShot instead, with
 * the clock stopped and started around it.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Missions.Story;
using Game.UI;
using Xunit;

namespace Game.Tests.Story;

public sealed class CutsceneManagerTests : StoryFixture
{
    /// <summary>A step that plays until told to end, and counts its ends.</summary>
    private sealed class Probe : Cutscene
    {
        public int Ends;
        public int Starts;

        public override void StartScene()
        {
            base.StartScene();
            Starts++;
        }

        public override void EndScene(bool isCheck)
        {
            // The count goes up after the base call, so whatever that call sets off, such as the
            // next frame starting, happens before this end is counted.
            base.EndScene(isCheck);
            Ends++;
        }
    }

    private readonly CutsceneManager _manager;
    private readonly MenuPanelManager _panels;
    private readonly PanelAnimator _hud;
    private readonly PanelAnimator _cut;
    /// <summary>
    /// Raised by the first callback given to Init, and _forced by the second. They are compared as
    /// a pair, so a cutscene that reports both ways fails.
    /// </summary>
    private int _done;
    private int _forced;

    /// <summary>
    /// Builds a HUD with a play panel and a cutscene panel under one panel manager. The play panel
    /// is opened at the end so there is a current panel to come back to.
    /// </summary>
    public CutsceneManagerTests()
    {
        var canvas = Obj("HUD");
        _panels = canvas.Add(new MenuPanelManager());
        _hud = new SceneObject("Play", canvas.Transform).Add(new PanelAnimator());
        var panel = new SceneObject("Cutscene", canvas.Transform);
        _cut = panel.Add(new PanelAnimator());
        panel.Add(new UIImage());
        panel.Add(
            new CutscenePanel
            {
                CutsceneAnimator = _cut,
                mainAnimator = _hud,
                MenuManager = _panels,
            }
        );
        _panels.OpenPanel(_hud);
        _manager = Obj("Cut").Add(new CutsceneManager());
    }

    private Probe Step(bool main = false) => Obj("Step").Add(new Probe { IsMainAction = main });

    /// <summary>
    /// Scenes has to be set before Init, which starts the first frame straight away.
    /// </summary>
    private void Play(params CutsceneManager.Frame[] frames)
    {
        _manager.Scenes = frames;
        _manager.Init(() => _done++, () => _forced++);
    }

    [Fact]
    public void A_frame_that_never_ends_runs_out_its_time_and_forces_a_stop()
    {
        Probe stuck = Step();
        Play(new CutsceneManager.Frame { Scenes = [stuck], Time = 1f });
        Assert.Same(_cut, _panels.GetCurrentPanel());
        // Stops 0.1 s short of the limit, and the next wait passes it: 0.9 + 0.2 = 1.1 s against a
        // Time of 1.
        Seconds(0.9f);
        Assert.True(_manager.Inited);
        Seconds(0.2f);
        Assert.False(_manager.Inited);
        Assert.Equal((0, 1), (_done, _forced));
        Assert.False(stuck.IsPlaying);
        Assert.Same(_hud, _panels.GetCurrentPanel());

        // An empty frame has nothing to report its end either.
        Play(new CutsceneManager.Frame { Time = 0.5f });
        Seconds(0.6f);
        // The tallies carry on from the first run, so 2 here means one more forced stop.
        Assert.Equal((0, 2), (_done, _forced));
    }

    [Fact]
    public void The_main_action_closes_its_frame_and_the_last_frame_completes_once()
    {
        Probe main = Step(main: true);
        Probe side = Step();
        Probe last = Step();
        Play(
            new CutsceneManager.Frame { Scenes = [main, side], EndMainAction = true },
            new CutsceneManager.Frame { Scenes = [last] }
        );
        // With EndMainAction set, the end of the main step closes the frame while the side step is
        // still playing.
        main.EndScene(true);
        Assert.Equal(1, _manager.CurrentIndex());
        // The side step was ended without reporting, and the next frame began.
        Assert.Equal((false, 1), (side.IsPlaying, side.Ends));
        Assert.Equal(1, last.Starts);
        last.EndScene(true);
        Assert.False(_manager.Inited);
        // The index stays on the last frame after completion and does not step past the end of
        // Scenes.
        Assert.Equal(1, _manager.CurrentIndex());
        Assert.Equal((1, 0), (_done, _forced));
        Assert.Same(_hud, _panels.GetCurrentPanel());
    }

    /// <summary>
    /// The first step is marked as the main action, but the frame leaves EndMainAction unset, so
    /// its end alone does not close the frame.
    /// </summary>
    [Fact]
    public void Without_the_main_action_rule_a_frame_waits_for_all_its_steps()
    {
        Probe a = Step(main: true);
        Probe b = Step();
        Play(new CutsceneManager.Frame { Scenes = [a, b] });
        a.EndScene(true);
        Assert.True(_manager.Inited);
        b.EndScene(true);
        Assert.Equal((1, 0), (_done, _forced));
    }

    [Fact]
    public void A_fade_that_runs_out_keeps_its_colour_and_one_cut_short_goes_transparent()
    {
        // The fade paints the image on the cutscene panel's own object, so the result is read from
        // there and not from the fade.
        UIImage image = CutscenePanel.Instance!.SceneObject.GetComponent<UIImage>()!;
        var red = new Color(1f, 0f, 0f, 1f);
        AnimatePanel fade = Obj("Fade")
            .Add(
                new AnimatePanel
                {
                    StartColor = new Color(0f, 0f, 0f, 1f),
                    EndColor = red,
                    TimeOut = 0.5f,
                    Speed = 4f,
                }
            );
        Probe hold = Step();
        // The held step and the 5 s limit keep the frame open, so the fade ends by its own 0.5 s
        // TimeOut.
        Play(new CutsceneManager.Frame { Scenes = [fade, hold], Time = 5f });
        Seconds(1f);
        Assert.False(fade.IsPlaying);
        // Red starts at 0, so anything over 0.3 shows that the blend got under way and was kept.
        // It need not have reached the full end colour.
        Assert.True(image.Color.A > 0.9f && image.Color.R > 0.3f, "kept " + image.Color);

        AnimatePanel cut = Obj("Fade 2").Add(new AnimatePanel { StartColor = red, TimeOut = 10f });
        // Here the frame's 0.3 s run out long before the fade's 10 s, so the fade is cut short and
        // must clear the image.
        Play(new CutsceneManager.Frame { Scenes = [cut], Time = 0.3f });
        Seconds(0.5f);
        Assert.Equal(new Color(0f, 0f, 0f, 0f), image.Color);
    }

    [Fact]
    public void A_shot_shown_while_the_clock_is_stopped_waits_and_leaves_the_controls_to_what_stopped_it()
    {
        SceneObject controls = Obj("Controls");
        Probe hold = Step(main: true);
        // Set directly and not through Play, because the StoryShot calls Init itself once it
        // begins.
        _manager.Scenes =
        [
            new CutsceneManager.Frame
            {
                Scenes = [hold],
                EndMainAction = true,
                Time = 5f,
            },
        ];
        // Created hidden so that adding the component does not start the shot. The test decides
        // when it is shown, by SetActive.
        SceneObject shot = Obj("Shot", false);
        int finished = 0;
        shot.Add(
            new StoryShot
            {
                Manager = _manager,
                HideDuring = [controls],
                Finished = () => finished++,
            }
        );

        // Hidden again before the clock runs: it never begins.
        Time.TimeScale = 0f;
        shot.SetActive(true);
        Seconds(0.5f);
        shot.SetActive(false);
        Time.TimeScale = 1f;
        Seconds(0.2f);
        // Being shown left no trace: once the clock ran again the step had not started, the
        // controls were still up and the manager was idle.
        Assert.Equal((0, true, false), (hold.Starts, controls.ActiveSelf, _manager.Inited));

        Time.TimeScale = 0f;
        shot.SetActive(true);
        Seconds(1f);
        Assert.True(controls.ActiveSelf, "the controls, and the panel that stopped the clock, stay");
        Assert.Same(_hud, _panels.GetCurrentPanel());
        Assert.Equal(0, hold.Starts);

        Time.TimeScale = 1f;
        // A single frame with the clock running is enough for the waiting shot to begin, hide the
        // controls and take over the panel.
        Rt.Frame(1f / 60f);
        Assert.Equal((1, false, true), (hold.Starts, controls.ActiveSelf, _manager.Inited));
        Assert.Same(_cut, _panels.GetCurrentPanel());
        hold.EndScene(true);
        // The end of the step passes through the manager to the shot, which reports once and gives
        // the controls back.
        Assert.Equal((1, true), (finished, controls.ActiveSelf));
    }
}
