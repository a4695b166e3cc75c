/*
 * Converts laid-out steps into linked tasks in two passes, both driven by QwestNode. ToPo first
 * builds a task for each sibling node, with ToPoBase copying the shared fields. ProceedTaskLinks
 * then turns node references into task references, and has to wait for the first pass because a
 * link may point to a later sibling.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Authoring;

/// <summary>A quest step laid out as a scene object under its quest node; converted into a task.</summary>
public class TaskNode : Component
{
    public string TaskText = "";
    public TaskNode? PrevTask;
    public TaskNode? NextTask;
    public float AdditionalTimer;
    public string DialogData = "";
    public string EndDialogData = "";
    public bool IsDebug;

    public virtual BaseTask ToPo() => new();

    public virtual void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        task.NextTask = GetBaseTask(NextTask, tasks, nodes);
        task.PrevTask = GetBaseTask(PrevTask, tasks, nodes);
    }

    protected T ToPoBase<T>(T task)
        where T : BaseTask
    {
        task.TaskText = TaskText;
        task.DialogData = DialogData;
        task.EndDialogData = EndDialogData;
        task.AdditionalTimer = AdditionalTimer;
        return task;
    }

    /// <summary>
    /// Relies on both lists having the same order: a node at index 2 gives tasks[2]. An unset link
    /// gives null, but a node outside the list throws.
    /// </summary>
    protected BaseTask? GetBaseTask(TaskNode? node, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        if (node == null)
            return null;
        int i = nodes.IndexOf(node);
        if (i < 0)
            throw new InvalidOperationException(
                string.Format(
                    "TaskNode-Task corresponding failed {4}->{0}({1})-{2}({3}) ",
                    Name,
                    CreationId,
                    node.Name,
                    node.CreationId,
                    Transform.Parent?.SceneObject.Name
                )
            );
        return tasks[i];
    }
}
