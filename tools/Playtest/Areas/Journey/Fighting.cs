using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Game.Player;
using Game.Population.Status;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>Fights as a player does: turns to the nearest foe still standing, runs up to him and punches.</summary>
public static class Fighting
{
    /// <summary>Metres from a foe at which the hero stops running and throws punches.</summary>
    private const float Reach = 1.6f;

    /// <summary>Metres from a foe within which an armed hero stops to shoot.</summary>
    private const float ShootingRange = 9f;

    /// <summary>Metres within which an armed hero shoves a foe off before he shoots.</summary>
    private const float CloseIn = 2.2f;

    /// <summary>Seconds between super punches at close quarters: the stamina it takes comes back meanwhile.</summary>
    private const float ShoveEvery = 2.5f;

    private static bool Armed(Player hero) =>
        hero.WeaponController?.CurrentWeapon?.AmmoType is not (null or Game.Weapons.AmmoTypes.None);

    private static bool OutOfRounds(Player hero) =>
        hero.WeaponController?.CurrentWeapon is Game.Weapons.RangedWeapon gun && gun.AmmoCount <= 0;

    /// <summary>Fights until every foe is down; fails the play if the time runs out first.</summary>
    public static IEnumerator Beat(Driver d, Func<IReadOnlyList<HumanoidStatusNPC>> foes, float limit, string what)
    {
        yield return Try(d, foes, limit);
        if (!AllDown(foes()))
            throw new ScenarioFailure("timed out beating " + what + ": " + Report(foes()));
    }

    /// <summary>Fights until every foe is down or the time is up, whichever comes first.</summary>
    public static IEnumerator Try(Driver d, Func<IReadOnlyList<HumanoidStatusNPC>> foes, float limit)
    {
        double giveUp = d.Runtime.RealTime + limit;
        bool running = false;
        int punches = 0;
        double nextShove = 0;
        while (d.Runtime.RealTime < giveUp)
        {
            if (Hints.Stopped() || Hints.Asking())
            {
                Hold(d, ref running, false);
                yield return Hints.Read(d);
                continue;
            }
            Player? hero = PlayerManager.CurrentPlayer;
            HumanoidStatusNPC? foe = hero == null ? null : Nearest(hero.Transform.Position, foes());
            if (foe == null)
            {
                Hold(d, ref running, false);
                d.Input.Release(MouseButton.Right);
                if (AllDown(foes()))
                    break;
                yield return null;
                continue;
            }
            Vector3 to = (foe.Transform.Position - hero!.Transform.Position).Flat;
            Vector3 view = SceneCamera.Main!.Transform.Forward.Flat;
            float angle = Vector3.SignedAngle(view, to, Vector3.Up);
            d.Input.MoveBy(new Vector2(Math.Clamp(angle * 0.6f, -40f, 40f), 0f));
            if (Armed(hero) && OutOfRounds(hero))
            {
                // An empty gun: back to the fists, by the weapons panel.
                Hold(d, ref running, false);
                d.Input.Release(MouseButton.Right);
                if (ControlLocator.Find("Slot 0") == null)
                {
                    // The panel's button hides while he is knocked down or a hint is up: tried again later.
                    yield return d.Tap(Key.Tab);
                    yield return d.Frames(10);
                }
                if (ControlLocator.Find("Slot 0") != null)
                {
                    yield return d.Click("Slot 0");
                    yield return d.Frames(20);
                    d.Note("out of rounds: fists again, " + hero.WeaponController?.CurrentWeapon);
                }
                else
                {
                    yield return d.Seconds(0.3f);
                }
                continue;
            }
            if (Armed(hero))
            {
                // With a gun he keeps his distance, aims with the right button and fires with the left. A foe
                // in his face is out of the gun's reach (the shot starts beyond him): the super punch knocks him
                // down, and he steps back to shoot.
                if (to.Length < CloseIn)
                {
                    Hold(d, ref running, false);
                    if (d.Runtime.RealTime >= nextShove)
                    {
                        nextShove = d.Runtime.RealTime + ShoveEvery;
                        yield return d.Tap(Key.X);
                        yield return d.Seconds(0.4f);
                    }
                    d.Input.Press(MouseButton.Right);
                    yield return d.Hold(Key.S, 0.4f);
                    continue;
                }
                Hold(d, ref running, to.Length > ShootingRange && MathF.Abs(angle) < 60f);
                if (MathF.Abs(angle) < 12f)
                {
                    d.Input.Press(MouseButton.Right);
                    yield return Punch(d);
                }
                else
                {
                    d.Input.Release(MouseButton.Right);
                    yield return null;
                }
                continue;
            }
            Hold(d, ref running, to.Length > Reach && MathF.Abs(angle) < 60f);
            if (to.Length <= Reach * 1.5f)
            {
                // Every fourth blow is the super punch, whose shockwave knocks down all round him.
                punches++;
                if (punches % 4 == 0)
                    yield return d.Tap(Key.X);
                else
                    yield return Punch(d);
                yield return d.Seconds(0.1f);
            }
            else
            {
                yield return null;
            }
        }
        Hold(d, ref running, false);
        d.Input.Release(MouseButton.Right);
    }

    private static string Report(IReadOnlyList<HumanoidStatusNPC> foes)
    {
        int down = 0;
        string where = "";
        foreach (HumanoidStatusNPC f in foes)
        {
            if (f.Dead)
                down++;
            where += " " + f.Transform.Position + " health " + f.Health.Current;
        }
        return down
            + " of "
            + foes.Count
            + " down, at"
            + where
            + "; the hero at "
            + PlayerManager.CurrentPlayer?.Transform.Position;
    }

    // Held through the blow's swing, as a thumb on the attack button is.
    private static IEnumerator Punch(Driver d)
    {
        d.Input.Press(MouseButton.Left);
        yield return d.Seconds(0.35f);
        d.Input.Release(MouseButton.Left);
    }

    // Runs flat out after a foe who gets away.
    private static void Hold(Driver d, ref bool running, bool run)
    {
        if (run == running)
            return;
        if (run)
        {
            d.Press(Key.W);
            d.Press(Key.LeftShift);
        }
        else
        {
            d.Release(Key.W);
            d.Release(Key.LeftShift);
        }
        running = run;
    }

    private static HumanoidStatusNPC? Nearest(Vector3 from, IReadOnlyList<HumanoidStatusNPC> foes)
    {
        HumanoidStatusNPC? best = null;
        float bestDistance = float.MaxValue;
        foreach (HumanoidStatusNPC f in foes)
        {
            if (f.Dead || !f.SceneObject.ActiveInHierarchy)
                continue;
            float distance = Vector3.DistanceSquared(from, f.Transform.Position);
            if (distance < bestDistance)
            {
                best = f;
                bestDistance = distance;
            }
        }
        return best;
    }

    private static bool AllDown(IReadOnlyList<HumanoidStatusNPC> foes)
    {
        foreach (HumanoidStatusNPC f in foes)
        {
            if (!f.Dead)
                return false;
        }
        return foes.Count > 0;
    }
}
