/*
 * Builds the world that the person tests share: a runtime, saved preferences in a temporary
 * folder, pools, a faction manager and a person template. Each test class creates its own fixture,
 * takes people from the pool, moves time on with Seconds and disposes the fixture at the end. The
 * runtime is created first, because the scene objects made in the constructor need it.
 */
using System;
using System.IO;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Player;
using Game.Population;
using Game.Population.Controllers;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Population.Status;

namespace Game.Tests.Population;

/// <summary>Pools, factions, and a person template that can run all three kinds of controller.</summary>
public sealed class NpcFixture : IDisposable
{
    public readonly Runtime Runtime = new();
    public readonly PoolManager Pools;
    public readonly FactionsManager Factions;
    /// <summary>
    /// The controller templates are field initialisers, so they exist before the constructor body
    /// builds the person that links to them.
    /// </summary>
    public readonly Template Simple = new("Simple", o => o.Add(new SimpleHumanoidController()));
    public readonly Template Smart = new("Smart", o => o.Add(new SmartHumanoidController()));
    public readonly Template Person;
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "npc-" + Guid.NewGuid().ToString("N"));

    public NpcFixture(Faction faction = Faction.Civilian)
    {
        Preferences.Open(_dir);
        Pools = new SceneObject("Pools").Add(new PoolManager());
        var data = new RelationManager();
        // Only these two pairs are listed. Police are the civilians' friends and gangs their
        // enemies; tests of alarms and crimes rely on both.
        data.m_DefaultNPCRelations.Add(new NpcRelations(Faction.Civilian, Faction.Police, Relations.Friendly));
        data.m_DefaultNPCRelations.Add(new NpcRelations(Faction.Gang, Faction.Civilian, Relations.Hostile));
        Factions = new SceneObject("Factions").Add(new FactionsManager { m_RelationManager = data });
        Person = new Template(
            "Person",
            o =>
            {
                // The faction comes from the constructor, so one fixture can hand out civilians
                // and another police officers.
                HumanoidStatusNPC status = o.Add(new HumanoidStatusNPC { Faction = faction });
                status.Health.Max = 100f;
                HumanoidNPC npc = o.Add(
                    new HumanoidNPC
                    {
                        StatusNpc = status,
                        QuietControllerType = NPCControllerType.Simple,
                        Controllers = new[]
                        {
                            new NPCControllerLink(NPCControllerType.Simple, Simple.Get<SimpleHumanoidController>()!),
                            new NPCControllerLink(NPCControllerType.Smart, Smart.Get<SmartHumanoidController>()!),
                        },
                    }
                );
                // Status and body refer to each other, and the body is created second, so this
                // link can be set only now.
                status.BaseNPC = npc;
            }
        );
    }

    /// <summary>
    /// A body that went back to the pool may be handed out again, so two calls can return the same
    /// person.
    /// </summary>
    public HumanoidNPC Take() => Pools.GetFromPool(Person).GetComponent<HumanoidNPC>()!;

    public HitEntity Attacker(Faction faction) =>
        new SceneObject("Attacker " + faction).Add(new HitEntity { Faction = faction });

    public void Seconds(float s)
    {
        // The count is rounded, not cut off, so float error cannot lose a frame: 0.1 seconds is
        // five frames.
        for (int i = 0; i < (int)MathF.Round(s / 0.02f); i++)
            Runtime.Frame(0.02f);
    }

    public void Dispose()
    {
        // Preferences are written out before their folder is deleted, and a folder still in use is
        // simply left behind.
        Preferences.Flush();
        Runtime.Dispose();
        try
        {
            Directory.Delete(_dir, true);
        }
        catch (IOException) { }
    }
}
