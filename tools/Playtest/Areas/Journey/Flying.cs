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
        // Up over the roofs first: the view drifts back level, so the look up is held through the climb.
        yield return d.Look(new Vector2(0f, 2400f), 2.5f);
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
            Vector3 view = SceneCamera.Main!.Transform.Forward.Flat;
            float angle = Vector3.SignedAngle(view, to, Vector3.Up);
            // Held level: a little look up now and then keeps him above the roofs.
            float lift = hero.Transform.Position.Y < 30f ? 8f : 0f;
            d.Input.MoveBy(new Vector2(Math.Clamp(angle * 0.6f, -40f, 40f), lift));
            yield return null;
        }
        d.Release(Key.LeftShift);
        d.Release(Key.W);
        yield return d.Seconds(0.3f);
        yield return d.Tap(Key.G);
        yield return d.WaitUntil(
            () => c.AnimOnGround || hero.CurrentRagdoll != null,
            20f,
            "the hero to come down, at " + hero.Transform.Position
        );
        yield return d.WaitUntil(() => hero.CurrentRagdoll == null, 10f, "the hero on his feet");
        yield return d.Seconds(0.5f);
    }
}
