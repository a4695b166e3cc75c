using System.Collections.Generic;

namespace Game.Economy.Items;

/// <summary>A super-power for one of the 3 active or 5 passive ability slots.</summary>
public class GameItemAbility : GameItem
{
    /// <summary>Worn while the ability is slotted.</summary>
    public List<GameItemSkin> RelatedSkins = new();

    /// <summary>An active ability; otherwise a passive one.</summary>
    public bool IsActive;

    public override bool SameParametrWithOther(object[] parametrs) => true;

    /// <summary>The ability enters a slot.</summary>
    public virtual void Enable() { }

    /// <summary>The ability leaves its slot.</summary>
    public virtual void Disable() { }
}
