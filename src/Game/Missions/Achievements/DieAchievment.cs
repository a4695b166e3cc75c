/*
 * Counts player deaths whatever their type and completes when the counter reaches the goal.
 */
namespace Game.Missions.Achievements;

/// <summary>Die a number of times, in any way.</summary>
public class DieAchievment : Achievement
{
    public const int ACHIEVTARGERT = 10;

    public override void Init() => achiveParams = new SaveLoadAchievmentStruct(false, 0, ACHIEVTARGERT);

    public override void PlayerDeadEvent(SuicideAchievment.DethType type)
    {
        // The counter stops at the goal: 9 becomes 10 and completes below, and 10 stays 10.
        if (achiveParams.achiveCounter < achiveParams.achiveTarget)
            achiveParams.achiveCounter++;
        if (achiveParams.achiveCounter >= achiveParams.achiveTarget)
            AchievComplite();
    }
}
