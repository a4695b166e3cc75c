/*
 * Exercises the state machine of GraphPlayer: transitions, triggers, direct Play and FadeTo calls,
 * speed, sub-machines, parameters and the binding of graphs to bones. Most tests build a small
 * graph, put it on a new Figure through Make, then alternate parameter changes with Advance calls
 * and read the current state. Changes to parameters take effect in the next Advance, while Play
 * acts at once. The clips last one second, so normalised time can be read as seconds played at
 * speed 1, and it keeps counting past 1.
 */
using System.Collections.Generic;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Playback;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Animation;

public class GraphTests
{
    /// <summary>
    /// The three clips hold different chest pitches, so a pose tells which state, or which mix,
    /// produced it. Only Once does not loop.
    /// </summary>
    private static readonly BoneClip A = Clips.Hold("A", 10f);
    private static readonly BoneClip B = Clips.Hold("B", 40f);
    private static readonly BoneClip Once = Clips.Hold("Once", 20f, length: 1f, loop: false);

    /// <summary>
    /// Gives each graph its own figure; tests reach the bones through the returned player's
    /// transform.
    /// </summary>
    private static GraphPlayer Make(AnimationGraph graph)
    {
        var f = new Figure();
        f.Player.Graph = graph;
        return f.Player;
    }

    private static string Now(GraphPlayer a) => a.CurrentState().Name;

    [Fact]
    public void A_bool_condition_cross_fades_over_its_duration()
    {
        using var rt = new Runtime();
        GraphPlayer a = Make(
            new GraphBuilder("G")
                .Bool("Go")
                .Layer(
                    "Base",
                    m =>
                        m.State("A", s => s.Clip(A))
                            .State("B", s => s.Clip(B))
                            .Transition("A", "B", t => t.If("Go").Fade(0.5f))
                )
                .Build()
        );
        a.Advance(0.1f);
        Assert.Equal("A", Now(a));
        a.Set("Go", true);
        a.Advance(0.1f);
        Assert.True(a.IsFading());
        Assert.Equal("B", a.NextState().Name);
        a.Advance(0.2f);
        // Mid-fade the chest sits between the two poses.
        Assert.InRange(a.Transform.FindDeep("chest")!.LocalEulerAngles.X, 12f, 38f);
        // With the 0.2 s before it this makes 0.55 s, past the 0.5 s fade even if the frame that
        // started the fade added nothing to it.
        a.Advance(0.35f);
        Assert.False(a.IsFading());
        Assert.Equal("B", Now(a));
        Assert.Equal(40f, a.Transform.FindDeep("chest")!.LocalEulerAngles.X, 1);
    }

    [Theory]
    [InlineData(0.75f, 0.8f)]
    [InlineData(1f, 1f)]
    [InlineData(2.5f, 2.5f)]
    public void An_exit_time_waits_for_its_normalised_time(float exit, float leavesAt)
    {
        using var rt = new Runtime();
        GraphPlayer a = Make(
            new GraphBuilder("G")
                .Layer(
                    "Base",
                    m =>
                        m.State("Once", s => s.Clip(Once))
                            .State("B", s => s.Clip(B))
                            .Transition("Once", "B", t => t.AtExitTime(exit).Fade(0f))
                )
                .Build()
        );
        float t = 0f;
        do
        {
            a.Advance(0.1f);
            // The 5 s limit ends the loop if the transition never comes, and the range check below
            // then fails.
            t += 0.1f;
        } while (Now(a) == "Once" && t < 5f);
        // A transition is noticed only at a step, so it may come up to one 0.1 s step late: an
        // exit at 0.75 is seen at 0.8. The extra 0.001 absorbs the rounding in the summed time.
        Assert.InRange(t, leavesAt - 0.001f, leavesAt + 0.101f);
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_transition_it_fires()
    {
        using var rt = new Runtime();
        int id = GraphPlayer.Id("Hit");
        GraphPlayer a = Make(
            new GraphBuilder("G")
                .Trigger("Hit")
                .Layer(
                    "Base",
                    m =>
                        m.State("A", s => s.Clip(A))
                            .State("B", s => s.Clip(Once))
                            .Transition("A", "B", t => t.If("Hit").Fade(0f))
                            .Transition("B", "A", t => t.AtExitTime(1f).Fade(0f))
                )
                .Build()
        );
        a.Trigger(id);
        a.Advance(0.1f);
        Assert.Equal("B", Now(a));
        // The transition that used the trigger has cleared it. Otherwise the last Advance, which
        // starts in A, would go to B again.
        Assert.False(a.IsTriggered(id));
        a.Advance(1.1f);
        Assert.Equal("A", Now(a));
        a.Advance(0.1f);
        Assert.Equal("A", Now(a));
    }

    [Fact]
    public void Any_state_transitions_interrupt_but_restart_a_state_only_when_allowed()
    {
        using var rt = new Runtime();
        GraphPlayer a = Make(
            new GraphBuilder("G")
                .Trigger("Die")
                .Trigger("Flinch")
                .Layer(
                    "Base",
                    m =>
                        m.State("A", s => s.Clip(A))
                            .State("Dead", s => s.Clip(Once))
                            .State("Flinch", s => s.Clip(Once))
                            .AnyState("Dead", t => t.If("Die").Fade(0f))
                            .AnyState("Flinch", t => t.If("Flinch").Fade(0f).AllowSelf())
                )
                .Build()
        );
        a.Trigger("Die");
        // The step that fires a transition without a fade leaves the new state at time 0, whatever
        // its length; the 0.5 s here is not carried over.
        a.Advance(0.5f);
        Assert.Equal("Dead", Now(a));
        a.Advance(0.4f);
        a.Trigger("Die");
        a.Advance(0.1f);
        // The second Die did not restart Dead: 0.4 + 0.1 gives 0.5, where a restart would show 0.
        Assert.Equal(0.5f, a.CurrentState().NormalizedTime, 3);

        a.Trigger("Flinch");
        a.Advance(0.1f);
        a.Advance(0.4f);
        a.Trigger("Flinch");
        a.Advance(0.1f);
        Assert.Equal("Flinch", Now(a));
        // AllowSelf lets the second Flinch restart the state, so its time is 0 again and not 0.5.
        Assert.Equal(0f, a.CurrentState().NormalizedTime, 3);
    }

    [Fact]
    public void A_self_transition_restarts_its_state()
    {
        using var rt = new Runtime();
        GraphPlayer a = Make(
            new GraphBuilder("G")
                .Trigger("Again")
                .Layer("Base", m => m.State("A", s => s.Clip(A)).Transition("A", "A", t => t.If("Again").Fade(0f)))
                .Build()
        );
        a.Advance(0.6f);
        a.Trigger("Again");
        a.Advance(0.1f);
        // A transition written from A to A needs no AllowSelf. Without the restart the time would
        // be 0.7.
        Assert.Equal(0f, a.CurrentState().NormalizedTime, 3);
    }

    [Fact]
    public void Playing_the_current_state_goes_on_and_a_given_time_jumps()
    {
        using var rt = new Runtime();
        GraphPlayer a = Make(
            new GraphBuilder("G").Layer("Base", m => m.State("A", s => s.Clip(A)).State("B", s => s.Clip(B))).Build()
        );
        a.Advance(2.5f);
        // Asking for the state already playing, by Play or by FadeTo, neither rewinds it nor
        // starts a fade.
        a.Play("A");
        a.FadeTo("A", 0.2f);
        Assert.Equal(2.5f, a.CurrentState().NormalizedTime, 3);
        Assert.False(a.IsFading());
        a.FadeTo("B", 1f);
        a.Advance(0.1f);
        // Playing the fade's source state cancels the fade, and A goes on at 2.5 + 0.1 = 2.6,
        // having kept its time while fading out.
        a.Play("A");
        Assert.False(a.IsFading());
        Assert.Equal(2.6f, a.CurrentState().NormalizedTime, 3);
        // A given time is what makes Play jump within the current state.
        a.Play("A", 0, 0.25f);
        Assert.Equal(0.25f, a.CurrentState().NormalizedTime, 3);
        // Play also takes an id, and -1 in place of a layer still finds the state. No Advance is
        // needed before the new state and time can be read.
        a.Play(GraphPlayer.Id("B"), -1, 0.5f);
        Assert.Equal(("B", 0.5f), (Now(a), a.CurrentState().NormalizedTime));
        Assert.Equal(1f, a.CurrentClipLength());
    }

    [Theory]
    [InlineData(1f, true, 2.5f)]
    [InlineData(-1f, true, -2.5f)]
    [InlineData(-0.5f, false, -0.25f)]
    public void Speed_from_a_parameter_runs_forwards_and_backwards_and_counts_past_one(
        float speed,
        bool loop,
        float after
    )
    {
        using var rt = new Runtime();
        BoneClip clip = loop ? Clips.Turn() : Clips.Turn("Back", loop: false);
        GraphPlayer a = Make(
            new GraphBuilder("G")
                .Float("Mult", speed)
                .Layer("Base", m => m.State("S", s => s.Clip(clip).SpeedFrom("Mult")))
                .Build()
        );
        a.Advance(2.5f);
        StateInfo s = a.CurrentState();
        // A clip that does not loop and plays backwards starts from its end.
        Assert.Equal(loop ? after : 1f + after * 5f, s.NormalizedTime, 3);
        Assert.Equal(speed, s.Speed);
    }

    [Fact]
    public void A_sub_machine_is_entered_at_its_default_and_its_behaviour_hears_every_state_inside()
    {
        using var rt = new Runtime();
        var log = new List<string>();
        GraphPlayer a = Make(
            new GraphBuilder("G")
                .Int("Melee")
                .Layer(
                    "Base",
                    m =>
                        m.State("Idle", s => s.Clip(A))
                            .SubMachine(
                                "Fight",
                                f =>
                                    f.Behaviour(() => new Recorder(log, "fight"))
                                        .State("Punch", s => s.Clip(Once).Behaviour(() => new Recorder(log, "punch")))
                                        .State("Kick", s => s.Clip(Once))
                                        .Transition("Punch", "Kick", t => t.AtExitTime(1f).Fade(0f))
                            )
                            .Transition("Idle", "Fight", t => t.Equal("Melee", 1).Fade(0f))
                            .Transition("Kick", "Idle", t => t.AtExitTime(1f).Fade(0f))
                )
                .Build()
        );
        a.Advance(0.1f);
        a.Set("Melee", 1);
        a.Advance(0.1f);
        Assert.Equal("Punch", Now(a));
        // Cleared so that the Idle to Fight condition no longer holds once Kick returns to Idle.
        a.Set("Melee", 0);
        // Each step of 1.05 s passes one exit time of 1: the first goes from Punch to Kick, the
        // second from Kick to Idle.
        a.Advance(1.05f);
        a.Advance(1.05f);
        Assert.Equal("Idle", Now(a));
        a.Play("Fight");
        Assert.Equal("Punch", Now(a));
        a.Play("Idle");
        // A state's own behaviour is called before its machine's. Kick has none, so only fight
        // reports it, and moving from Punch to Kick gives no machine-exit. The states entered
        // through Play log no update, because no Advance follows.
        Assert.Equal(
            [
                "fight machine-enter",
                "punch enter 0",
                "fight enter 0",
                "punch update 0",
                "fight update 0",
                "punch exit 1.05",
                "fight exit 1.05",
                "fight enter 0",
                "fight update 0",
                "fight exit 1.05",
                "fight machine-exit",
                "fight machine-enter",
                "punch enter 0",
                "fight enter 0",
                "punch exit 0",
                "fight exit 0",
                "fight machine-exit",
            ],
            log
        );
    }

    [Fact]
    public void Damped_floats_approach_their_target_and_unknown_names_and_bad_values_are_reported_once()
    {
        using var rt = new Runtime();
        GraphPlayer a = Make(
            new GraphBuilder("G").Float("Forward").Layer("Base", m => m.State("A", s => s.Clip(A))).Build()
        );
        int id = GraphPlayer.Id("Forward");
        a.Damp(id, 1f, 0.1f, 0.02f);
        float first = a.Float(id);
        // Fifty more steps of 0.02 s are 1 s, ten times the damping time, enough to settle within
        // two decimals of the target.
        for (int i = 0; i < 50; i++)
            a.Damp(id, 1f, 0.1f, 0.02f);
        Assert.InRange(first, 0.01f, 0.5f);
        Assert.Equal(1f, a.Float(id), 2);
        int warnings = Log.WarningCount;
        a.Set("Nope", true);
        a.Set("Nope", true);
        // Compares with the count taken just before, so earlier warnings do not matter; the
        // repeated name adds only one.
        Assert.Equal(warnings + 1, Log.WarningCount);
        int errors = Log.ErrorCount;
        // Neither NaN nor infinity reaches the parameter, which stays at 1, and the two bad values
        // together log one error.
        a.Set(id, float.NaN);
        a.Damp(id, float.PositiveInfinity, 0.1f, 0.02f);
        Assert.Equal(1f, a.Float(id), 2);
        Assert.Equal(errors + 1, Log.ErrorCount);
    }

    [Fact]
    public void Swapping_the_graph_on_a_live_body_rebinds_and_starts_afresh()
    {
        using var rt = new Runtime();
        GraphPlayer a = Make(
            new GraphBuilder("First").Bool("X").Layer("Base", m => m.State("A", s => s.Clip(A))).Build()
        );
        a.Advance(0.5f);
        a.Graph = new GraphBuilder("Second").Layer("Base", m => m.State("Up", s => s.Clip(Clips.Turn()))).Build();
        a.Advance(0.5f);
        Assert.Equal("Up", Now(a));
        // Up has played 0.5 s of its turn from 0 to 90 degrees, giving 45; nothing of the first
        // graph's 0.5 s is carried over.
        Assert.Equal(45f, a.Transform.FindDeep("spine")!.LocalEulerAngles.Y, 1);
        Assert.False(a.HasParameter(GraphPlayer.Id("X")));
        // Without a graph Advance writes nothing, so the spine stays where the last pose left it.
        a.Graph = null;
        a.Advance(0.5f);
        Assert.False(a.HasGraph);
        Assert.Equal(45f, a.Transform.FindDeep("spine")!.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void Refreshing_the_bones_drives_a_skeleton_moved_in_front_and_can_restore_the_rest_pose()
    {
        using var rt = new Runtime();
        var bike = new Figure("Bike");
        var rider = new Figure("Rider");
        bike.Player.Graph = new GraphBuilder("Pedal")
            .Layer("Base", m => m.State("Up", s => s.Clip(Clips.Turn())))
            .Build();
        bike.Player.Advance(0.5f);
        Transform riderRig = rider.Body.Transform.Find("metarig")!;
        riderRig.SetParent(bike.Body.Transform, keepWorldPose: false);
        // Both skeletons now hang under the bike with the same bone names. Coming first makes the
        // rider's bones the ones that a lookup by name meets.
        riderRig.SetAsFirstSibling();
        bike.Player.RefreshBones();
        bike.Player.Advance(0.25f);
        // The rider's spine turns, and by 0.25 * 90 = 22.5 degrees, so refreshing also restarted
        // the state; carrying on from 0.5 s would have given 67.5.
        Assert.Equal(22.5f, riderRig.FindDeep("spine")!.LocalEulerAngles.Y, 1);
        bike.Player.RefreshBones(restorePose: true);
        Assert.Equal(0f, riderRig.FindDeep("spine")!.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void A_graph_given_in_an_initialiser_is_bound_when_the_player_is_created()
    {
        using var rt = new Runtime();
        var body = new SceneObject("Body");
        var spine = new SceneObject("spine", body.Transform);
        // The graph is assigned while the player belongs to no body, so its tracks can be bound to
        // the spine only once Add attaches it.
        var a = body.Add(
            new GraphPlayer
            {
                Graph = new GraphBuilder("G").Layer("Base", m => m.State("Up", s => s.Clip(Clips.Turn()))).Build(),
            }
        );
        a.Advance(0.5f);
        Assert.Equal(45f, spine.Transform.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void Building_names_the_unknown_parameter_and_state_and_a_built_graph_answers_for_its_names()
    {
        var e1 = Assert.Throws<System.ArgumentException>(() =>
            new GraphBuilder("Hero")
                .Layer("Base", m => m.State("A", s => s.Clip(A)).AnyState("A", t => t.If("Jmp")))
                .Build()
        );
        // The message must carry the misspelt name, so that a mistake in a long graph can be found
        // from the exception alone.
        Assert.Contains("Jmp", e1.Message);
        var e2 = Assert.Throws<System.ArgumentException>(() =>
            new GraphBuilder("Hero")
                .Layer("Base", m => m.State("A", s => s.Clip(A)).Transition("A", "Bx", t => t.AtExitTime(1f)))
                .Build()
        );
        Assert.Contains("Bx", e2.Message);
        AnimationGraph ok = new GraphBuilder("Hero")
            .Bool("Go")
            .Layer("Base", m => m.State("A", s => s.Clip(A)))
            .Build();
        // A is a state and not a parameter, so the last answer is false: the two kinds of name are
        // looked up apart.
        Assert.Equal(
            (true, false, true, false),
            (ok.HasState("A"), ok.HasState("B"), ok.HasParameter("Go"), ok.HasParameter("A"))
        );
    }

    /// <summary>
    /// Writes one line per callback to a list shared with other recorders. The name prefix tells
    /// them apart, and the "0.##" format rounds to two decimals and drops trailing zeros, so times
    /// read as 0 or 1.05.
    /// </summary>
    private sealed class Recorder : StateBehaviour
    {
        private readonly List<string> _log;
        private readonly string _name;

        public Recorder(List<string> log, string name)
        {
            _log = log;
            _name = name;
        }

        public override void OnEnter(GraphPlayer player, in StateInfo state) =>
            _log.Add(_name + " enter " + state.NormalizedTime.ToString("0.##"));

        public override void OnUpdate(GraphPlayer player, in StateInfo state) =>
            _log.Add(_name + " update " + state.NormalizedTime.ToString("0.##"));

        public override void OnExit(GraphPlayer player, in StateInfo state) =>
            _log.Add(_name + " exit " + state.NormalizedTime.ToString("0.##"));

        public override void OnMachineEnter(GraphPlayer player, int machineId) => _log.Add(_name + " machine-enter");

        public override void OnMachineExit(GraphPlayer player, int machineId) => _log.Add(_name + " machine-exit");
    }
}
