using Engine.Scenes;
using Game.Core;
using Game.Population.Status;
using Game.Vehicles.Status;

namespace Game.Vehicles.Transforming;

/// <summary>
/// Sits on a robot's traffic car: the car takes the health, defence and kill experience of the robot that drives it
/// and steps out of it.
/// </summary>
public sealed class CarTransformer : Component
{
    /// <summary>The robot that drives the car.</summary>
    public Template? NPCRobotPrefab;

    protected override void OnStart()
    {
        HumanoidStatusNPC? robot = NPCRobotPrefab?.Get<HumanoidStatusNPC>();
        VehicleStatus? status = GetComponentInChildren<VehicleStatus>(true);
        if (robot == null || status == null)
            return;
        // A copy: every car of this template would otherwise share one health and take each other's damage.
        status.Health = new CharacterStat
        {
            Name = robot.Health.Name,
            Max = robot.Health.Max,
            Current = robot.Health.Current,
            RegenPerSecond = robot.Health.RegenPerSecond,
        };
        status.Defence.Set(robot.Defence);
        status.ExperienceForAKill = robot.ExperienceForAKill;
    }
}
