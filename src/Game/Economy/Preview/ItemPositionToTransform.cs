/*
 * Pairs a preview item position with its transform, which may be unset.
 */
using Engine.Scenes;

namespace Game.Economy.Preview;

public sealed class ItemPositionToTransform
{
    public PreviewItemPositions ItemPosition;
    public Transform? ItemTransform;
}
