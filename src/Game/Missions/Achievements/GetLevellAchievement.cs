namespace Game.Missions.Achievements;

/// <summary>Reach a level: the counter follows the player's level and completes on reaching the goal.</summary>
public class GetLevellAchievement : Achievement
{
    public const int ACHIEVTARGERT = 20;

    public override void Init() => achiveParams = new SaveLoadAchievmentStruct(false, 0, ACHIEVTARGERT);

    public override void GetLevelEvent(int level)
    {
        if (achiveParams.achiveCounter < achiveParams.achiveTarget)
            achiveParams.achiveCounter = level;
        if (achiveParams.achiveCounter >= achiveParams.achiveTarget)
            AchievComplite();
    }
}
