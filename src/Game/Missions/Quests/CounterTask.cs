namespace Game.GlobalComponent.Qwest;

/// <summary>A loop inside a quest: sends the quest back to an earlier task until it has come round enough times.</summary>
public class CounterTask : BaseTask
{
    public int TaskChecksCount;
    public BaseTask? ReturnTask;

    private int checkedCount;

    public override void Init(Qwest qwest)
    {
        CurrentQwest = qwest;
        checkedCount = 0;
    }

    public override void TaskStart()
    {
        checkedCount++;
        if (checkedCount >= TaskChecksCount)
        {
            MoveOn();
            return;
        }
        base.TaskStart();
        CurrentQwest!.MoveToTask(ReturnTask);
    }
}
