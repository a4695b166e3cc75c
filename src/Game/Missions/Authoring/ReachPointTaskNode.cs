using Engine.Scenes;
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Authoring;

public class ReachPointTaskNode : TaskNode
{
    /// <summary>The place; the node's own when not set.</summary>
    public Transform? PointPosition;
    public float AdditionalPointRadius;

    public override BaseTask ToPo() =>
        ToPoBase(
            new ReachPointTask
            {
                PointPosition = (PointPosition ?? Transform).Position,
                AdditionalPointRadius = AdditionalPointRadius,
            }
        );
}
