using Engine.Scenes;
using Game.Economy.Items;

namespace Content.Catalogue;

/// <summary>The models that accessories attach at the hero's anchors.</summary>
public static class AccessoryModels
{
    public static Template? For(SkinSlot slot, int id) => null;
}
