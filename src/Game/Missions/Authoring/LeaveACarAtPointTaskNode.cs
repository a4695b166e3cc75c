/*
 * Extends the drive-to-point step: the inherited Fill sets vehicle and place, then ToPo adds the
 * range and dialog before ToPoBase.
 */
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Authoring;

public class LeaveACarAtPointTaskNode : DriveToPointTaskNode
{
    public float LeaveRange = 10f;
    public string AtPointDialog = "";

    public override BaseTask ToPo()
    {
        LeaveACarAtPointTask task = Fill(new LeaveACarAtPointTask());
        task.Range = LeaveRange;
        task.AtPointDialog = AtPointDialog;
        return ToPoBase(task);
    }
}
