namespace Game.Economy.Shop;

/// <summary>A super-power slot of the super-power dialog: an active or a passive one.</summary>
public sealed class DialogSuperpowerSlotHelper : DialogSlotHelper
{
    public bool Active;

    public void CheckItem() { }
}
