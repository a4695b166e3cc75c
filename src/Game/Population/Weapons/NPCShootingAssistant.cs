using Engine.Animation;
using Engine.Animation.Playback;

namespace Game.Population.Weapons;

/// <summary>
/// On a fighter's shooting states: plays the state once per weapon delay and asks for a shot at its first update
/// and again each time the loop passes nine tenths; the weapon's own cadence decides which calls fire.
/// </summary>
public sealed class NPCShootingAssistant : StateBehaviour
{
    private static readonly int ShootSpeed = GraphPlayer.Id("ShootSpeed");

    private SmartHumanoidWeaponController? weaponController;
    private bool shooted;

    public override void OnEnter(GraphPlayer player, in StateInfo state)
    {
        weaponController ??= WeaponControllerLookup.Find(player, Forget);
        if (weaponController?.CurrentWeapon is { AttackDelay: > 0f } w && player.HasParameter(ShootSpeed))
            player.Set(ShootSpeed, 1f / w.AttackDelay);
        shooted = false;
    }

    public override void OnUpdate(GraphPlayer player, in StateInfo state)
    {
        if (!shooted)
        {
            weaponController?.AttackWithWeapon();
            shooted = true;
        }
        if (state.NormalizedTime % 1f > 0.9f)
            shooted = false;
    }

    private void Forget() => weaponController = null;
}
