namespace Engine.Scenes;

/// <summary>Told when a watched transform's world pose was written, directly or through an ancestor.</summary>
internal interface IPoseWatcher
{
    void PoseWritten();
}
