/*
 * Pairs a preview camera position with its transform, which may be unset.
 */
using Engine.Scenes;

namespace Game.Economy.Preview;

public sealed class CamPositionToTransform
{
    public PreviewCameraPositions CamPosition;
    public Transform? CamTransform;
}
