using Engine.Scenes;
using Game.Economy.Equipment;

namespace Game.Economy.Preview;

/// <summary>The mannequin's outfit anchors, with a place for a previewed weapon.</summary>
public sealed class PreviewStuffHelper : HelperCheck
{
    public Transform? PreviewWeaponPlaceholder;
}
