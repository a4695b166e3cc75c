using System.Collections.Generic;
using Engine.Rendering;

namespace Game.Economy.Items;

/// <summary>Clothes drawn on a body slot's renderer.</summary>
public class GameItemClothes : GameItemSkin
{
    public Material[] SkinMaterials = System.Array.Empty<Material>();
    public Mesh? SkinMesh;

    /// <summary>Worn and taken off together with the clothes.</summary>
    public List<GameItemAccessory> RelatedAccesories = new();

    /// <summary>As a model's default clothes, hide the slot instead of drawing it.</summary>
    public bool HideByDefault;
}
