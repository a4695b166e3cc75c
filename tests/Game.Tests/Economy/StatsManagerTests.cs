/*
 * Checks how bought upgrade levels become player figures. Levels are stored in the profile under
 * the stat's name and written by the static SaveStat, while each StatsManager holds its own table
 * of six values, for levels 0 to 5. A test fills a table with Make, calls Init, then reads the
 * stats or raises a level.
 */
using Game.Core;
using Game.Economy;
using Xunit;

namespace Game.Tests.Economy;

public sealed class StatsManagerTests : EconomyFixture
{
    private static StatsManager Make(params StatsMas[] stats)
    {
        var manager = new StatsManager();
        foreach (StatsMas s in stats)
            manager.upgradeValues.Add(s);
        return manager;
    }

    [Fact]
    public void AStatReadsTheValueOfItsBoughtLevelPlusTheOutfitBonus()
    {
        // Saved before Init, so the level has to be picked up from the profile. Level 2 reads 1.2,
        // and the bonus of 0.05 makes 1.25.
        StatsManager.SaveStat(StatsList.MeleeWeaponDamage, 2);
        StatsManager stats = Make(new StatsMas(StatsList.MeleeWeaponDamage, "Melee", 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f));
        stats.Init();
        stats.upgradeValues.GetStatMas(StatsList.MeleeWeaponDamage)!.bonusvalue = 0.05f;
        Assert.Equal(1.25f, stats.GetPlayerStat(StatsList.MeleeWeaponDamage), 4);
        // A stat with no row in the table reads 0 instead of failing.
        Assert.Equal(0f, stats.GetPlayerStat(StatsList.SpecialStat3));
    }

    [Fact]
    public void StaminaFollowsItsStatAndABoughtLevelRefillsIt()
    {
        StatsManager stats = Make(new StatsMas(StatsList.Stamina, "Stamina", 120f, 150f, 180f, 210f, 240f, 270f));
        stats.Init();
        Assert.Equal(120f, stats.stamina.Max);
        Assert.Equal(2f, stats.stamina.RegenPerSecond);
        // Leaves 120 - 100 = 20. An ordinary update must keep that amount; only the bought level
        // below fills stamina to its new maximum of 150.
        stats.stamina.SetAmount(-100f);
        stats.UpdateStats(false);
        Assert.Equal(20f, stats.stamina.Current);
        StatsManager.SaveStat(StatsList.Stamina, 1);
        Assert.Equal(150f, stats.stamina.Max);
        Assert.Equal(150f, stats.stamina.Current);
    }

    [Fact]
    public void ALaterPlayersManagerSeesBoughtLevelsToo()
    {
        StatsManager first = Make(new StatsMas(StatsList.Health, "Health", 100f, 200f, 300f, 400f, 500f, 600f));
        first.Init();
        StatsManager second = Make(new StatsMas(StatsList.Health, "Health", 100f, 200f, 300f, 400f, 500f, 600f));
        second.Init();
        // Instance stays with the first manager, so a saved level that reached only Instance would
        // leave the second at 100.
        Assert.Same(first, StatsManager.Instance);
        StatsManager.SaveStat(StatsList.Health, 3);
        Assert.Equal(400f, first.GetPlayerStat(StatsList.Health));
        Assert.Equal(400f, second.GetPlayerStat(StatsList.Health));
    }

    [Fact]
    public void AnAbsurdStoredLevelReadsAsTheTopLevel()
    {
        // Six values end at level 5, so 40 is read as 5. Stamina was not stored and reads 0.
        BaseProfile.StoreValue(40, "Health");
        Assert.Equal(5, StatsManager.GetStat(StatsList.Health));
        Assert.Equal(0, StatsManager.GetStat(StatsList.Stamina));
    }
}
