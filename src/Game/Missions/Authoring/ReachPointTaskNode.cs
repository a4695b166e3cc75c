/*
 * Lays out a step of reaching a place: ToPo takes the position from PointPosition or the node
 * itself, and ToPoBase adds the texts and timer.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Authoring;

public class ReachPointTaskNode : TaskNode
{
    /// <summary>The place; the node's own when not set.</summary>
    public Transform? PointPosition;
    public float AdditionalPointRadius;

    protected override void OnLateFrame()
    {
        // The radius is fixed at 2, so AdditionalPointRadius does not change the sphere.
        if (IsDebug)
            DebugDraw.Sphere((PointPosition ?? Transform).Position, 2f, new Color(1f, 1f, 0f, 0.5f));
    }

    public override BaseTask ToPo() =>
        ToPoBase(
            new ReachPointTask
            {
                PointPosition = (PointPosition ?? Transform).Position,
                AdditionalPointRadius = AdditionalPointRadius,
            }
        );
}
