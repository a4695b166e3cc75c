using System.Collections;
using System.Collections.Generic;
using Content.Population;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Population.Controllers;
using Game.Population.Npc;
using Playtest.Scenarios;

namespace Playtest.Areas.Weapons;

/// <summary>What a player does with the mouse in the street: find someone walking nearby and keep the crosshair on him.</summary>
public static class StreetAim
{
    /// <summary>Mouse pixels for a whole screen's width of error; enough to settle in a few frames.</summary>
    private const float Gain = 260f;

    /// <summary>The nearest person walking the pavements within some metres of a point, or none.</summary>
    public static BaseNPC? NearestWalker(Vector3 from, float within)
    {
        var all = new List<BaseNPC>();
        SceneObject.FindComponents(all);
        BaseNPC? best = null;
        float bestDistance = within;
        foreach (BaseNPC n in all)
        {
            if (n.CurrentController is not PedestrianHumanoidController || !n.SceneObject.ActiveInHierarchy)
                continue;
            float distance = Vector3.Distance(from, n.Transform.Position);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = n;
            }
        }
        return best;
    }

    /// <summary>A passer-by standing at a point, for a street that happens to be empty.</summary>
    public static BaseNPC PlaceWalker(Vector3 at)
    {
        BaseNPC walker = PoolManager
            .Instance.GetFromPool(People.Body(People.Civilians[1]), at, Quaternion.Euler(0f, 90f, 0f))
            .GetComponent<BaseNPC>()!;
        walker.ChangeController(NPCControllerType.Simple);
        return walker;
    }

    /// <summary>One frame of mouse motion that moves the view's centre toward a point.</summary>
    public static void Nudge(Driver d, Vector3 point)
    {
        SceneCamera cam = SceneCamera.Main!;
        Vector3 v = cam.WorldToViewport(point);
        // Behind the camera: turn round first.
        if (v.Z < 0f)
        {
            d.Input.MoveBy(new Vector2(60f, 0f));
            return;
        }
        float dx = Mathx.Clamp(v.X - 0.5f, -0.5f, 0.5f);
        float dy = Mathx.Clamp(v.Y - 0.5f, -0.5f, 0.5f);
        d.Input.MoveBy(new Vector2(dx * Gain, dy * Gain));
    }

    /// <summary>Keeps the view on a point for some frames.</summary>
    public static IEnumerator Track(Driver d, Transform target, Vector3 offset, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Nudge(d, target.Position + offset);
            yield return null;
        }
    }
}
