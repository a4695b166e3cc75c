/*
 * Builds an animator graph of two layers: "Base" moves the whole body, and "Arms", masked to the
 * chest and the bones below it, plays gun poses on top while the legs carry on. Build declares the
 * parameters, then passes one machine builder through Air, Blows and Rides, each adding its states
 * and returning it, and finally adds the ground states itself. Parameter writes from outside drive
 * the transitions. Blows, kicks, vaults and landings lead back to the grounded state, which Air
 * sets as the layer's default.
 */
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Rig;
using Game.Core.Sound;
using Game.Player;
using Game.Player.Aiming;
using Game.Player.Controller;
using Game.Vehicles;
using Game.Weapons;

namespace Content.Hero;

/// <summary>
/// The hero's animator graph: every parameter the movement controller writes, by the names it writes them, and the
/// states it asks for. On the ground a blend from standing through walking and running to sprinting by "Forward";
/// in the air a blend from rising to falling by the vertical speed "Jump"; landings take the weight.
/// </summary>
public static class HeroGraph
{
    /// <summary>
    /// State names, not parameter names, though some look alike: the state "Crouching" is entered
    /// by the bool "Crouch". Shoot, Reload, Aim and ArmsFree live on the layer named by ArmsLayer,
    /// the others on "Base". StepClear is only a prefix, and the real states are "StepClearLeft"
    /// and "StepClearRight". The grounded, rope drag and fail states take their names from
    /// PlayerControllers.
    /// </summary>
    public const string Crouching = "Crouching",
        Airborne = "Airborne",
        Land = "Land",
        Hover = "Hover",
        FlyFast = "FlyFast",
        Glide = "Glide",
        RopeFly = "RopeFly",
        WallClimb = "WallClimb",
        VaultLow = "VaultLow",
        VaultMedium = "VaultMedium",
        HeroLanding = "HeroLanding",
        Swim = "Swim",
        Kick = "Kick",
        Punch = "Punch",
        Smash = "Smash",
        Give = "Give",
        Bail = "JumpOutOfVehicle",
        StepClear = "StepClear",
        Seated = "Seated",
        Shoot = "Shoot",
        Reload = "Reload",
        Aim = "Aim",
        ArmsFree = "ArmsFree",
        ArmsLayer = "Arms";

    private static AnimationGraph? _shared;

    /// <summary>
    /// Built on first read from the four shared clip sets and kept, so its readers get one graph
    /// object. Calling Build directly makes a separate graph and leaves this one as it is.
    /// </summary>
    public static AnimationGraph Shared =>
        _shared ??= Build(HeroClips.Shared, HeroAirClips.Shared, HeroBlowClips.Shared, HeroRideClips.Shared);

    /// <summary>
    /// Air runs innermost, so its transitions are added before the ones written here. That matters
    /// from Airborne: touching down at "Jump" -20 with "UseSuperheroLandings" set meets both its
    /// HeroLanding transition and the plain Land one, while at -10 only Land fits. Keep the
    /// narrower one ahead. Blends mix neighbouring entries: "Forward" 0.6 is half walk and half
    /// run. "Jump" has Fall at both -9 and -1, so any descent faster than 1 is pure Fall, and 2 is
    /// half Fall and half Rise.
    /// </summary>
    public static AnimationGraph Build(HeroClips c, HeroAirClips air, HeroBlowClips blows, HeroRideClips rides) =>
        Parameters(new GraphBuilder("Hero"))
            .Layer(
                "Base",
                m =>
                    Rides(Blows(Air(m, air), blows), rides)
                        .State(
                            PlayerControllers.GroundedState,
                            // The robot body wades at half its pace; every other body stays at 1.
                            s =>
                                s.Blend("Forward", (0f, c.Idle), (0.4f, c.Walk), (0.8f, c.Run), (1f, c.Sprint))
                                    .SpeedFrom("GroundedSpeedMultiplier")
                        )
                        .State(Crouching, s => s.Blend("Forward", (0f, c.CrouchIdle), (0.5f, c.CrouchWalk)))
                        .State(Airborne, s => s.Blend("Jump", (-9f, c.Fall), (-1f, c.Fall), (5f, c.Rise)))
                        .State(
                            Land,
                            s =>
                                s.Clip(c.Land)
                                    .Behaviour(() =>
                                        new PlaySoundTypeOnAnimation { soundType = TypeOfSound.NormalLanding }
                                    )
                        )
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
            .Layer(ArmsLayer, m => Arms(m, air), mask: BoneMask.Branch("chest"))
            .Build();

    // Flight, glide, rope, walls, vaults, the hero's landing and the water.
    private static MachineBuilder Air(MachineBuilder m, HeroAirClips a) =>
        m.State(Hover, s => s.Clip(a.Hover))
            .State(FlyFast, s => s.Clip(a.FlyFast))
            .State(Glide, s => s.Clip(a.Glide))
            .State(RopeFly, s => s.Clip(a.RopeFly))
            .State(
                WallClimb,
                s =>
                    s.Blend(
                        "StrafeDir",
                        "Forward",
                        (0f, 0f, a.Cling),
                        (0f, 1f, a.ClimbUp),
                        (0f, -1f, a.ClimbDown),
                        (-1f, 0f, a.ClimbLeft),
                        (1f, 0f, a.ClimbRight)
                    )
            )
            .State(
                VaultLow,
                s => s.Clip(a.VaultLow).Behaviour(() => new PlaySoundOnAnimation { sound = HeroSounds.Grab })
            )
            .State(
                VaultMedium,
                s => s.Clip(a.VaultMedium).Behaviour(() => new PlaySoundOnAnimation { sound = HeroSounds.Grab })
            )
            .State(
                HeroLanding,
                s =>
                    s.Clip(a.HeroLanding)
                        .Behaviour(() => new PlaySoundTypeOnAnimation { soundType = TypeOfSound.HardLanding })
            )
            .State(Swim, s => s.Blend("Forward", (0f, a.Tread), (0.8f, a.Swim)))
            .State(Kick, s => s.Clip(a.Kick))
            .State(Punch, s => s.Clip(a.Punch))
            .Transition(PlayerControllers.GroundedState, Kick, t => t.If("DoAbility").Fade(0.1f))
            .AnyState(Punch, t => t.If("DoPunch").Fade(0.08f))
            .Transition(Kick, PlayerControllers.GroundedState, t => t.AtExitTime(0.95f).Fade(0.15f))
            .Transition(Punch, PlayerControllers.GroundedState, t => t.AtExitTime(0.95f).Fade(0.15f))
            .AnyState(Hover, t => t.If("IsFlying").IfNot("Sprint").Fade(0.25f))
            .AnyState(FlyFast, t => t.If("IsFlying").If("Sprint").Fade(0.2f))
            .AnyState(Swim, t => t.If("IsOnWater").IfNot("IsFlying").Fade(0.3f))
            .AnyState(RopeFly, t => t.If("Flying").IfNot("IsFlying").Fade(0.15f))
            .Transition(Hover, Airborne, t => t.IfNot("IsFlying").Fade(0.2f))
            .Transition(FlyFast, Airborne, t => t.IfNot("IsFlying").Fade(0.2f))
            .Transition(Swim, PlayerControllers.GroundedState, t => t.IfNot("IsOnWater").Fade(0.3f))
            .Transition(RopeFly, WallClimb, t => t.IfNot("Flying").If("NearWall").Fade(0.1f))
            .Transition(RopeFly, Airborne, t => t.IfNot("Flying").Fade(0.2f))
            .Transition(
                Glide,
                HeroLanding,
                t => t.If("OnGround").If("UseSuperheroLandings").Less("Jump", -14f).Fade(0.05f)
            )
            .Transition(Glide, Land, t => t.If("OnGround").Fade(0.06f))
            .Transition(Glide, Airborne, t => t.IfNot("Gliding").Fade(0.3f))
            .Transition(WallClimb, PlayerControllers.GroundedState, t => t.If("OnGround").Fade(0.2f))
            .Transition(WallClimb, Airborne, t => t.IfNot("NearWall").Fade(0.2f))
            .Transition(VaultLow, PlayerControllers.GroundedState, t => t.AtExitTime(0.95f).Fade(0.1f))
            .Transition(VaultMedium, PlayerControllers.GroundedState, t => t.AtExitTime(0.95f).Fade(0.1f))
            .Transition(HeroLanding, PlayerControllers.GroundedState, t => t.AtExitTime(0.9f).Fade(0.2f))
            .Transition(PlayerControllers.GroundedState, VaultLow, t => t.If("ClimbLow").Fade(0.1f))
            .Transition(PlayerControllers.GroundedState, VaultMedium, t => t.If("ClimbMedium").Fade(0.1f))
            .Transition(
                Airborne,
                HeroLanding,
                t => t.If("OnGround").If("UseSuperheroLandings").Less("Jump", -14f).Fade(0.05f)
            )
            .Transition(Airborne, WallClimb, t => t.If("NearWall").IfNot("OnGround").Fade(0.15f))
            .Transition(Airborne, Glide, t => t.If("Gliding").Fade(0.3f))
            .Default(PlayerControllers.GroundedState);

    /// <summary>
    /// The arms over whatever the legs do (standing, walking or flying): empty while no gun is up; the gun held out at
    /// the look point while aiming; the firing loop, one pass a shot at the weapon's pace, while the trigger is held;
    /// a fresh magazine while the gun reloads.
    /// </summary>
    private static void Arms(MachineBuilder m, HeroAirClips a) =>
        m.State(ArmsFree)
            .State(Aim, s => s.Clip(a.Aim))
            .State(Shoot, s => s.Clip(a.Shoot).SpeedFrom("ShootSpeed").Behaviour<ShootingAssistant>())
            .State(Reload, s => s.Clip(a.Reload))
            .AnyState(Shoot, t => t.If("RangedWeaponShoot").Fade(0.06f))
            .AnyState(Reload, t => t.If("RangedWeaponRecharge").Fade(0.15f))
            .Transition(Reload, Aim, t => t.IfNot("RangedWeaponRecharge").If("Strafe").Fade(0.2f))
            .Transition(Reload, ArmsFree, t => t.IfNot("RangedWeaponRecharge").Fade(0.25f))
            .Transition(ArmsFree, Aim, t => t.If("Strafe").Greater("RangedWeaponType", -0.5f).Fade(0.15f))
            .Transition(Shoot, Aim, t => t.IfNot("RangedWeaponShoot").If("Strafe").Fade(0.1f))
            .Transition(Shoot, ArmsFree, t => t.IfNot("RangedWeaponShoot").Fade(0.25f))
            .Transition(Aim, ArmsFree, t => t.IfNot("Strafe").Fade(0.25f))
            .Transition(Aim, ArmsFree, t => t.Less("RangedWeaponType", -0.5f).Fade(0.2f))
            .Default(ArmsFree);

    /// <summary>
    /// Every blow a weapon can ask for, entered from standing by the blow's number while "DoMelee" holds; each entry
    /// starts one swing of the weapon in hand. The lock-on's close camera watches the four "Bunch_" punches.
    /// </summary>
    public static (string State, MeleeAttackState Blow, BoneClip Clip)[] BlowTable(HeroBlowClips b) =>
        [
            ("Bunch_left_1", MeleeAttackState.PunchLeft1, b.JabLeft),
            ("Bunch_left_2", MeleeAttackState.PunchLeft2, b.HookLeft),
            ("Bunch_left_3", MeleeAttackState.PunchLeft3, b.UppercutLeft),
            ("Bunch_right_1", MeleeAttackState.PunchRight1, b.CrossRight),
            ("Bunch_right_2", MeleeAttackState.PunchRight2, b.UppercutRight),
            ("Bunch_right_3", MeleeAttackState.PunchRight3, b.HookRight),
            ("Bunch_right_4", MeleeAttackState.PunchRight4, b.OverhandRight),
            ("Stab_right_1", MeleeAttackState.StabRight1, b.StabThrust),
            ("Stab_right_2", MeleeAttackState.StabRight2, b.StabUnder),
            ("Stab_right_3", MeleeAttackState.StabRight3, b.SlashBack),
            ("DoubleArmHit_1", MeleeAttackState.DoubleArmHit1, b.ClubSwing),
            ("DoubleArmHit_2", MeleeAttackState.DoubleArmHit2, b.ClubOverhead),
            ("DoubleArmHit_3", MeleeAttackState.DoubleArmHit3, b.ClubBackhand),
            ("BattleAxeHit_1", MeleeAttackState.BattleAxeHit1, b.AxeChop),
            ("BattleAxeHit_2", MeleeAttackState.BattleAxeHit2, b.AxeDiagonal),
            ("LowKick_left_1", MeleeAttackState.LowKickLeft1, b.LowKickLeft),
            ("LowKick_right_1", MeleeAttackState.LowKickRight1, b.LowKickRight),
            ("HighKick_left_1", MeleeAttackState.HighKickLeft1, b.HighKickLeft),
            ("HighKick_right_1", MeleeAttackState.HighKickRight1, b.HighKickRight),
            ("HighKick_right_2", MeleeAttackState.HighKickRight2, b.FrontKickRight),
            ("HighKick360_right_1", MeleeAttackState.HighKick360Right1, b.SpinKick),
            ("GroundSmash", MeleeAttackState.GroundSmash, b.GroundSmash),
        ];

    /// <summary>
    /// Adds a state for each row of BlowTable, then Smash and Give. Blows are entered only from the
    /// grounded state, so one blow does not cut into another: it plays to 0.95 of its clip, returns
    /// to the ground, and the next starts from there if "DoMelee" still holds. Losing the ground
    /// breaks a blow off into Airborne. No transition leads into Give, so it has to be entered by
    /// its name.
    /// </summary>
    private static MachineBuilder Blows(MachineBuilder m, HeroBlowClips b)
    {
        // The three variables are new on each pass, so the behaviour lambda keeps its own row's
        // blow even if it is called long after the loop. The same number is used for the entry
        // condition and for the behaviour, which ties the swing to the state that was entered.
        foreach (var (state, blow, clip) in BlowTable(b))
        {
            // Each state knows its own blow, so a new choice of blow while it fades in cannot change its swing.
            m.State(
                    state,
                    s =>
                        s.Clip(clip)
                            .SpeedFrom("MeleeWeaponAttackSpeed")
                            .Behaviour(() => new MeleeHitAssistant1 { animInteger = (int)blow })
                )
                .Transition(
                    PlayerControllers.GroundedState,
                    state,
                    t => t.If("DoMelee").Equal("Melee", (int)blow).Fade(0.08f)
                )
                .Transition(state, Airborne, t => t.IfNot("OnGround").Fade(0.15f))
                .Transition(state, PlayerControllers.GroundedState, t => t.AtExitTime(0.95f).Fade(0.12f));
        }
        // The smash without a weapon's swing: its blast goes off on the clip's event.
        return m.State(Smash, s => s.Clip(b.GroundSmash))
            .Transition(PlayerControllers.GroundedState, Smash, t => t.If("DoSmash").Fade(0.08f))
            .Transition(Smash, PlayerControllers.GroundedState, t => t.AtExitTime(0.95f).Fade(0.15f))
            .State(Give, s => s.Clip(b.Give))
            .Transition(Give, PlayerControllers.GroundedState, t => t.AtExitTime(0.95f).Fade(0.2f));
    }

    /// <summary>The way in and out of each kind of seat, by side, and the name of each state.</summary>
    public static (
        VehicleType Kind,
        string In,
        string Out,
        BoneClip InLeft,
        BoneClip InRight,
        BoneClip OutLeft,
        BoneClip OutRight
    )[] RideTable(HeroRideClips r) =>
        [
            (VehicleType.Car, "GetInCar", "GetOutCar", r.CarInLeft, r.CarInRight, r.CarOutLeft, r.CarOutRight),
            (
                VehicleType.Motorbike,
                "GetOnMotorbike",
                "GetOffMotorbike",
                r.MountLeft,
                r.MountRight,
                r.DismountLeft,
                r.DismountRight
            ),
            (
                VehicleType.Bicycle,
                "GetOnBicycle",
                "GetOffBicycle",
                r.PedalOnLeft,
                r.PedalOnRight,
                r.PedalOffLeft,
                r.PedalOffRight
            ),
            (
                VehicleType.Copter,
                "GetInHelicopter",
                "GetOutHelicopter",
                r.ClimbInLeft,
                r.ClimbInRight,
                r.ClimbOutLeft,
                r.ClimbOutRight
            ),
        ];

    /// <summary>
    /// The door animations: "GetIn" and "GetOut" pick the state by "VehicleType" and by the side he stands on; a way
    /// in holds its last pose while the seat poses him, a way out ends standing. A jump from a moving vehicle is a
    /// bail into the air, and a start in the driver's seat sits him at the wheel.
    /// </summary>
    private static MachineBuilder Rides(MachineBuilder m, HeroRideClips r)
    {
        // Four kinds of vehicle, two sides and two directions give sixteen states, each with an
        // entry open from any state.
        foreach (var row in RideTable(r))
        {
            // "VehicleType" is declared as an int, so the enum is compared by its number. The
            // controller must write that same number for a door state to be found.
            int kind = (int)row.Kind;
            foreach (bool left in new[] { true, false })
            {
                string side = left ? "Left" : "Right";
                // Joins the table's name and the side, giving for example "GetOnMotorbikeRight".
                // The car's way out is looked up again below as "GetOutCar" plus the side, so a
                // new name in the table has to be carried there as well.
                string into = row.In + side,
                    outOf = row.Out + side;
                // The way in gets no exit transition, so it stays until an entry from any state
                // takes over, such as a way out. Ways out and the bail both answer to "GetOut",
                // and "JumpOut" keeps them apart: clear, it gives the door animation, and set, it
                // gives Bail.
                m.State(into, s => s.Clip(left ? row.InLeft : row.InRight))
                    .State(outOf, s => s.Clip(left ? row.OutLeft : row.OutRight))
                    .AnyState(into, t => Side(t.If("GetIn").Equal("VehicleType", kind), left).Fade(0.15f))
                    .AnyState(
                        outOf,
                        t => Side(t.If("GetOut").IfNot("JumpOut").Equal("VehicleType", kind), left).Fade(0.1f)
                    )
                    .Transition(outOf, PlayerControllers.GroundedState, t => t.AtExitTime(0.95f).Fade(0.2f));
            }
        }
        // Out of a car he steps clear of the door before it shuts; a move of the stick takes over at once.
        foreach (bool left in new[] { true, false })
        {
            // Only cars get this extra step. Their way out already has a transition to the ground
            // at 0.95 from the loop above, but this one is due at 0.75 and so comes first. The
            // other vehicles go straight from the way out to the ground.
            string side = left ? "Left" : "Right",
                step = StepClear + side;
            // Two ways lead to the ground: "IsMoving" has no exit time and can cut the step short
            // at any moment, while without it the clip runs to 0.95.
            m.State(step, s => s.Clip(left ? r.StepClearLeft : r.StepClearRight))
                .Transition("GetOutCar" + side, step, t => t.AtExitTime(0.75f).Fade(0.2f))
                .Transition(step, PlayerControllers.GroundedState, t => t.If("IsMoving").Fade(0.15f))
                .Transition(step, PlayerControllers.GroundedState, t => t.AtExitTime(0.95f).Fade(0.15f));
        }
        // A bail still in the air at 0.9 of its clip goes on to Airborne; one that has found the
        // ground by then stays until 0.95 and ends standing. Seated has no exit time, so it lasts
        // until "GetOut" or an entry from any state ends it.
        return m.State(Bail, s => s.Clip(r.Bail))
            .State(Seated, s => s.Clip(r.Seated))
            .AnyState(Bail, t => t.If("GetOut").If("JumpOut").Fade(0.1f))
            .AnyState(Seated, t => t.If("StartInCar").Fade(0.1f))
            .Transition(Bail, Airborne, t => t.IfNot("OnGround").AtExitTime(0.9f).Fade(0.2f))
            .Transition(Bail, PlayerControllers.GroundedState, t => t.AtExitTime(0.95f).Fade(0.2f))
            .Transition(Seated, PlayerControllers.GroundedState, t => t.If("GetOut").Fade(0.2f));
    }

    /// <summary>
    /// Adds one more condition to the transition and returns the same chain. The bool tells which
    /// side of the vehicle he is on, not whether he has left it. Left and right test it in opposite
    /// senses, so for a given vehicle only one of the two can match.
    /// </summary>
    private static TransitionBuilder Side(TransitionBuilder t, bool left) =>
        left ? t.If("CharacterLeftFromVehicle") : t.IfNot("CharacterLeftFromVehicle");

    /// <summary>
    /// Names must match the strings used in the transitions and by the controller. Some defaults
    /// matter before the first write: "OnGround" starts true, or he would drop into Airborne at
    /// once; the three speed parameters start at 1, as 0 would freeze their clips; and
    /// "RangedWeaponType" starts at -1, below the -0.5 that Aim asks for, while 0 already counts as
    /// a gun. Two names are easily confused: "Flying" leads to RopeFly, and "IsFlying" to Hover or,
    /// with "Sprint", to FlyFast.
    /// </summary>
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
