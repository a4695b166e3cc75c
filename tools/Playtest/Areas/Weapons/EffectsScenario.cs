using System.Collections;
using Content.Weapons.Lab;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Weapons;

/// <summary>
/// One gun of each kind fired at the range, with pictures of what a shot looks like: muzzle flashes, tracers and
/// impacts of bullets and pellets, beams, the minigun's stream, and the blasts of a grenade and a rocket.
/// </summary>
public sealed class EffectsScenario : Scenario
{
    public override string Area => "weapons";
    public override string Name => "effects";
    public override string? StartScene => WeaponsLab.SceneName;
    public override float TimeoutSeconds => 90f;

    // Rack places: pistol, rifle, shotgun, blaster, beam rifle, coil lance, minigun.
    private static readonly (int Index, string Name, int Frames)[] Guns =
    {
        (8, "pistol", 2),
        (11, "rifle", 10),
        (14, "shotgun", 2),
        (19, "blaster", 2),
        (20, "beam", 3),
        (21, "lance", 2),
        (24, "minigun", 40),
    };

    public override IEnumerator Play(Driver d)
    {
        var lab = new LabHolder();
        yield return lab.Settle(d);
        WeaponController c = lab.Hands;
        LabRack rack = lab.Rack;
        HitEntity target = SceneObject.Find("Target4")!.GetComponent<HitEntity>()!;
        target.Health.Setup(100000f, 100000f);
        yield return d.Look(new Vector2(28f, 0f), 0.3f);
        foreach (var (index, name, frames) in Guns)
        {
            yield return TakeFromRack(d, rack, c, index);
            var gun = (RangedWeapon)c.CurrentWeapon!;
            int shots = 0;
            gun.AfterAttackEvent += _ => shots++;
            target.LastHitOwner = null;
            // The minigun spins up first, in its own time; every other gun fires at once.
            bool spinsUp = gun is MinigunRangedWeapon;
            SlowMotion(!spinsUp);
            d.Input.Press(MouseButton.Left);
            yield return d.WaitUntil(() => shots > 0, 14f, name + " to fire");
            SlowMotion(true);
            yield return d.Frames(frames);
            d.Shot("shot-" + name);
            SlowMotion(false);
            yield return d.WaitUntil(() => target.LastHitOwner != null, 4f, name + " to hit the target");
            d.Input.Release(MouseButton.Left);
            yield return d.Frames(10);
        }
        // The launchers, into the yard.
        yield return d.Look(new Vector2(99f, -20f), 0.3f);
        foreach (var (index, name) in new[] { (18, "grenade"), (23, "rocket") })
        {
            yield return TakeFromRack(d, rack, c, index);
            // The last blast's fireball back in its pool first, so that the next one counts.
            yield return d.WaitUntil(() => Blasts() == 0, 5f, "the last fireball gone");
            // Held while the arms come up to aim: the launcher fires once they are raised.
            var gun = (RangedWeapon)c.CurrentWeapon!;
            int loaded = gun.ammoInCartridgeCount;
            d.Input.Press(MouseButton.Left);
            yield return d.WaitUntil(() => gun.ammoInCartridgeCount < loaded, 2f, "the " + name + " to leave");
            d.Input.Release(MouseButton.Left);
            yield return d.Frames(6);
            d.Shot("flight-" + name);
            yield return d.WaitUntil(() => Blasts() > 0, 4f, "the " + name + " to burst");
            SlowMotion(true);
            yield return d.Frames(4);
            d.Shot("blast-" + name);
            SlowMotion(false);
            yield return d.Seconds(0.6f);
            d.Shot("smoke-" + name);
        }
    }

    /// <summary>
    /// A slow window (software drawing) shows only a few frames a second, and a flash lives a tenth of one: for a
    /// picture, game time runs at one 60th of a second per drawn frame. Headless, frames already are that.
    /// </summary>
    private static void SlowMotion(bool on)
    {
        float real = Time.UnscaledDeltaTime;
        Time.TimeScale = on && real > 1f / 50f ? Mathx.Clamp((1f / 60f) / real, 0.05f, 1f) : 1f;
    }

    private static IEnumerator TakeFromRack(Driver d, LabRack rack, WeaponController c, int index)
    {
        while (rack.Index != index)
        {
            yield return d.Tap(Key.RightBracket);
        }
        yield return d.WaitUntil(() => c.CurrentWeapon is RangedWeapon, 1f, "a gun from the rack");
    }

    /// <summary>Fireballs showing: each blast takes one from the pool for a few seconds.</summary>
    private static int Blasts()
    {
        var all = new System.Collections.Generic.List<global::Engine.Rendering.Effects.ParticleEmitter>();
        SceneObject.FindComponents(all);
        int n = 0;
        foreach (var e in all)
        {
            if (e.SceneObject.Name.Contains("ExplosionFx") && e.SceneObject.ActiveInHierarchy)
                n++;
        }
        return n;
    }
}
