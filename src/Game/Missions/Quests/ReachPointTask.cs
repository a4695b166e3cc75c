/*
 * Sets a beacon from the pool at PointPosition and moves on once the bus reports it reached;
 * Finished hands back a beacon still held in the field.
 */
using Engine.Maths;
using Engine.Serialization;
using Game.Core;
using Game.Missions;

namespace Game.GlobalComponent.Qwest;

/// <summary>Go to a place on foot.</summary>
public class ReachPointTask : BaseTask
{
    public Vector3 PointPosition;
    public float AdditionalPointRadius;

    [NotStored]
    private QwestPoint? point;

    public override void TaskStart()
    {
        base.TaskStart();
        GameEventManager bus = GameEventManager.Instance;
        if (bus.QwestPointPrefab == null)
            return;
        QwestPoint p = PointTask.Place<QwestPoint>(this, bus.QwestPointPrefab, PointPosition);
        // The beacon can go back to the pool at any time, and a reused one must not still serve
        // this task as its target.
        PoolManager.Instance.AddBeforeReturnEvent(
            p,
            _ =>
            {
                Target = null;
                p.Task = null;
                point = null;
            }
        );
        // An additional radius of 0 gives scale 1, and 0.5 gives 1.5 on each axis.
        float s = 1f + AdditionalPointRadius;
        p.Transform.LocalScale = new Vector3(s, s, s);
        p.Task = this;
        point = p;
        Target = p.Transform;
    }

    public override void PointReachedEvent(Vector3 position, BaseTask task)
    {
        if (task != this)
            return;
        // Cleared first, so a later Finished has no reached beacon to return.
        point = null;
        MoveOn();
    }

    public override void Finished()
    {
        PointTask.Return(point);
        base.Finished();
    }
}
