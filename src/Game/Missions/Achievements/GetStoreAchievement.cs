/*
 * Adds one for each shop event and completes once the counter reaches the goal.
 */
namespace Game.Missions.Achievements;

/// <summary>Buy in the shop a number of times.</summary>
public class GetStoreAchievement : Achievement
{
    public const int ACHIEVTARGERT = 10;

    public override void Init() => achiveParams = new SaveLoadAchievmentStruct(false, 0, ACHIEVTARGERT);

    public override void GetShopEvent()
    {
        achiveParams.achiveCounter++;
        // A loaded counter already past the goal completes too.
        if (achiveParams.achiveCounter >= achiveParams.achiveTarget)
            AchievComplite();
    }
}
