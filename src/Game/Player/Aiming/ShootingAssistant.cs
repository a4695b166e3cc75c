/*
 * Entering the state matches the clip's pace to the held weapon and clears the flag, so the first
 * update afterwards attacks at once.
 */
using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Scenes;
using Game.Weapons;

namespace Game.Player.Aiming;

/// <summary>On the player's shoot state: the weapon fires once per pass of the shooting clip, at its own pace.</summary>
public sealed class ShootingAssistant : StateBehaviour
{
    private WeaponController? weaponController;
    private bool shooted;

    public override void OnEnter(GraphPlayer player, in StateInfo state)
    {
        weaponController ??= player.GetComponent<WeaponController>();
        if (weaponController == null)
            Log.Error("Can't find WeaponController");
        Weapon? w = weaponController?.CurrentWeapon;
        // The speed is the inverse of the delay: 0.25 s between attacks gives 4. A zero or
        // negative delay skips the division and leaves ShootSpeed as it was.
        if (w != null && w.AttackDelay > 0f)
            player.Set("ShootSpeed", 1f / w.AttackDelay);
        shooted = false;
    }

    public override void OnUpdate(GraphPlayer player, in StateInfo state)
    {
        if (!shooted)
        {
            weaponController?.AttackWithWeapon();
            shooted = true;
        }
        if (state.NormalizedTime > 0.9f)
            shooted = false;
    }
}
