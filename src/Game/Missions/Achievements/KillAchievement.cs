/*
 * Counts kills made by the player and completes when the counter reaches the goal.
 */
using Engine.Maths;
using Game.Player;
using Game.Population;
using Game.Vehicles.Status;

namespace Game.Missions.Achievements;

/// <summary>Put down a number of people yourself; wrecked vehicles do not count.</summary>
public class KillAchievement : Achievement
{
    public const int ACHIEVTARGERT = 100;

    public override void Init() => achiveParams = new SaveLoadAchievmentStruct(false, 0, ACHIEVTARGERT);

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        // A null killer fails the type test too, so a death with no known killer is not counted.
        if (victim is VehicleStatus || killer is not Player.Player)
            return;
        achiveParams.achiveCounter++;
        if (achiveParams.achiveCounter >= achiveParams.achiveTarget)
            AchievComplite();
    }
}
