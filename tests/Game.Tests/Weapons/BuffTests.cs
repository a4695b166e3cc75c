/*
 * Checks how BaseBuff counts stacks and measures its time. Counting is a minimal buff that records
 * the stacks it was last asked to apply, so tests can see effects without a weapon or character.
 * They call StartEffect, let Advance pass the time and read Applied or IsActive.
 */
using Engine.Scenes;
using Game.Weapons.Combos;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class BuffTests : WeaponFixture
{
    private sealed class Counting : BaseBuff
    {
        public int Applied;

        /// <summary>
        /// Stores the total instead of adding to it, so a repeated call at the limit leaves Applied
        /// right.
        /// </summary>
        protected override void AddStackEffect() => Applied = currStacks;

        protected override void ClearStacksEffects() => Applied = 0;
    }

    [Fact]
    public void Starts_add_stacks_up_to_the_limit_and_then_only_renew()
    {
        Counting b = new SceneObject("buff").Add(new Counting { MaxStacks = 3 });
        // Four starts against a limit of three: the last must not raise the count.
        for (int i = 0; i < 4; i++)
            b.StartEffect();
        Assert.Equal(3, b.Applied);
        b.StopEffect();
        Assert.Equal(0, b.Applied);
        Assert.False(b.IsActive);
    }

    [Fact]
    public void A_stacking_duration_adds_each_start_to_what_is_left()
    {
        Counting b = new SceneObject("buff").Add(new Counting { StackableDuration = true, EffectDuration = 5f });
        for (int i = 0; i < 3; i++)
        {
            b.StartEffect();
            Advance(1f);
        }
        // Three starts of 5 seconds give 15, and the loop has used 3, so 12 remain. After 11.5 the
        // buff still runs, and one second more ends it.
        Advance(11.5f);
        Assert.True(b.IsActive);
        Advance(1f);
        Assert.False(b.IsActive);
    }

    [Fact]
    public void A_buff_of_no_duration_runs_until_stopped()
    {
        // A duration of zero means no time limit, not an immediate end.
        Counting b = new SceneObject("buff").Add(new Counting { EffectDuration = 0f });
        b.StartEffect();
        Advance(30f);
        Assert.True(b.IsActive);
    }
}
