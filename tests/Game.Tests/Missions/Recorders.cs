using System.Collections.Generic;
using Engine.Maths;
using Game.GlobalComponent.Qwest;
using Game.Missions.Achievements;
using Game.Player;
using Game.Population;

namespace Game.Tests.Missions;

/// <summary>A quest task that writes down what reaches it.</summary>
public sealed class RecordingTask : BaseTask
{
    public static readonly List<string> Heard = new();
    public string Label = "";

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => Heard.Add(Label + " dead " + type);

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer) =>
        Heard.Add(Label + " kill");

    public override void GetShopEvent() => Heard.Add(Label + " shop");

    public override void GetLevelEvent(int level) => Heard.Add(Label + " level");
}

/// <summary>An achievement that writes down what reaches it and counts kills.</summary>
public sealed class RecordingAchievement : Achievement
{
    public override void PlayerDeadEvent(SuicideAchievment.DethType type) =>
        RecordingTask.Heard.Add(achievementName + " dead " + type);

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        RecordingTask.Heard.Add(achievementName + " kill");
        achiveParams.achiveCounter++;
    }

    public override void GetShopEvent() => RecordingTask.Heard.Add(achievementName + " shop");

    public override void GetLevelEvent(int level) => RecordingTask.Heard.Add(achievementName + " level");
}

/// <summary>A task that moves its quest on or back when told, as a player's deed would.</summary>
public sealed class StepTask : BaseTask
{
    public static readonly List<string> Started = new();
    public string Label = "";

    public override void TaskStart()
    {
        Started.Add(Label);
        base.TaskStart();
    }

    public void Done() => MoveOn();

    public void Undone() => MoveBack();
}
