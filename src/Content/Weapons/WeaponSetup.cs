using Engine.Scenes;
using Game.Core;
using Game.Player.Effects;
using Game.Weapons;
using Game.Weapons.Combos;

namespace Content.Weapons;

/// <summary>What a scene with weapons needs: the shared shot effects and the kill combos with their meter.</summary>
public static class WeaponSetup
{
    public static WeaponManager Managers(Transform hud)
    {
        WeaponManager shots = ShotEffects.Build();
        shots.GunShotSfx = ShotEffects
            .MuzzleBurst("Gun Burst", shots.Transform, ShotEffects.FlashColor)
            .Add(new GunSFX());
        shots.LaserShotSfx = ShotEffects
            .MuzzleBurst("Laser Burst", shots.Transform, ShotEffects.LaserColor)
            .Add(new GunSFX());
        shots.AlternativeLaserShotSfx = ShotEffects
            .MuzzleBurst("Alt Laser Burst", shots.Transform, ShotEffects.AltLaserColor)
            .Add(new GunSFX());
        shots.ImpactSfx = ShotEffects.ImpactPuff(shots.Transform).Add(new GunSFX());
        ComboSetup.Build(hud);
        // The player's reserves, one per calibre: the catalogue's ammunition items make them as it starts.
        new SceneObject("AmmoManager").Add(new AmmoManager());
        Stock();
        shots.SceneObject.Add(
            new Game.Weapons.Blasts.BlastWarmUp
            {
                Fireballs = new[] { BlastEffects.Fireball, BlastEffects.SmallFireball, BlastEffects.Shockwave },
            }
        );
        return shots;
    }

    /// <summary>Blasts and their fireballs made up front, so that a chain of them costs no building in play.</summary>
    private static void Stock()
    {
        if (!PoolManager.HasInstance)
            return;
        PoolManager pools = PoolManager.Instance;
        pools.InitPoolingPrefab(BlastEffects.Fireball, 10);
        pools.InitPoolingPrefab(BlastEffects.SmallFireball, 4);
        pools.InitPoolingPrefab(BlastEffects.Shockwave, 2);
        pools.InitPoolingPrefab(ProjectileTemplates.Get(ProjectileTemplates.RocketBlast), 4);
        pools.InitPoolingPrefab(ProjectileTemplates.Get(ProjectileTemplates.GrenadeBlast), 2);
        pools.InitPoolingPrefab(ProjectileTemplates.Get("Rocket"), 3);
    }

    /// <summary>The slot types of the player's set: fists, melee (index 1), pistol, long gun, heavy, two universal.</summary>
    public static readonly WeaponSlotTypes[] PlayerSlots =
    {
        WeaponSlotTypes.None,
        WeaponSlotTypes.Melee,
        WeaponSlotTypes.Additional,
        WeaponSlotTypes.Main,
        WeaponSlotTypes.Heavy,
        WeaponSlotTypes.Universal,
        WeaponSlotTypes.Universal,
    };

    /// <summary>
    /// Gives a body its weapon holder: the slot set with a mount in the right hand, the fists in the first slot,
    /// the HUD's counter and icon. The body's spawn set-up then calls the holder's <c>Initialization</c>.
    /// </summary>
    public static WeaponController Arm(SceneObject body, Engine.UI.UIText? ammoText, Engine.UI.UIImage? weaponImage)
    {
        Transform hand = body.Transform.FindDeep("hand.R") ?? body.Transform;
        var mount = new SceneObject("WeaponMount", hand);
        mount.Transform.LocalPosition = new Engine.Maths.Vector3(0f, -0.08f, 0.02f);
        mount.Transform.LocalRotation = Engine.Maths.Quaternion.Euler(90f, 0f, 0f);
        var slots = new WeaponSlot[PlayerSlots.Length];
        for (int i = 0; i < slots.Length; i++)
            slots[i] = new WeaponSlot { WeaponSlotType = PlayerSlots[i], Placeholder = mount };
        WeaponController c = body.Add(
            new WeaponController
            {
                AmmoText = ammoText,
                WeaponImage = weaponImage,
                AudioSource = body.GetComponent<Engine.Audio.SoundSource>(),
            }
        );
        c.WeaponSet.Slots = slots;
        SupportHand(body);
        slots[0].WeaponPrefab = WeaponTemplates.Prototype(WeaponTable.FistsKey);
        c.UpdateWeaponSlotPlaceholder(0);
        // The body tells the fists by this exact name.
        slots[0].WeaponInstance!.SceneObject.Name = WeaponTable.FistsKey;
        return c;
    }

    /// <summary>
    /// The left hand's goals on a two-handed gun: the gun's grip point carries the target while it is in hand, and
    /// the elbow bends out and down toward the hint.
    /// </summary>
    private static void SupportHand(SceneObject body)
    {
        var target = new SceneObject("LeftHandTarget", body.Transform);
        // Fingers forward along the barrel and a little across it, palm toward the gun.
        target.Transform.LocalRotation = Engine.Maths.Quaternion.Euler(-90f, 15f, 0f);
        var hint = new SceneObject("LeftHandHint", body.Transform);
        hint.Transform.LocalPosition = new Engine.Maths.Vector3(-0.45f, 1.05f, 0.1f);
        body.Add(new Game.Weapons.Hands.IKSet { leftIKHandTarget = target.Transform, leftIKHandHint = hint.Transform });
    }
}
