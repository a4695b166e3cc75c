/*
 * Lays out a teleport step whose target is either typed in or read from a transform; ToPo settles
 * which, then builds the task.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Authoring;

public class TeleportPlayerToPositionTaskNode : TaskNode
{
    public Vector3 m_TargetPositon;
    public Quaternion m_TargetRotation = Quaternion.Identity;
    public bool m_LoadPositionFromTargetTransform;
    public Transform? m_TargetPoint;

    public void UpdatePostions()
    {
        // Without the flag or a target point, the typed-in position and rotation stay in force.
        if (!m_LoadPositionFromTargetTransform || m_TargetPoint == null)
            return;
        m_TargetPositon = m_TargetPoint.Position;
        m_TargetRotation = m_TargetPoint.Rotation;
    }

    public override BaseTask ToPo()
    {
        // Has to come first, since the task is built from the two fields this may overwrite.
        UpdatePostions();
        return ToPoBase(
            new TeleportPlayerToPositionTask { targetPosition = m_TargetPositon, targetRotarion = m_TargetRotation }
        );
    }
}
