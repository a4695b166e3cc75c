using Content.Art.Motion;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Rig;
using Engine.Maths;
using Game.Population.Driving;
using Game.Population.Weapons;

namespace Content.Population;

/// <summary>
/// How a person moves: standing, strolling while its quiet controller asks to walk, and a blend from standing
/// through walking and running to a sprint by the fighter's forward amount.
/// </summary>
public static class PersonGraph
{
    public const string Walk = "Walk";
    public const string Forward = "Forward";
    public const string OutOfVehicle = "OutOfVehicle";
    public const string DoSmash = "DoSmash";
    public const string Smash = "Smash";

    /// <summary>
    /// A graph with its own walk, scaled to the person's height and a little different for each, so a crowd
    /// neither steps in time nor glides.
    /// </summary>
    /// <param name="smash">A robot's ground smash, thrown in place of a punch when its motor asks; none for people.</param>
    public static AnimationGraph Make(string name, float scale, float height, int seed, BoneClip? smash = null)
    {
        var r = new RandomSource(seed);
        float hip = 0.95f * scale;
        float stride = (1.25f + r.Range(0f, 0.3f)) * scale;
        float step = 1.05f + r.Range(0f, 0.25f);
        BoneClip idle = Gaits.Idle(seconds: 2.5f + r.Range(0f, 1f), hipHeight: hip);
        BoneClip walk = Gaits.Walk(stride: stride, seconds: step, hipHeight: hip);
        BoneClip run = Gaits.Run(stride: 2.5f * scale, hipHeight: hip);
        // Under six metres a second: a faster body counts as flung and falls.
        BoneClip jab = Fists.Jab();
        BoneClip sprint = Gaits.Run(stride: 3.3f * scale, seconds: 0.6f, hipHeight: hip, name: "Sprint");
        PersonClips clips = PersonClips.For(height);
        BoneClip shoot = clips[ClipNames.ShootPistol];
        var graph = new GraphBuilder(name);
        if (smash != null)
            graph.Bool(DoSmash);
        return graph
            .Bool(Walk)
            .Float(Forward)
            .Float("Turn")
            .Float("StrafeDir")
            .Bool("OnGround", true)
            .Bool("IsMoving")
            .Bool("Strafe")
            .Bool("DoMelee")
            .Int("Melee")
            .Bool("RangedWeaponShoot")
            .Bool("RangedWeaponRecharge")
            .Float("ShootSpeed", 1f)
            .Trigger("StartInCar")
            .Bool("ForceGet")
            .Bool("DeadInCar")
            .Int("VehicleType")
            .Layer(
                "Base",
                m =>
                {
                    m.State("Idle", s => s.Clip(idle))
                        .State("Walk", s => s.Clip(walk).CycleOffset(r.Value()))
                        .State("Move", s => s.Blend(Forward, (0f, idle), (0.5f, walk), (1f, run), (2.5f, sprint)))
                        .Transition("Idle", "Walk", t => t.If(Walk).Fade(0.3f))
                        .Transition("Walk", "Idle", t => t.IfNot(Walk).Fade(0.35f))
                        .Transition("Idle", "Move", t => t.Greater(Forward, 0.05f).Fade(0.2f))
                        .Transition("Walk", "Move", t => t.Greater(Forward, 0.05f).Fade(0.2f))
                        .Transition("Move", "Idle", t => t.Less(Forward, 0.03f).IfNot(Walk).Fade(0.3f))
                        .Transition("Move", "Walk", t => t.Less(Forward, 0.03f).If(Walk).Fade(0.3f))
                        // One shot a loop, the loop timed to the weapon's delay by its assistant.
                        .State("Shoot", s => s.Clip(shoot).SpeedFrom("ShootSpeed").Behaviour<NPCShootingAssistant>())
                        .AnyState("Shoot", t => t.If("RangedWeaponShoot").Fade(0.12f))
                        .Transition("Shoot", "Move", t => t.IfNot("RangedWeaponShoot").Fade(0.2f))
                        .SubMachine(OutOfVehicle, o => OutOf(o, clips));
                    if (smash != null)
                        Smashing(m, smash);
                }
            )
            // The jab is thrown from the chest up, so a fighter who swings while closing in keeps his legs going:
            // thrown from the whole body it held him where he stood, a stride short of anyone walking away.
            .Layer(
                "Arms",
                m =>
                    m.State("ArmsFree")
                        .State("Punch", s => s.Clip(jab).Behaviour<NPCMeleeHitAssistant>())
                        .AnyState(
                            "Punch",
                            t =>
                                (smash != null ? t.IfNot(DoSmash) : t).If("DoMelee").Greater("Melee", -0.5f).Fade(0.08f)
                        )
                        .Transition("Punch", "ArmsFree", t => t.AtExitTime(0.95f).Fade(0.15f))
                        .Default("ArmsFree"),
                mask: BoneMask.Branch("chest")
            )
            .Build();
    }

    /// <summary>The whole body leaps and comes down on the street; the clip's own event sets the blast off.</summary>
    private static MachineBuilder Smashing(MachineBuilder m, BoneClip smash) =>
        m.State(Smash, s => s.Clip(smash))
            .AnyState(Smash, t => t.If(DoSmash).Fade(0.08f))
            .Transition(Smash, "Move", t => t.AtExitTime(0.95f).Fade(0.15f));

    /// <summary>
    /// A driver who sat as a posed model takes his place at the car's exit point and plays his way out from the
    /// seat: dead, hauled out by force, or calmly. Whoever was held by the way out may move again near its end.
    /// Only cars seat such drivers: the police never let their tank's crew out.
    /// </summary>
    private static void OutOf(MachineBuilder m, PersonClips clips)
    {
        m.State(ClipNames.LeaveCar, s => s.Clip(clips[ClipNames.LeaveCar]))
            .State(ClipNames.PulledFromCar, s => s.Clip(clips[ClipNames.PulledFromCar]))
            .State(ClipNames.SlumpFromCar, s => s.Clip(clips[ClipNames.SlumpFromCar]))
            .Behaviour(() => new ForceGetOutReset())
            .AnyState(ClipNames.SlumpFromCar, t => t.If("StartInCar").If("DeadInCar").Fade(0.05f))
            .AnyState(ClipNames.PulledFromCar, t => t.If("StartInCar").IfNot("DeadInCar").If("ForceGet").Fade(0.05f))
            .AnyState(ClipNames.LeaveCar, t => t.If("StartInCar").IfNot("DeadInCar").IfNot("ForceGet").Fade(0.05f))
            // A corpse becomes a ragdoll before its clip ends; the body is back on its feet for its next life.
            .Transition(ClipNames.LeaveCar, "Idle", t => t.AtExitTime(0.95f).Fade(0.2f))
            .Transition(ClipNames.PulledFromCar, "Idle", t => t.AtExitTime(0.95f).Fade(0.2f))
            .Transition(ClipNames.SlumpFromCar, "Idle", t => t.AtExitTime(1f).Fade(0.1f));
    }
}
