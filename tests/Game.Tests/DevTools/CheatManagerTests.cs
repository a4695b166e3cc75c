/*
 * Checks the developer cheats: where their controls are visible, how far they raise money and
 * gems, and that they do nothing harmful in an empty scene. MakeCheats builds the economy counters
 * first, then a panel, a kill button, and one object holding both cheat components. The tests
 * press the cheats by calling their methods and read the totals from PlayerInfoManager. The caps
 * matter because the totals are ints, and a plain addition near the top would wrap to a negative
 * number.
 */
using Engine.Scenes;
using Game.DevTools;
using Game.Economy;
using Game.Tests.Economy;
using Xunit;

namespace Game.Tests.DevTools;

public sealed class CheatManagerTests : EconomyFixture
{
    private CheatManager MakeCheats(out SceneObject panel, out SceneObject killButton)
    {
        MakeCounters();
        panel = new SceneObject("CheatPanel");
        killButton = new SceneObject("KillPlayer");
        var cheats = new SceneObject("Cheats");
        // The panel is assigned before the component is added, as its visibility is asserted
        // without a frame being run.
        CheatManager manager = cheats.Add(new CheatManager { cheatPanel = panel });
        cheats.Add(new PlayerKiller { KillButton = killButton });
        return manager;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PanelAndKillButtonShowOnlyInADevelopmentBuild(bool development)
    {
        // Must be set before MakeCheats, since the components decide what to show while they are
        // being added.
        Application.IsDevelopmentBuild = development;
        try
        {
            CheatManager cheats = MakeCheats(out SceneObject panel, out SceneObject kill);
            Assert.Equal(development, panel.ActiveSelf);
            Assert.Equal(development, kill.ActiveSelf);
            // The object that holds the cheats stays active in both kinds of build; just the panel
            // and the button are hidden.
            Assert.True(cheats.SceneObject.ActiveSelf);
        }
        finally
        {
            // The flag is static, so it is put back even when an assertion fails, and other tests
            // see a normal build.
            Application.IsDevelopmentBuild = false;
        }
    }

    /// <summary>
    /// GetWeapon adds a million as well, hence the third column. In the second row 2,146,500,000 +
    /// 1,000,000 is 2,147,500,000, above the int limit of 2,147,483,647, so the sum has to be
    /// capped and not wrapped.
    /// </summary>
    [Theory]
    // money before, after the money button, after the weapon button as well
    [InlineData(0, 1000000, 2000000)]
    [InlineData(2146500000, PlayerInfoManager.MoneyMaxValue, PlayerInfoManager.MoneyMaxValue)]
    [InlineData(2147000000, PlayerInfoManager.MoneyMaxValue, PlayerInfoManager.MoneyMaxValue)]
    public void MoneyGrowsByAMillionAndStopsAtItsCapWithoutWrapping(int before, int afterMoney, int afterWeapon)
    {
        CheatManager cheats = MakeCheats(out _, out _);
        PlayerInfoManager.Money = before;
        cheats.AddMoney();
        Assert.Equal(afterMoney, PlayerInfoManager.Money);
        cheats.GetWeapon();
        Assert.Equal(afterWeapon, PlayerInfoManager.Money);
    }

    [Fact]
    public void GemsGrowByTenThousandUpToTheirCap()
    {
        CheatManager cheats = MakeCheats(out _, out _);
        PlayerInfoManager.Gems = 5;
        cheats.AddGems();
        Assert.Equal(10005, PlayerInfoManager.Gems);
        // One below the cap, so 10,000 more must land exactly on it.
        PlayerInfoManager.Gems = PlayerInfoManager.UniversalMaxValue - 1;
        cheats.AddGems();
        Assert.Equal(PlayerInfoManager.UniversalMaxValue, PlayerInfoManager.Gems);
    }

    /// <summary>
    /// The limit is tested in both directions, and the last row shows that an ordinary sum, 40 + 2,
    /// is left alone.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(40, 2, 42)]
    public void SaturatingAddNeverWraps(int value, int amount, int expected) =>
        Assert.Equal(expected, CheatManager.SaturatingAdd(value, amount));

    [Fact]
    public void EmptySceneLeavesEveryCheatHarmless()
    {
        CheatManager cheats = MakeCheats(out _, out _);
        // A frame lets the components start before the cheats look for a player, task or vehicle
        // that this scene does not have.
        Rt.Frame(1f / 60f);
        cheats.CompleteTask();
        cheats.Teleport();
        cheats.AddHealth();
        cheats.ResetStamina();
        cheats.AddExperience();
        Assert.Empty(Logged);
    }
}
