/*
 * Holds one item's preview settings as plain data without logic; left untouched, they select the
 * weaponry camera and dummy positions, no item position and the idle animation.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Economy.Preview;

namespace Game.Economy.Items;

/// <summary>How an item is shown in the preview room.</summary>
public sealed class PreviewVariables
{
    /// <summary>
    /// Null until assigned, so readers must allow for an item without one.
    /// </summary>
    public Template? PreviewModel;
    public PreviewCameraPositions CameraPosition = PreviewCameraPositions.Weaponry;
    public float AdditionalCameraDistance;
    public PreviewDummyPositions DummyPosition = PreviewDummyPositions.Weaponry;
    public PreviewItemPositions ItemPosition = PreviewItemPositions.None;
    public Vector3 PositionOffset;
    public PrevewAnimationController.PreviewAnimType PreviewAnimation = PrevewAnimationController.PreviewAnimType.Idle;
}
