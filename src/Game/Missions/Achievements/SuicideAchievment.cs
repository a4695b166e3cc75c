/*
 * Strikes each kind of death off a list as the player suffers it, and completes when the list is
 * empty. The remaining kinds are stored as an array next to the base record, so after a load that
 * list, not the counter, decides completion.
 */
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;

namespace Game.Missions.Achievements;

/// <summary>Asks the player to die once in each of a list of ways.</summary>
public class SuicideAchievment : Achievement
{
    /// <summary>How the player died.</summary>
    public enum DethType
    {
        None = 0,
        Drowing = 1,
        Falling = 2,
        Explosion = 3,
        CarAccident = 4,
        Shooting = 5,
    }

    /// <summary>The kinds of death still to be suffered.</summary>
    public List<DethType> deathYouNeed = new();

    public override void Init() => achiveParams = new SaveLoadAchievmentStruct(false, 0, deathYouNeed.Count);

    public override void SaveAchiev()
    {
        base.SaveAchiev();
        BaseProfile.StoreArray(deathYouNeed.ToArray(), achievementName + "deathYouNeed");
    }

    public override void LoadAchiev()
    {
        if (!TryLoadParams())
        {
            Log.Info("Oops achiveParams");
            // Init takes the goal from the configured list and SaveAchiev stores that list, so the
            // read below starts afresh too.
            Init();
            SaveAchiev();
        }
        DethType[]? stored = BaseProfile.ResolveArray<DethType>(achievementName + "deathYouNeed");
        // With nothing stored, the configured list stays in force.
        if (stored == null)
        {
            Log.Info("Oops, No dethYouNeed");
            return;
        }
        deathYouNeed = new List<DethType>(stored);
    }

    public override void PlayerDeadEvent(DethType type)
    {
        Log.Info("deth = " + type);
        // With Falling and Shooting left, a fall leaves Shooting and adds one; a second fall finds
        // no entry and stops here.
        if (!deathYouNeed.Remove(type))
            return;
        achiveParams.achiveCounter++;
        if (deathYouNeed.Count == 0)
            AchievComplite();
    }
}
