using System;
using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Game.Player;
using Game.Player.Controller;
using Playtest.Scenarios;

namespace Playtest.Areas.Journey;

/// <summary>Flies the hero over the rooftops toward a place, as a player crossing town does: G, up, across, G.</summary>
public static class Flying
{
    /// <summary>Metres short of the place at which he lets go and drops to the street.</summary>
    private const float DropShort = 12f;

    /// <summary>Metres above the sea at which he crosses town, over the roofs and under the flight's ceiling.</summary>
    private const float Cruise = 42f;

    public static IEnumerator To(Driver d, Func<Vector3?> target, Func<bool> done, float limit)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        for (int tries = 0; tries < 4 && !c.IsSuperFlying; tries++)
        {
            yield return d.Seconds(0.5f);
            yield return d.Tap(Key.G);
            yield return d.Seconds(0.5f);
        }
        d.Check(
            c.IsSuperFlying,
            "G takes off; the fly control shown "
                + (ControlLocator.Find("Fly") != null)
                + ", stamina "
                + hero.Stamina?.Current
                + ", on the ground "
                + c.AnimOnGround
        );
        d.Press(Key.W);
        d.Press(Key.LeftShift);
        double giveUp = d.Runtime.RealTime + limit;
        while (!done() && d.Runtime.RealTime < giveUp)
        {
            Vector3? goal = target();
            if (goal == null)
                break;
            Vector3 to = (goal.Value - hero.Transform.Position).Flat;
            if (to.Length < DropShort)
                break;
            if (Hints.Stopped() || Hints.Asking())
            {
                // A hint on the way (flight's own, as often as not) is read, and the flight goes on.
                d.Release(Key.LeftShift);
                d.Release(Key.W);
                yield return Hints.Read(d);
                d.Press(Key.W);
                d.Press(Key.LeftShift);
                continue;
            }
            if (!c.IsSuperFlying && hero.CurrentRagdoll == null && c.AnimOnGround)
            {
                // Knocked out of the air by a wall or a pole: up again from where he landed.
                d.Release(Key.LeftShift);
                yield return d.Seconds(0.5f);
                yield return d.Tap(Key.G);
                yield return d.Seconds(0.3f);
                d.Press(Key.LeftShift);
                continue;
            }
            Vector3 look = SceneCamera.Main!.Transform.Forward;
            float angle = Vector3.SignedAngle(look.Flat, to, Vector3.Up);
            // W flies where he looks: the view is tipped up while he is below the roofs and down above them, so
            // that he cruises over the rooftops whatever the frame rate.
            float up = MathF.Asin(Math.Clamp(look.Y, -1f, 1f)) * Mathx.RadToDeg;
            float wanted = Math.Clamp((Cruise - hero.Transform.Position.Y) * 1.5f, -25f, 40f);
            d.Input.MoveBy(
                new Vector2(Math.Clamp(angle * 0.6f, -40f, 40f), Math.Clamp((wanted - up) * 0.6f, -30f, 30f))
            );
            yield return null;
        }
        d.Release(Key.LeftShift);
        d.Release(Key.W);
        yield return d.Seconds(0.3f);
        if (c.IsSuperFlying)
            yield return d.Tap(Key.G);
        yield return Hints.WaitUntil(
            d,
            () => c.AnimOnGround || hero.CurrentRagdoll != null,
            20f,
            "the hero to come down, at " + hero.Transform.Position
        );
        d.Note("flown down at " + hero.Transform.Position);
        yield return d.WaitUntil(() => hero.CurrentRagdoll == null, 10f, "the hero on his feet");
        yield return d.Seconds(0.5f);
    }
}
