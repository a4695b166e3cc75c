using System;
using Content.Art.Motion;
using Content.Art.People;
using Content.Population;
using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Scenes;
using Game.Population.Controllers;
using Game.Population.Npc;
using Game.Vehicles;
using Xunit;

namespace Content.Tests.Population;

/// <summary>
/// A driver who leaves his seat plays the way out that fits: dead, hauled out or calmly out of the car. A hauled-out body is held by "ForceGet" until near the way's end, once each time; then he stands again.
/// </summary>
public sealed class PersonGraphTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Theory]
    [InlineData(VehicleType.Car, false, false, ClipNames.LeaveCar, 2.6f)]
    [InlineData(VehicleType.Car, true, false, ClipNames.PulledFromCar, 3f)]
    [InlineData(VehicleType.Car, false, true, ClipNames.SlumpFromCar, 1.8f)]
    [InlineData(VehicleType.Car, true, true, ClipNames.SlumpFromCar, 1.8f)]
    public void A_way_out_plays_and_lets_him_go(VehicleType kind, bool force, bool dead, string way, float seconds)
    {
        (GraphPlayer a, SmartHumanoidAnimationController c) = Person();
        Run(a, 0.5f);
        c.StartInCar((int)kind, force, dead);
        Run(a, 0.1f);
        Assert.True(a.CurrentState().Is(way), kind + " force " + force + " dead " + dead + ": " + a.CurrentState());
        Assert.Equal(force, c.CantMove);
        // Still held just short of nine tenths of the way.
        Run(a, seconds * 0.85f - 0.1f);
        Assert.Equal(force, c.CantMove);
        Run(a, seconds * 0.1f);
        Assert.False(c.CantMove);
        Run(a, seconds * 0.3f);
        Assert.True(a.CurrentState().Is("Idle"), "after " + way + ": " + a.CurrentState());

        // Held again on the next way out: the flag is cleared once per entry, not once for good.
        c.StartInCar((int)kind, true, false);
        Run(a, 0.1f);
        Assert.True(c.CantMove);
    }

    [Fact]
    public void A_fighter_turns_his_head_to_what_he_looks_at_and_lets_go_when_his_motor_does()
    {
        (GraphPlayer a, SmartHumanoidAnimationController c) = Person();
        a.WhenUnseen = UnseenPolicy.AlwaysPose;
        NpcHeadLook look = a.SceneObject.Add(new NpcHeadLook { Enabled = false });
        c.LookAtWeights = new Game.Player.Controller.LookAtWeights { headWeight = 1f, clampWeight = 0.5f };
        c.Init(a.SceneObject.GetComponent<HumanoidNPC>()!);
        Assert.True(look.Enabled);
        Transform head = a.Transform.FindDeep("head")!;
        Run(a, 0.3f);
        Vector3 ahead = head.Forward.Flat.Normalized;
        // Something to his right at head height.
        var target = new SceneObject("Target");
        target.Transform.Position = head.Position + new Vector3(3f, 0f, 1f);
        c.LookTarget = target.Transform;
        Run(a, 0.3f);
        Vector3 turned = head.Forward.Flat.Normalized;
        Assert.True(turned.X > ahead.X + 0.2f, "the head turns right: " + ahead + " to " + turned);
        c.DeInit();
        Assert.False(look.Enabled);
        Assert.Null(look.Motor);
    }

    private static (GraphPlayer, SmartHumanoidAnimationController) Person()
    {
        PersonKind kind = People.Civilians[0];
        var o = new SceneObject("Driver");
        PersonBuilder.Dress(o, kind.Look, merged: true);
        GraphPlayer a = o.Add(
            new GraphPlayer
            {
                Graph = PersonGraph.Make(kind.Name, kind.Scale, kind.Look.Height, 1),
                RootMotionMovesBody = false,
            }
        );
        var npc = o.Add(new HumanoidNPC { NPCAnimator = a, RootModel = o });
        var c = new SmartHumanoidAnimationController();
        c.Init(npc);
        o.Transform.Position = Vector3.Zero;
        return (a, c);
    }

    private static void Run(GraphPlayer a, float seconds)
    {
        for (float t = 0f; t < seconds - 1e-4f; t += 0.02f)
            a.Advance(MathF.Min(0.02f, seconds - t));
    }
}
