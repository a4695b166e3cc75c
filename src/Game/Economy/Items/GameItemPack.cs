using System.Collections.Generic;

namespace Game.Economy.Items;

/// <summary>A bundle: using it grants each packed item.</summary>
public class GameItemPack : GameItem
{
    public List<GameItem> PackedItems = new();

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs.Length > 0 && ReferenceEquals(parametrs[0], PackedItems);
}
