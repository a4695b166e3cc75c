using Engine.Animation.Graphs;
using Game.Player.Controller;

namespace Content.Hero;

/// <summary>
/// The hero's animator graph: every parameter the movement controller writes, by the names it writes them, and the
/// states it asks for. On the ground a blend from standing through walking and running to sprinting by "Forward";
/// in the air a blend from rising to falling by the vertical speed "Jump"; landings take the weight.
/// </summary>
public static class HeroGraph
{
    public const string Crouching = "Crouching",
        Airborne = "Airborne",
        Land = "Land";

    private static AnimationGraph? _shared;

    public static AnimationGraph Shared => _shared ??= Build(HeroClips.Shared);

    public static AnimationGraph Build(HeroClips c) =>
        Parameters(new GraphBuilder("Hero"))
            .Layer(
                "Base",
                m =>
                    m.State(
                            PlayerControllers.GroundedState,
                            s => s.Blend("Forward", (0f, c.Idle), (0.4f, c.Walk), (0.8f, c.Run), (1f, c.Sprint))
                        )
                        .State(Crouching, s => s.Blend("Forward", (0f, c.CrouchIdle), (0.5f, c.CrouchWalk)))
                        .State(Airborne, s => s.Blend("Jump", (-9f, c.Fall), (-1f, c.Fall), (5f, c.Rise)))
                        .State(Land, s => s.Clip(c.Land))
                        .State(PlayerControllers.RopeDragState, s => s.Clip(c.Idle))
                        .State(PlayerControllers.FailState, s => s.Clip(c.Idle))
                        .Transition(PlayerControllers.GroundedState, Airborne, t => t.IfNot("OnGround").Fade(0.15f))
                        .Transition(PlayerControllers.GroundedState, Crouching, t => t.If("Crouch").Fade(0.2f))
                        .Transition(Crouching, PlayerControllers.GroundedState, t => t.IfNot("Crouch").Fade(0.2f))
                        .Transition(Crouching, Airborne, t => t.IfNot("OnGround").Fade(0.15f))
                        .Transition(Airborne, Land, t => t.If("OnGround").Fade(0.06f))
                        .Transition(Land, Airborne, t => t.IfNot("OnGround").Fade(0.1f))
                        .Transition(Land, PlayerControllers.GroundedState, t => t.AtExitTime(0.8f).Fade(0.15f))
                        .Transition(
                            PlayerControllers.RopeDragState,
                            PlayerControllers.GroundedState,
                            t => t.AtExitTime(0.9f).Fade(0.2f)
                        )
                        .Transition(
                            PlayerControllers.FailState,
                            PlayerControllers.GroundedState,
                            t => t.AtExitTime(0.9f).Fade(0.2f)
                        )
                        .AnyState(PlayerControllers.RopeDragState, t => t.If("ShootRopeDrag").Fade(0.1f))
                        .AnyState(PlayerControllers.FailState, t => t.If("RopeFail").Fade(0.1f))
            )
            .Build();

    private static GraphBuilder Parameters(GraphBuilder g) =>
        g.Float("Forward")
            .Float("Turn")
            .Bool("Crouch")
            .Bool("OnGround", true)
            .Float("Jump")
            .Float("JumpLeg")
            .Bool("Strafe")
            .Float("StrafeDir")
            .Bool("Sprint")
            .Trigger("Reset")
            .Trigger("Die")
            .Trigger("ClimbLow")
            .Trigger("ClimbMedium")
            .Trigger("ClimbHigh")
            .Bool("DoMelee")
            .Int("Melee")
            .Int("MeleeWeaponType")
            .Float("MeleeWeaponAttackSpeed", 1f)
            .Bool("DoSmash")
            .Int("RangedWeaponType", -1)
            .Bool("RangedWeaponShoot")
            .Bool("RangedWeaponRecharge")
            .Trigger("GetIn")
            .Trigger("GetOut")
            .Trigger("StartInCar")
            .Bool("JumpOut")
            .Bool("ForceGet")
            .Bool("CharacterLeftFromVehicle")
            .Bool("DeadInCar")
            .Int("VehicleType")
            .Bool("IsMoving")
            .Bool("NearWall")
            .Bool("IsOnWater")
            .Trigger("ShootRopeFly")
            .Trigger("ShootRopeDrag")
            .Trigger("RopeFail")
            .Bool("UseSuperheroLandings")
            .Bool("Flying")
            .Bool("Gliding")
            .Bool("IsFlying")
            .Float("GroundedSpeedMultiplier", 1f)
            .Float("ShootSpeed", 1f)
            .Trigger("DoAbility")
            .Trigger("DoPunch");
}
