/*
 * Carries the victim count, weapon id and mark settings of a laid-out step into a MassacreTask,
 * with ToPoBase adding the texts and timer.
 */
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Authoring;

public class MassacreTaskNode : TaskNode
{
    public int RequiredVictimsCount = 50;
    public int WeaponItemID;
    public string MarksTypeNPC = "Kill";
    public int MarksCount = 5;

    public override BaseTask ToPo() =>
        ToPoBase(
            new MassacreTask
            {
                RequiredVictimsCount = RequiredVictimsCount,
                WeaponItemID = WeaponItemID,
                MarksTypeNPC = MarksTypeNPC,
                MarksCount = MarksCount,
            }
        );
}
