/*
 * Checks how LevelManager turns experience into levels and upgrade points. The level, VIP level,
 * experience and points live in the static counters of PlayerInfoManager, so the tests set them
 * there, call AddExperience and read the results back. The counters must exist before the
 * LevelManager, whose next threshold follows from the player's level.
 */
using Engine.Scenes;
using Game.Economy;
using Xunit;

namespace Game.Tests.Economy;

public sealed class LevelManagerTests : EconomyFixture
{
    private LevelManager MakeLevels()
    {
        MakeCounters();
        return new SceneObject("Levels").Add(new LevelManager());
    }

    /// <summary>
    /// The factor for level 4 is 1.1 to the fourth, giving 1464.1, which is cut to 1464. A fresh
    /// player is at level 1 and so needs 1100.
    /// </summary>
    [Fact]
    public void ThresholdsGrowByATenthTruncated()
    {
        LevelManager levels = MakeLevels();
        Assert.Equal(1000, levels.CalculateExpForLvl(0, 1000));
        Assert.Equal(1100, levels.CalculateExpForLvl(1, 1000));
        Assert.Equal(1210, levels.CalculateExpForLvl(2, 1000));
        Assert.Equal(1331, levels.CalculateExpForLvl(3, 1000));
        Assert.Equal(1464, levels.CalculateExpForLvl(4, 1000));
        Assert.Equal(1100, levels.ExpForNextLevel);
    }

    /// <summary>
    /// A gain of 2500 pays 1100 for level 2 and 1210 for level 3, leaving 190. VIP level 5 doubles
    /// 1000 to 2000, which leaves 900 after 1100. Reaching a threshold exactly is enough, and one
    /// point short is not.
    /// </summary>
    [Theory]
    // level, vip, experience before, gain, VIP bonus, level after, experience after, level-ups
    [InlineData(1, 0, 1000, 100, false, 2, 0, 1)]
    [InlineData(1, 0, 0, 2500, false, 3, 190, 2)]
    [InlineData(1, 5, 0, 1000, true, 2, 900, 1)]
    [InlineData(1, 0, 0, 1099, false, 1, 1099, 0)]
    public void GainsCarryTheirExcessIntoTheNextLevel(
        int level,
        int vip,
        int before,
        int gain,
        bool useVip,
        int levelAfter,
        int expAfter,
        int ups
    )
    {
        LevelManager levels = MakeLevels();
        PlayerInfoManager.Level = level;
        PlayerInfoManager.VipLevel = vip;
        PlayerInfoManager.Experience = before;
        int events = 0;
        levels.OnLevelUpAction += () => events++;
        levels.AddExperience(gain, useVip);
        Assert.Equal(levelAfter, PlayerInfoManager.Level);
        Assert.Equal(expAfter, PlayerInfoManager.Experience);
        Assert.Equal(ups, PlayerInfoManager.UpgradePoints);
        Assert.Equal(ups, events);
        Assert.Equal(levels.CalculateExpForLvl(levelAfter, 1000), levels.ExpForNextLevel);
    }

    [Fact]
    public void AtTheTopLevelEveryThresholdStillGivesAPoint()
    {
        MakeCounters();
        // Set before the LevelManager is created, so that ExpForNextLevel is already the threshold
        // of level 50. The level cannot rise further, but the experience is still used up for a
        // point and an event.
        PlayerInfoManager.Level = 50;
        var levels = new SceneObject("Levels").Add(new LevelManager());
        int events = 0;
        levels.OnLevelUpAction += () => events++;
        levels.AddExperience(levels.ExpForNextLevel, false);
        Assert.Equal(50, PlayerInfoManager.Level);
        Assert.Equal(1, PlayerInfoManager.UpgradePoints);
        Assert.Equal(0, PlayerInfoManager.Experience);
        Assert.Equal(1, events);
    }
}
