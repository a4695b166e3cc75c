/*
 * Checks that PlayerAbilityManager switches powers on and off as its slots change, and that slots
 * and the stored loadout follow each other. The slot arrays are static, so Dispose empties them to
 * keep one test's powers out of the next.
 */
using System;
using Engine.Scenes;
using Game.Economy.Items;
using Game.Player.Abilities;
using Game.Shop;
using Xunit;

namespace Game.Tests.Player;

public sealed class AbilitySlotTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose()
    {
        Array.Clear(PlayerAbilityManager.ActiveAbilities);
        Array.Clear(PlayerAbilityManager.PasiveAbilities);
        _rt.Dispose();
    }

    /// <summary>
    /// On counts Enable calls less Disable calls: 1 means switched on once, 0 switched off again,
    /// and 2 would reveal a double Enable.
    /// </summary>
    private sealed class Power : GameItemAbility
    {
        public int On;

        public override void Enable() => On++;

        public override void Disable() => On--;
    }

    [Fact]
    public void Equipping_over_a_slot_switches_the_old_power_off_and_stores_the_new_one()
    {
        var rope = new Power { ID = 501, IsActive = true };
        var flight = new Power { ID = 502, IsActive = true };
        PlayerAbilityManager.AddAbility(rope, 1);
        PlayerAbilityManager.AddAbility(flight, 1);
        Assert.Equal(0, rope.On);
        Assert.Equal(1, flight.On);
        Assert.Equal(502, PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers[1]);
        Assert.True(PlayerAbilityManager.IsAbilityAdded(flight));
        // The same ID with the other IsActive is not found, so the ID alone does not decide.
        Assert.False(PlayerAbilityManager.IsAbilityAdded(new Power { ID = 502, IsActive = false }));
    }

    [Fact]
    public void A_stored_empty_slot_empties_the_slot_on_loading()
    {
        PlayerAbilityManager.AddAbility(new Power { ID = 503, IsActive = false }, 2);
        // A stored 0 stands for an empty slot, so loading must throw out power 503, which still
        // sits there.
        PlayerStoreProfile.CurrentLoadout.PasiveSuperpowers[2] = 0;
        PlayerAbilityManager.LoadAbilities();
        Assert.Null(PlayerAbilityManager.PasiveAbilities[2]);
    }
}
