/*
 * Checks combo counting over kills and the effects that combos set off. The constructor joins a
 * ComboManager to a WeaponController holding a bat and a glock, and Kill draws one of them and
 * reports a fresh victim. The manager keeps an overall combo and a weapon combo, which differ when
 * weapons alternate. The last test adds a SpecialWeaponComboController, which starts buffs at set
 * multipliers and is blocked while a finisher runs.
 */
using Engine.Scenes;
using Game.Economy.Shop;
using Game.Player;
using Game.Weapons;
using Game.Weapons.Combos;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class ComboTests : WeaponFixture
{
    private readonly ComboManager combos;
    private readonly WeaponController hands;
    private readonly Weapon bat;
    private readonly Weapon glock;

    public ComboTests()
    {
        combos = new SceneObject("Combos").Add(
            new ComboManager { AutoCalculateMaxTime = false, MaxTimeBetweenKills = 5f }
        );
        HitEntity owner = Entity("player");
        hands = owner.SceneObject.Add(new WeaponController());
        bat = Listed("Bat", new MeleeWeapon { WeaponNameInList = WeaponNameList.Bat });
        glock = Listed("Glock", new RangedWeapon { WeaponNameInList = WeaponNameList.Glock });
        Rt.Frame(0.02f);
        combos.weaponController = hands;
    }

    private Weapon Listed(string name, Weapon w)
    {
        // The weapon's object starts inactive and is entered in the controller's list, where Kill
        // looks up its index.
        new SceneObject(name, hands.Transform, false).Add(w);
        hands.AddWeaponInList(w);
        return w;
    }

    private void Kill(Weapon with)
    {
        // The weapon must be drawn before the kill is counted, since ComboCount is given the
        // victim but not the weapon.
        hands.InitWeapon(hands.Weapons.IndexOf(with));
        combos.ComboCount(Entity("victim"));
    }

    [Fact]
    public void Alternating_weapons_raise_the_overall_combo_while_the_weapon_combo_restarts()
    {
        Kill(bat);
        Kill(bat);
        Kill(glock);
        Kill(bat);
        // The kills bat, bat, glock, bat count 1, 2, 3, 4 overall. The weapon combo goes 1, 2, 1,
        // 1, because each change of weapon restarts it.
        Assert.Equal(4, combos.OverallComboPlayerInfoManager.ComboMultiplier);
        Assert.Equal(1, combos.WeaponComboPlayerInfoManager.ComboMultiplier);
        Assert.Equal(WeaponNameList.Bat, combos.WeaponComboPlayerInfoManager.WeaponNameInList);
    }

    [Fact]
    public void A_kill_after_the_window_starts_a_new_combo()
    {
        Kill(bat);
        Kill(bat);
        // 5.2 seconds is just past the window, so the combo must drop to 0 by itself, before
        // another kill comes.
        Advance(5.2f);
        Assert.Equal(0, combos.OverallComboPlayerInfoManager.ComboMultiplier);
        Kill(bat);
        Assert.Equal(1, combos.WeaponComboPlayerInfoManager.ComboMultiplier);
    }

    [Fact]
    public void A_trigger_fires_from_its_threshold_and_a_finisher_blocks_its_controller_for_its_time()
    {
        var o = new SceneObject("BatCombos");
        DamageBurstCombo burst = o.Add(new DamageBurstCombo { MaxStacks = 3, EffectDuration = 20f });
        EnrageCombo finisher = o.Add(new EnrageCombo { IsFinisher = true, EffectDuration = 2f });
        SpecialWeaponComboController c = o.Add(
            new SpecialWeaponComboController
            {
                LinkedWeapon = bat,
                comboEffectTriggers = new[]
                {
                    new SpecialWeaponComboController.ComboEffectTrigger
                    {
                        ComboTriggerMultiplier = 2,
                        ComboEffects = new ComboManager.BaseComboEffect[] { burst },
                    },
                    new SpecialWeaponComboController.ComboEffectTrigger
                    {
                        ComboTriggerMultiplier = 4,
                        ComboEffects = new ComboManager.BaseComboEffect[] { finisher },
                    },
                },
            }
        );
        bat.Damage = 20f;
        Rt.Frame(0.02f);
        Kill(bat);
        // The first kill gives a multiplier of 1, below the threshold of 2.
        Assert.False(burst.IsActive);
        Kill(bat);
        Kill(bat);
        // The burst fires at multiplier 2 and again at 3, and these two stacks raise the damage
        // from 20 to 24.
        Assert.Equal(24f, bat.Damage, 3);
        Kill(bat);
        // The fourth kill reaches the finisher, which closes the controller and ends the burst, so
        // the damage returns to 20.
        Assert.False(c.comboAllowed);
        Assert.False(burst.IsActive);
        Assert.Equal(20f, bat.Damage, 3);
        // A kill while the finisher runs must not start the burst again.
        Kill(bat);
        Assert.False(burst.IsActive);
        Advance(2.1f);
        Assert.True(c.comboAllowed);
        // Only 2.1 seconds have passed since the last kill, well inside the five-second window, so
        // this zero comes from the finisher's end and not from a timeout.
        Assert.Equal(0, combos.WeaponComboPlayerInfoManager.ComboMultiplier);
    }
}
