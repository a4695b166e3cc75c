using Engine.Scenes;

namespace Game.Weapons;

/// <summary>The player's reserve of one calibre, shared by every gun that fires it.</summary>
public class JointAmmoContainer : Component
{
    public int ammoCount;

    public int AmmoCount
    {
        get => GetAmmoCount();
        set => ammoCount = value;
    }

    public virtual int GetAmmoCount() => ammoCount;
}
