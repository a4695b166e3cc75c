/*
 * Checks what a person's status does when hit: which blows count as crimes against the player, and
 * how drowning hurts. Crimes are read from the player's standing with the police, which starts at
 * 0 and loses one point for each. People come from the fixture's pool with 100 health.
 */
using System;
using Engine.Maths;
using Game.Player;
using Game.Population;
using Game.Population.Npc;
using Xunit;

namespace Game.Tests.Population;

public sealed class HumanoidStatusNPCTests : IDisposable
{
    private readonly NpcFixture _f = new();

    public void Dispose() => _f.Dispose();

    private float Police => _f.Factions.GetPlayerRelationsValue(Faction.Police);

    private static void Hit(HumanoidNPC npc, HitEntity by, float damage) =>
        npc.StatusNpc!.OnHit(DamageType.Bullet, by, damage, Vector3.Zero, Vector3.Forward, 0f);

    [Fact]
    public void ThePlayersAttackOnACivilianIsOneCrimePerLifeAndTheKillIsAnother()
    {
        HitEntity player = _f.Attacker(Faction.Player);
        HumanoidNPC npc = _f.Take();
        Hit(npc, player, 10f);
        Hit(npc, player, 10f);
        // Two hits lower the standing only once, since the attack is counted once per life.
        Assert.Equal(-1f, Police);
        // 80 health is left, so 100 kills. The kill costs a second point and the body is switched
        // off.
        Hit(npc, player, 100f);
        Assert.Equal(-2f, Police);
        Assert.False(npc.SceneObject.ActiveSelf);

        // The same body, taken again, is a new victim.
        HumanoidNPC again = _f.Take();
        // The pool hands back the same object, so both the dead state and the memory of the
        // earlier attack must have been reset; otherwise the next hit would not bring -3.
        Assert.Same(npc, again);
        Assert.False(again.StatusNpc!.Dead);
        Hit(again, player, 10f);
        Assert.Equal(-3f, Police);
    }

    [Fact]
    public void ABlowFromAnotherFactionIsNoCrimeAndDrowningHurtsTwelveATick()
    {
        HumanoidNPC npc = _f.Take();
        Hit(npc, _f.Attacker(Faction.Gang), 100f);
        Assert.Equal(0f, Police);
        HumanoidNPC swimmer = _f.Take();
        swimmer.StatusNpc!.Drowning(-1.6f, 1f);
        // One tick takes 12 from the full 100.
        Assert.Equal(88f, swimmer.StatusNpc.Health.Current);
        Assert.True(swimmer.StatusNpc.IsInWater);
    }
}
