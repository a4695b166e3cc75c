/*
 * Builds and keeps the full set of clips for one body height, then serves them by name or as a
 * list. Callers go through For, which rounds the height to a whole centimetre and returns the
 * cached set or constructs one. The constructor turns the height into a scale against the
 * reference figure and passes it to the clip factories, so the work for a height is done up front.
 * Sets are shared between people of the same rounded height.
 */
using System;
using System.Collections.Generic;
using Content.Art.People;
using Engine.Animation.Clips;
using Engine.Maths;

namespace Content.Art.Motion;

/// <summary>
/// Every clip of a person of one height, by the names in <see cref="ClipNames"/>: built once per height and shared,
/// since the hips' heights and the strides scale with the figure.
/// </summary>
public sealed class PersonClips
{
    /// <summary>
    /// Keyed by height in whole centimetres. Entries are never removed, and there is no lock, so
    /// calls to For must not overlap across threads.
    /// </summary>
    private static readonly Dictionary<int, PersonClips> Cache = new();
    private readonly Dictionary<string, BoneClip> _clips = new();
    private readonly List<BoneClip> _all = new();

    private PersonClips(float height)
    {
        Height = height;
        // Exactly 1 at the reference height. Factories write their distances for that figure and
        // multiply by this.
        float s = height / PersonFrame.ReferenceHeight;
        Add(ActionClips.Idle(s));
        Add(GaitClips.Forward(ClipNames.Walk, s, GaitClips.Walking));
        // The Backing stride and back: true go together: the stride only holds magnitudes, and the
        // flag reverses travel and limbs.
        Add(GaitClips.Forward(ClipNames.WalkBack, s, GaitClips.Backing, back: true));
        Add(GaitClips.Sideways(ClipNames.StrafeLeft, s, right: false));
        Add(GaitClips.Sideways(ClipNames.StrafeRight, s, right: true));
        Add(GaitClips.Forward(ClipNames.Run, s, GaitClips.Running));
        Add(GaitClips.Forward(ClipNames.Sprint, s, GaitClips.Sprinting));
        Add(ActionClips.CrouchIdle(s));
        Add(GaitClips.Forward(ClipNames.CrouchWalk, s, GaitClips.Crouching));
        Add(ActionClips.Turn(s, right: false));
        Add(ActionClips.Turn(s, right: true));
        Add(ActionClips.Jump(s));
        Add(ActionClips.Fall(s));
        Add(ActionClips.LandSoft(s));
        Add(ActionClips.LandHard(s));
        Add(ActionClips.HeroLanding(s));
        Add(ActionClips.Vault(ClipNames.ClimbLow, s, 0.9f, 0.9f));
        Add(ActionClips.Vault(ClipNames.ClimbMedium, s, 1.4f, 1.3f));
        Add(ActionClips.ClimbWall(s));
        Add(GaitClips.Swim(s));
        Add(ActionClips.SwimIdle(s));
        Add(CombatClips.Aim(ClipNames.AimPistol, CombatClips.PistolAim(), s));
        Add(CombatClips.Shoot(ClipNames.ShootPistol, CombatClips.PistolAim(), s, 14f, 0.3f));
        Add(CombatClips.Aim(ClipNames.AimRifle, CombatClips.RifleAim(), s));
        Add(CombatClips.Shoot(ClipNames.ShootRifle, CombatClips.RifleAim(), s, 5f, 0.15f));
        Add(CombatClips.Reload(s));
        Add(CombatClips.Throw(s));
        Add(CombatClips.Jab(s));
        Add(CombatClips.Cross(s));
        Add(CombatClips.Hook(s));
        Add(CombatClips.Uppercut(s));
        Add(CombatClips.FrontKick(s));
        Add(CombatClips.RoundKick(s));
        Add(CombatClips.SuperKick(s));
        Add(CombatClips.SuperPunch(s));
        Add(CombatClips.SwingHeavy(s));
        Add(CombatClips.SwingLight(s));
        Add(CombatClips.Hit(ClipNames.HitFront, s, front: true));
        Add(CombatClips.Hit(ClipNames.HitBack, s, front: false));
        Add(CombatClips.Death(s));
        Add(CombatClips.GetUpBack(s));
        Add(CombatClips.GetUpChest(s));
        Add(RideClips.Sit(s));
        Add(RideClips.Drive(s));
        Add(RideClips.EnterCar(s));
        Add(RideClips.ExitCar(s));
        Add(CarExitClips.LeaveCar(s));
        Add(CarExitClips.PulledFromCar(s));
        Add(CarExitClips.SlumpFromCar(s));
        Add(RideClips.Ride(s));
        Add(RideClips.Pedal(s));
        Add(AirClips.RopeShoot(s));
        Add(AirClips.RopeSwing(s));
        Add(AirClips.Glide(s));
        Add(AirClips.Fly(s));
        Add(AirClips.Hover(s));
    }

    /// <summary>The clips for a person of this height (metres), built on first use.</summary>
    public static PersonClips For(float height)
    {
        // Heights of 1.804 and 1.796 both give 180 and share one set, while 1.806 gives 181.
        int key = (int)MathF.Round(height * 100f);
        if (!Cache.TryGetValue(key, out PersonClips? set))
        {
            // Built from the rounded key, not the height passed in, so the shared set does not
            // depend on who asked first. Height can therefore differ from the request by up to
            // half a centimetre.
            set = new PersonClips(key / 100f);
            Cache[key] = set;
        }
        return set;
    }

    public static PersonClips For(PersonLook look) => For(look.Height);

    public float Height { get; }

    /// <summary>
    /// Clips in the order the constructor adds them.
    /// </summary>
    public IReadOnlyList<BoneClip> All => _all;

    /// <summary>How far a seated person's hips sit above the body's origin, in metres, for this height.</summary>
    public float SeatHeight => RideClips.SeatHeight * Height / PersonFrame.ReferenceHeight;

    /// <summary>
    /// An unknown name throws rather than returning null; call Has first when a clip may be absent.
    /// </summary>
    public BoneClip this[string name] =>
        _clips.TryGetValue(name, out BoneClip? c) ? c : throw new KeyNotFoundException("No clip named " + name);

    public bool Has(string name) => _clips.ContainsKey(name);

    private void Add(BoneClip clip)
    {
        // The key is the clip's own name, set inside its factory. Names must be unique: a repeat
        // would replace the earlier clip here while the list kept both, and lookup and All would
        // disagree.
        _clips[clip.Name] = clip;
        _all.Add(clip);
    }
}
