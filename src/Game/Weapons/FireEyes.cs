using Engine.Scenes;

namespace Game.Weapons;

/// <summary>The hero's eye beams: a gun whose second beam is drawn from the other eye.</summary>
public sealed class FireEyes : RangedWeapon
{
    public Transform? SecondMuzzle;
}
