/*
 * Drives the hero's animation graph by hand, with no player controller, and checks the state it
 * lands in. Cases come from the weapon and ride tables, so a new row there is tested without a
 * change here. Each test takes a fresh player from Body, sets parameters or triggers, advances
 * time in small steps and reads CurrentState.
 */
using System;
using System.Collections.Generic;
using Content.Hero;
using Content.Weapons;
using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Player.Controller;
using Game.Vehicles;
using Xunit;

namespace Content.Tests.Hero;

/// <summary>
/// Every blow a weapon can ask for, and every way into and out of a seat, is a state of the hero's graph that he
/// enters, plays and leaves.
/// </summary>
public sealed class HeroGraphTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    public static IEnumerable<object[]> WeaponBlows()
    {
        var seen = new HashSet<MeleeAttackState>();
        // A blow shared by several weapons is yielded once, under the first weapon that lists it;
        // the key serves only the failure message.
        foreach (WeaponSpec spec in WeaponTable.All)
        foreach (MeleeAttackState blow in spec.Blows)
            if (seen.Add(blow))
                yield return [spec.Key, blow];
    }

    [Theory]
    [MemberData(nameof(WeaponBlows))]
    public void A_blow_enters_its_own_state_and_stands_again(string weapon, MeleeAttackState blow)
    {
        string? state = null;
        // Finds the state the table promises for this blow. No row leaves it null, which fails
        // with the weapon's name before the graph is run.
        foreach (var row in HeroGraph.BlowTable(HeroBlowClips.Shared))
            if (row.Blow == blow)
                state = row.State;
        Assert.True(state != null, weapon + " asks for " + blow + ", which has no state");

        GraphPlayer a = Body();
        a.Advance(0.1f);
        a.Set("DoMelee", true);
        a.Set("Melee", (int)blow);
        a.Advance(0.02f);
        // The state is read 0.22 seconds after the request, while the blow should still be
        // playing.
        a.Advance(0.2f);
        Assert.True(a.CurrentState().Is(state!), blow + " plays " + a.CurrentState());
        a.Set("Melee", (int)MeleeAttackState.Idle);
        // A hundred steps of 0.02 give two seconds for the blow to end and the hero to stand
        // again.
        for (int i = 0; i < 100; i++)
            a.Advance(0.02f);
        Assert.True(a.CurrentState().Is(PlayerControllers.GroundedState), "after " + blow + ": " + a.CurrentState());
    }

    [Fact]
    public void Waiting_for_the_next_blow_leaves_him_standing()
    {
        GraphPlayer a = Body();
        a.Set("DoMelee", true);
        // DoMelee alone must not start a blow: with Melee at Idle he has to remain grounded.
        a.Set("Melee", (int)MeleeAttackState.Idle);
        for (int i = 0; i < 20; i++)
            a.Advance(0.02f);
        Assert.True(a.CurrentState().Is(PlayerControllers.GroundedState));
    }

    public static IEnumerable<object[]> Seats()
    {
        // Two cases for each ride, one per side, because the state names end in Left or Right.
        foreach (var row in HeroGraph.RideTable(HeroRideClips.Shared))
        foreach (bool left in new[] { true, false })
            yield return [row.Kind, left];
    }

    [Theory]
    [MemberData(nameof(Seats))]
    public void A_way_in_hands_him_to_the_seat_and_a_way_out_stands_him_up(VehicleType kind, bool left)
    {
        string side = left ? "Left" : "Right";
        var row = Array.Find(HeroGraph.RideTable(HeroRideClips.Shared), r => r.Kind == kind);
        GraphPlayer a = Body();
        int tweaks = 0;
        a.On(HeroRideClips.StartTweak, _ => tweaks++);
        a.Advance(0.1f);
        a.Set("VehicleType", (int)kind);
        // Kind and side are set before the trigger, so they are in place when the graph chooses
        // its way in.
        a.Set("CharacterLeftFromVehicle", left);
        a.Trigger("GetIn");
        for (int i = 0; i < 100; i++)
            a.Advance(0.02f);
        Assert.True(a.CurrentState().Is(row.In + side), kind + " in: " + a.CurrentState());
        // Exactly one event in two seconds: none would mean the seat is never told to take him,
        // and two that the event repeats.
        Assert.Equal(1, tweaks);
        // The side is not set again, so he must leave by the one he entered from.
        a.Trigger("GetOut");
        a.Advance(0.02f);
        a.Advance(0.2f);
        Assert.True(a.CurrentState().Is(row.Out + side), kind + " out: " + a.CurrentState());
        for (int i = 0; i < 100; i++)
            a.Advance(0.02f);
        Assert.True(a.CurrentState().Is(PlayerControllers.GroundedState), kind + " after: " + a.CurrentState());
    }

    /// <summary>
    /// Dresses the object before adding the player, so the bones are there when the graph starts.
    /// Root motion is kept from moving the body, as these tests look at states alone.
    /// </summary>
    private static GraphPlayer Body()
    {
        var o = new SceneObject("Hero");
        HeroBody.Dress(o);
        var a = o.Add(new GraphPlayer { Graph = HeroGraph.Shared, RootMotionMovesBody = false });
        o.Transform.Position = Vector3.Zero;
        return a;
    }
}
