using Content.Population;
using Engine.Maths;
using Game.Core;
using Game.Player;
using Game.Population.Npc;

namespace Playtest.Areas.Population;

/// <summary>Arrangements the population's scenarios share.</summary>
public static class PopulationSteps
{
    /// <summary>A person of the kind, facing the hero a few metres in front of him, running the given controller.</summary>
    public static BaseNPC InFrontOf(Player hero, PersonKind kind, float metres, NPCControllerType controller)
    {
        Vector3 at = hero.Transform.Position + hero.Transform.Forward * metres;
        BaseNPC npc = PoolManager
            .Instance.GetFromPool(People.Body(kind), at, Quaternion.LookRotation(-hero.Transform.Forward))
            .GetComponent<BaseNPC>()!;
        npc.ChangeController(controller);
        return npc;
    }
}
