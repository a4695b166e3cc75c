using System.Collections;
using System.Collections.Generic;
using Content.Population;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Controllers;
using Game.Population.Npc;
using Playtest.Areas.Economy;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>Arrangements the population's scenarios share.</summary>
public static class PopulationSteps
{
    /// <summary>A person of the kind taken from the pool at a place, running the given controller.</summary>
    public static BaseNPC Take(PersonKind kind, Vector3 at, NPCControllerType controller) =>
        Take(kind, at, Quaternion.Identity, controller);

    public static BaseNPC Take(PersonKind kind, Vector3 at, Quaternion facing, NPCControllerType controller)
    {
        BaseNPC npc = PoolManager.Instance.GetFromPool(People.Body(kind), at, facing).GetComponent<BaseNPC>()!;
        npc.ChangeController(controller);
        return npc;
    }

    /// <summary>A person of the kind, facing the hero a few metres in front of him, running the given controller.</summary>
    public static BaseNPC InFrontOf(Player hero, PersonKind kind, float metres, NPCControllerType controller) =>
        Take(
            kind,
            hero.Transform.Position + hero.Transform.Forward * metres,
            Quaternion.LookRotation(-hero.Transform.Forward),
            controller
        );

    /// <summary>The hero with the bought pistol drawn, and as many boxes of rounds for it as asked.</summary>
    public static IEnumerator Armed(Driver d, int boxes = 0)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        yield return d.Frames(30);
        if (boxes > 0)
        {
            yield return ShopClicks.Open(d, "Ammo", "9 mm rounds");
            for (int i = 0; i < boxes; i++)
            {
                yield return d.Click("BuyButton");
                yield return d.Frames(10);
            }
            yield return d.Tap(Key.Escape);
            yield return d.Frames(10);
        }
        yield return ShopClicks.PistolDrawn(d, PlayerManager.CurrentPlayer!.WeaponController!);
    }

    /// <summary>Everyone out walking the pavements.</summary>
    public static List<BaseNPC> Walkers()
    {
        var all = new List<BaseNPC>();
        SceneObject.FindComponents(all);
        var list = new List<BaseNPC>();
        foreach (BaseNPC n in all)
        {
            if (n.CurrentController is PedestrianHumanoidController && n.SceneObject.ActiveInHierarchy)
                list.Add(n);
        }
        return list;
    }
}
