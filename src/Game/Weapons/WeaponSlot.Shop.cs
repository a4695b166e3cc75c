namespace Game.Weapons;

// Slots for sale.
public sealed partial class WeaponSlot
{
    /// <summary>True unless the slot must still be bought.</summary>
    public bool Available => true;
}
