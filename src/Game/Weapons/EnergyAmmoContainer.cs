using Game.Core;
using Game.Player;

namespace Game.Weapons;

/// <summary>A reserve that, for the player, is his stamina: its integer part counts as rounds.</summary>
public sealed class EnergyAmmoContainer : JointAmmoContainer
{
    public bool IsPlayer;
    public CharacterStat? stamina;

    protected override void OnCreate() => stamina ??= PlayerManager.CurrentPlayer?.Stamina;

    public override int GetAmmoCount()
    {
        if (!IsPlayer)
            return ammoCount;
        stamina ??= PlayerManager.CurrentPlayer?.Stamina;
        return stamina != null ? (int)stamina.Current : 0;
    }
}
