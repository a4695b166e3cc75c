using System;
using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Audio;
using Engine.Input;
using Engine.Maths;
using Game.Core.Sound;
using Game.Traffic;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Game.Vehicles.Interiors;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Vehicles;

/// <summary>
/// The hero takes the car at the kerb downtown and laps the block by the keys among the traffic, with the radio
/// on: it climbs through the gears on each side, keeps upright, brakes with its brake lights lit for corners, red
/// lights and queues, and the right blinker flashes before each right turn. It stops where it set off.
/// </summary>
public sealed class BlockLapScenario : Scenario
{
    public override string Area => "vehicles";
    public override string Name => "block-lap";
    public override string? StartScene => GameScene.SceneName;
    public override float TimeoutSeconds => 480f;

    public override IEnumerator Play(Driver d)
    {
        yield return RoadSteps.TakeTodaysBonus(d);
        DrivableVehicle car = RoadSteps.KerbCar();
        yield return Boarding.Board(d, car);
        var controller = (CarController)car.Controller!;
        CarSpecific interior = car.SceneObject.GetComponentInChildren<CarSpecific>()!;
        RadioManager radio = RadioManager.Instance!;
        SoundSource music = BackgroundMusic.instance!.GetAudioSource();
        d.Check(radio.IsOn, "the radio comes on in the car");
        int station = (radio.CurrentStation + 1) % radio.Stations.Count;
        yield return d.Tap(Key.RightBracket);
        yield return d.WaitUntil(() => radio.CurrentStation == station, 5f, "] to tune the next station");
        d.Shot("lap-1-at-the-wheel");

        Vector3 start = car.Transform.Position;
        List<RoadPoint> corners = KeyDriver.RightLap(start, car.Transform.Forward);
        d.Check(corners.Count >= 4, "a block to drive round, " + corners.Count + " corners");
        var lap = new LapWatch(d, car, controller, interior);
        var driver = new KeyDriver
        {
            Cruise = 45f,
            Signal = true,
            Strip = "lap-2",
        };
        driver.EachFrame = () => lap.Look(driver.BlinkerOn);
        // Generous: the lap may wait behind queues at the downtown lights.
        yield return driver.Drive(d, car, new LanePath(start, car.Transform.Forward, corners), 360f);
        float back = Vector3.Distance(car.Transform.Position, start);
        d.Shot("lap-3-back");
        d.Note(lap.ToString());
        d.Check(back < 15f, "round the block and back, " + back + " m from the start");
        d.Check(lap.TopSpeed > 30f, "up to speed on the straights, best " + lap.TopSpeed + " km/h");
        d.Check(lap.TopGear >= 2, "up through the gears, to " + lap.TopGear);
        d.Check(lap.Downshifts >= 2, "down a gear braking for the corners, " + lap.Downshifts + " times");
        d.Check(lap.LowestUp > 0.9f, "upright all round, up vector down to " + lap.LowestUp);
        d.Check(lap.BrakeLit, "the brake lights light as it brakes");
        d.Check(lap.BlinkerLit >= 3, "the right blinker flashes before the turns, at " + lap.BlinkerLit);
        d.Check(radio.IsOn && radio.CurrentStation == station, "the radio stays on its station all the way");
        // One tune may have ended just now, and the next is rendered off the frame.
        yield return d.WaitUntil(() => music.IsPlaying, 30f, "the radio's music");
        yield return Boarding.Leave(d, car);
    }

    /// <summary>What a passenger would see of the car on its lap.</summary>
    private sealed class LapWatch(Driver d, DrivableVehicle car, CarController controller, CarSpecific interior)
    {
        public float TopSpeed,
            LowestUp = 1f;
        public int TopGear,
            Downshifts,
            BlinkerLit;
        public bool BrakeLit;
        private bool blinking;
        private int gear = -1;
        private Vector3 tilted,
            worstUp;

        public void Look(bool signalling)
        {
            TopSpeed = MathF.Max(TopSpeed, car.Speed());
            TopGear = Math.Max(TopGear, controller.CurrentGear);
            if (gear >= 0 && controller.CurrentGear < gear)
                Downshifts++;
            gear = controller.CurrentGear;
            if (car.Transform.Up.Y < LowestUp)
            {
                // A picture of the worst lean, the first time it passes what a car on the flat shows.
                if (LowestUp >= 0.95f && car.Transform.Up.Y < 0.95f)
                    d.Shot("lap-leaning");
                (LowestUp, tilted, worstUp) = (
                    car.Transform.Up.Y,
                    car.Transform.Position,
                    car.Transform.InverseTransformDirection(Vector3.Up)
                );
            }
            if (controller.IsBraking && car.Speed() > 3f && interior.Taillights.Length > 0)
                BrakeLit |= interior.Taillights[0].ActiveSelf;
            bool lit = signalling && interior.turnRgihtObject.Length > 0 && interior.turnRgihtObject[0].ActiveSelf;
            if (lit && !blinking)
                BlinkerLit++;
            blinking = lit;
        }

        public override string ToString() =>
            "best "
            + TopSpeed
            + " km/h in gear "
            + TopGear
            + ", "
            + Downshifts
            + " downshifts"
            + ", up "
            + LowestUp
            + " at "
            + tilted
            + " (the sky in the car's axes "
            + worstUp
            + ")"
            + ", blinked "
            + BlinkerLit;
    }
}
