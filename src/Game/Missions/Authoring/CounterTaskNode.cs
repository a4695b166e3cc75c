/*
 * Builds a CounterTask in two passes: ToPo copies the count, and ProceedTaskLinks later resolves
 * ReturnTask.
 */
using System.Collections.Generic;
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Authoring;

public class CounterTaskNode : TaskNode
{
    public int Counts;
    public TaskNode? ReturnTask;

    public override BaseTask ToPo() => ToPoBase(new CounterTask { TaskChecksCount = Counts });

    public override void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        // The cast below holds because QwestNode passes back the task this node's ToPo made.
        base.ProceedTaskLinks(task, tasks, nodes);
        ((CounterTask)task).ReturnTask = GetBaseTask(ReturnTask, tasks, nodes);
    }
}
