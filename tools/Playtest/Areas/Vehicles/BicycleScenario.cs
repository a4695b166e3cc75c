/*
 * Plays one ride on the parked bicycle through key presses and checks the game's state after each
 * step. Boarding sets the hero beside it and handles getting on and off, while the stages between
 * read its BikeController, the hero's stamina and the rig's transforms. Their order matters: W
 * goes down while he is winded and stays down through recovery, pedalling and the hop, until S
 * brakes.
 */
using System;
using System.Collections;
using Content.Scenes;
using Content.Vehicles;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero takes the bicycle up the street: his body moves onto its saddle, W pedals it on his stamina, Space hops
/// it off the road, S brakes it and F takes him off.
/// </summary>
public sealed class BicycleScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "bicycle";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        // GoTo waits for the bicycle to appear at its spot, and Find throws when there is none, so
        // this has to come first. The offset runs along the spot's own X axis, here three metres
        // to the negative side.
        yield return Boarding.GoTo(d, VehicleList.Bike, -3f);
        DrivableVehicle bike = Boarding.Find(VehicleList.Bike);
        yield return Boarding.Board(d, bike);
        var rider = (BikeController)bike.Controller!;
        PlayerInteractionsManager pim = PlayerInteractionsManager.Instance!;
        yield return d.WaitUntil(() => !rider.crashed, 3f, "the rider to sit and take the pedals");
        d.Check(pim.CharacterHips!.IsChildOf(bike.Transform), "his skeleton sits on the bicycle's rig");
        d.Shot("bike-1-seated");
        // Arranged: he arrives winded, below the pedalling reserve.
        Player hero = PlayerManager.CurrentPlayer!;
        // Set right before W goes down and checked three frames later, leaving little time for
        // stamina to recover.
        hero.Stamina!.Current = 9.5f;
        d.Press(Key.W);
        yield return d.Frames(3);
        d.Check(rider.MotorInput == 0f, "out of stamina, the pedals give no drive");
        yield return d.WaitUntil(
            () => Boarding.Speed(bike) > 14f,
            10f,
            "the bicycle to pass 14 km/h once he has his breath"
        );
        float before = hero.Stamina.Current;
        var hands = ((Game.Vehicles.Kinds.DrivableBike)bike).Hands!;
        Transform palm = PlayerInteractionsManager.Instance!.SkeletonOfCharacter!.FindDeep("hand.R")!;
        float reach = Vector3.Distance(palm.Position, hands.RightGrip!.Position);
        d.Check(hands.Bound && reach < 0.15f, "his right hand holds the grip, " + reach + " m off");
        d.Shot("bike-2-pedalling");
        float ground = bike.Transform.Position.Y;
        yield return d.Tap(Key.Space);
        float top = ground;
        yield return d.WaitUntil(
            () =>
            {
                // Keeps the highest point seen: from a ground height of 1 m, the wait ends once
                // the bicycle passes 1.25 m.
                top = MathF.Max(top, bike.Transform.Position.Y);
                return top > ground + 0.25f;
            },
            2f,
            "Space to hop the bicycle"
        );
        d.Shot("bike-3-hop");
        d.Check(hero.Stamina.Current < before, "the hop costs stamina");
        yield return d.Seconds(1f);
        d.Release(Key.W);
        d.Press(Key.S);
        // Speed is signed along the nose, so without Abs a roll backwards at -5 km/h would count
        // as stopped.
        yield return d.WaitUntil(() => MathF.Abs(Boarding.Speed(bike)) < 1f, 10f, "the bicycle to stop");
        d.Release(Key.S);
        yield return Boarding.Leave(d, bike);
        d.Check(!pim.CharacterHips!.IsChildOf(bike.Transform), "his skeleton is his own again");
        yield return d.Seconds(1f);
        d.Shot("bike-4-off");
    }
}
