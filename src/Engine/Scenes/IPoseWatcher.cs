namespace Engine.Scenes;

/// <summary>Told when a watched transform's world pose was written, directly or through an ancestor.</summary>
internal interface IPoseWatcher
{
    /// <param name="movedRigidly">
    /// The transform whose pose was written, when the write moved or turned its whole subtree without changing scale
    /// or parent; null otherwise.
    /// </param>
    void PoseWritten(Transform? movedRigidly);
}
