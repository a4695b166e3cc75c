/*
 * Follows one pooled person as its controller changes: by request, by an alarm, by a hit, and back
 * to quiet. The fixture supplies the pools, the faction table and a person whose quiet controller
 * is the simple one and whose fighting controller is the smart one. Tests take a person, cause an
 * event and, where the result needs time, run frames before looking.
 */
using System;
using Engine.Maths;
using Game.Player;
using Game.Population;
using Game.Population.Controllers;
using Game.Population.Npc;
using Xunit;

namespace Game.Tests.Population;

public sealed class BaseNPCTests : IDisposable
{
    private readonly NpcFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void ABodyRunsItsQuietControllerAndSwitchingToTheSameKindKeepsTheInstance()
    {
        HumanoidNPC npc = _f.Take();
        BaseControllerNPC first = npc.CurrentController!;
        Assert.IsType<SimpleHumanoidController>(first);
        Assert.Same(npc, first.CurrentControlledNpc);
        // Asking for the kind already running must not restart it, so the same instance is
        // expected.
        npc.ChangeController(NPCControllerType.Simple);
        Assert.Same(first, npc.CurrentController);
        npc.ChangeController(NPCControllerType.Smart);
        Assert.IsType<SmartHumanoidController>(npc.CurrentController);
        // The replaced controller is shut down and switched off, so two controllers never drive
        // the body at once.
        Assert.False(first.IsInited);
        Assert.False(first.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AKindMissingFromTheTableThrowsAndLeavesTheBodyWithoutAController()
    {
        HumanoidNPC npc = _f.Take();
        // The fixture links only the simple and smart kinds. The old controller is already gone
        // when the lookup fails, so the body is left with none.
        var e = Assert.Throws<InvalidOperationException>(() => npc.ChangeController(NPCControllerType.Pedestrian));
        Assert.Equal("Controller type 'Pedestrian' for NPC 'Person(Clone)' not assigned!", e.Message);
        Assert.Null(npc.CurrentController);
        Assert.Equal(NPCControllerType.None, npc.CurrentControllerType);
    }

    [Fact]
    public void AnAlarmFromAFriendIsIgnoredAndFromAnyoneElseStartsAFightWithThem()
    {
        HumanoidNPC npc = _f.Take();
        // The fixture's table makes civilians and police friends, so this alarm changes nothing.
        npc.OnAlarm(_f.Attacker(Faction.Police));
        Assert.IsType<SimpleHumanoidController>(npc.CurrentController);
        HitEntity gangster = _f.Attacker(Faction.Gang);
        npc.OnAlarm(gangster);
        var smart = Assert.IsType<SmartHumanoidController>(npc.CurrentController);
        // The controller changes at once, but the enemy is checked only after five frames.
        _f.Seconds(0.1f);
        Assert.Same(gangster, smart.EnemyTarget);
    }

    [Fact]
    public void AHitTurnsAWalkerIntoAFighterWhoGoesQuietAgainOnceNothingIsLeft()
    {
        // Without a sector manager the body would be switched off after a second or two, long
        // before the five seconds below are over.
        new Engine.Scenes.SceneObject("Sectors").Add(new Game.Core.SectorManager());
        HumanoidNPC npc = _f.Take();
        HitEntity attacker = _f.Attacker(Faction.Gang);
        npc.StatusNpc!.OnHit(DamageType.MeleeHit, attacker, 5f, Vector3.Zero, Vector3.Zero, 0f);
        Assert.IsType<SmartHumanoidController>(npc.CurrentController);
        // With the attacker gone the fighter has no enemy left, which is what lets it calm down.
        Engine.Scenes.SceneObject.Destroy(attacker.SceneObject);
        // The delay runs down, then three seconds of searching.
        _f.Seconds(5f);
        Assert.IsType<SimpleHumanoidController>(npc.CurrentController);
    }

    [Fact]
    public void ABodyOutsideTheActiveSectorsStaysItsFirstSecond()
    {
        HumanoidNPC npc = _f.Take();
        // No sector grid at all counts as outside.
        _f.Seconds(0.9f);
        Assert.True(npc.SceneObject.ActiveSelf);
        _f.Seconds(1.2f);
        Assert.False(npc.SceneObject.ActiveSelf);
    }
}
