/*
 * Checks how SyncStoredData converts a save from before the current version and marks it as done.
 * Migrate adds the store profile, then the migration with fixed rates, and runs one frame so that
 * work left for the first frame is finished. The stored version decides whether a later run
 * converts anything.
 */
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Core.Startup;
using Game.Economy;
using Game.Shop;
using Xunit;

namespace Game.Tests.Economy;

public sealed class MigrationTests : EconomyFixture
{
    private SyncStoredData Migrate()
    {
        new SceneObject("Player").Add(new PlayerStoreProfile());
        SyncStoredData sync = new SceneObject("Migration").Add(
            new SyncStoredData
            {
                work = true,
                VersionKey = "1.3",
                MoneyExchangeRate = 0.5f,
                ExpExchangeRate = 0.1f,
            }
        );
        Rt.Frame(0.02f);
        return sync;
    }

    /// <summary>
    /// Money becomes 1000 x 0.5 = 500, and the two old weapons together add 3000. Experience
    /// becomes 500 x 0.1 = 50, and upgrade points are left as they are.
    /// </summary>
    [Fact]
    public void An_old_save_is_converted_once_with_a_credit_for_each_old_weapon()
    {
        MakeCounters();
        PlayerInfoManager.Money = 1000;
        PlayerInfoManager.Experience = 500;
        PlayerInfoManager.UpgradePoints = 3;
        BaseProfile.StoreValue(true, "Glock");
        BaseProfile.StoreValue(true, "Bat");
        Migrate();
        Assert.Equal(3500, PlayerInfoManager.Money);
        Assert.Equal(50, PlayerInfoManager.Experience);
        Assert.Equal(3, PlayerInfoManager.UpgradePoints);
        Assert.Equal("1.3", Preferences.GetString(SyncStoredData.VersionPreference));
        Assert.False(BaseProfile.HasKey("Glock"));
    }

    [Fact]
    public void A_fresh_install_records_the_version_so_its_new_progress_is_never_taken_for_an_old_save()
    {
        MakeCounters();
        Migrate();
        Assert.Equal("1.3", Preferences.GetString(SyncStoredData.VersionPreference));
        PlayerInfoManager.Money = 800;
        // The version stored by the first run matches, so the 800 stays; a conversion would have
        // halved it to 400.
        Migrate();
        Assert.Equal(800, PlayerInfoManager.Money);
    }
}
