using System.Collections.Generic;

namespace Game.Economy.Items;

/// <summary>An outfit item: clothes or an accessory, filling one or more outfit slots.</summary>
public class GameItemSkin : GameItem
{
    /// <summary>The slots it fills; it is drawn in the first.</summary>
    public List<SkinSlot> OccupiedSlots = new();

    /// <summary>Abilities that leave their slots when the skin is taken off.</summary>
    public List<GameItemAbility> RelatedAbilitys = new();

    /// <summary>Stat bonuses while worn.</summary>
    public List<StatAttribute> StatAttributes = new();
}
