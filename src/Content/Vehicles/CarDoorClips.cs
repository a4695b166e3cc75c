using Content.Art.Vehicles;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Game.Vehicles.Interiors;

namespace Content.Vehicles;

/// <summary>
/// A car interior's door animator: on a trigger a front door swings open, stays while the driver gets in or out, and
/// swings shut, all within the interior's get-out time.
/// </summary>
public static class CarDoorClips
{
    /// <summary>Degrees a door opens.</summary>
    public const float OpenAngle = 62f;

    private static AnimationGraph? shared;

    public static AnimationGraph Graph => shared ??= Build();

    private static AnimationGraph Build()
    {
        // Getting in, the door shuts sooner behind the driver than when he climbs out.
        BoneClip leftIn = Swing("Door left in", VehicleParts.DoorLeft, OpenAngle, 1.4f),
            leftOut = Swing("Door left out", VehicleParts.DoorLeft, OpenAngle, 2f),
            rightIn = Swing("Door right in", VehicleParts.DoorRight, -OpenAngle, 1.4f),
            rightOut = Swing("Door right out", VehicleParts.DoorRight, -OpenAngle, 2f);
        return new GraphBuilder("Car doors")
            .Bool(CarSpecific.EnterInCarBool)
            .Trigger(CarSpecific.LeftOpenTrigger)
            .Trigger(CarSpecific.RightOpenTrigger)
            .Layer(
                "Doors",
                l =>
                    l.State("Closed")
                        .State("LeftIn", s => s.Clip(leftIn))
                        .State("LeftOut", s => s.Clip(leftOut))
                        .State("RightIn", s => s.Clip(rightIn))
                        .State("RightOut", s => s.Clip(rightOut))
                        .Default("Closed")
                        .AnyState("LeftIn", t => t.If(CarSpecific.LeftOpenTrigger).If(CarSpecific.EnterInCarBool))
                        .AnyState("LeftOut", t => t.If(CarSpecific.LeftOpenTrigger).IfNot(CarSpecific.EnterInCarBool))
                        .AnyState("RightIn", t => t.If(CarSpecific.RightOpenTrigger).If(CarSpecific.EnterInCarBool))
                        .AnyState("RightOut", t => t.If(CarSpecific.RightOpenTrigger).IfNot(CarSpecific.EnterInCarBool))
                        .Transition("LeftIn", "Closed", t => t.AtExitTime(1f))
                        .Transition("LeftOut", "Closed", t => t.AtExitTime(1f))
                        .Transition("RightIn", "Closed", t => t.AtExitTime(1f))
                        .Transition("RightOut", "Closed", t => t.AtExitTime(1f))
            )
            .Build();
    }

    // Three seconds: out in half a second, held open, shut with a last quick swing.
    private static BoneClip Swing(string name, string door, float angle, float shutAt) =>
        new ClipBuilder(name, 3f, false)
            .Interpolate(Interpolation.Smooth)
            .Rotate(
                door,
                (0f, 0f, 0f, 0f),
                (0.5f, 0f, angle, 0f),
                (shutAt, 0f, angle * 0.95f, 0f),
                (shutAt + 0.45f, 0f, 0f, 0f),
                (3f, 0f, 0f, 0f)
            )
            .Build();
}
