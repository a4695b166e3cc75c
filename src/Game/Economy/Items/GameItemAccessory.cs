using Engine.Scenes;

namespace Game.Economy.Items;

/// <summary>An accessory: a model attached at its slot's anchor.</summary>
public class GameItemAccessory : GameItemSkin
{
    public Template? ModelPrefab;

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs.Length > 0 && ReferenceEquals(parametrs[0], ModelPrefab);
}
