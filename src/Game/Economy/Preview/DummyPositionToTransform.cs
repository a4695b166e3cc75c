/*
 * Pairs a preview dummy position with its transform, which may be unset.
 */
using Engine.Scenes;

namespace Game.Economy.Preview;

public sealed class DummyPositionToTransform
{
    public PreviewDummyPositions DummyPosition;
    public Transform? DummyTransform;
}
