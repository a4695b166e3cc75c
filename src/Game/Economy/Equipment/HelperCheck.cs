using Engine.Scenes;
using Game.Economy.Items;

namespace Game.Economy.Equipment;

/// <summary>
/// What a dressable model offers its outfit: an anchor per accessory slot, a renderer per body slot, the clothes
/// it wears where nothing is equipped, and the arm and upper-body bones that pose it on a motorbike.
/// </summary>
public class HelperCheck : Component
{
    public Transform? HatPlaceholder;
    public Transform? GlassPlaceholder;
    public Transform? MaskPlaceholder;
    public Transform? LeftBraceletPlaceholder;
    public Transform? RightBraceletPlaceholder;
    public Transform? LeftHucklePlaceholder;
    public Transform? RightHucklePlaceholder;
    public Transform? LeftPalmPlaceholder;
    public Transform? RightPalmPlaceholder;
    public Transform? LeftToePlaceholder;
    public Transform? RightToePlaceholder;
    public SlotRenderer SlotRenderers = new();
    public GameItemClothes[] DefaultClotheses = System.Array.Empty<GameItemClothes>();
    public Transform? LeftUpperArm;
    public Transform? LeftForeArm;
    public Transform? RightUpperArm;
    public Transform? RightForeArm;
    public Transform? Spine;
    public Transform? Chest;

    /// <summary>The anchor of an accessory slot; none for body slots.</summary>
    public Transform? GetPlaceholder(SkinSlot slot) =>
        slot switch
        {
            SkinSlot.Hat => HatPlaceholder,
            SkinSlot.Glass => GlassPlaceholder,
            SkinSlot.Mask => MaskPlaceholder,
            SkinSlot.LeftBracelet => LeftBraceletPlaceholder,
            SkinSlot.RightBracelet => RightBraceletPlaceholder,
            SkinSlot.LeftHuckle => LeftHucklePlaceholder,
            SkinSlot.RightHuckle => RightHucklePlaceholder,
            SkinSlot.LeftPalm => LeftPalmPlaceholder,
            SkinSlot.RightPalm => RightPalmPlaceholder,
            SkinSlot.LeftToe => LeftToePlaceholder,
            SkinSlot.RightToe => RightToePlaceholder,
            _ => null,
        };
}
