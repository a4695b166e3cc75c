/*
 * Turns the combo settings of a laid-out step into a ComboTask: ToPo copies the three fields, and
 * ToPoBase adds the texts and timer.
 */
using Game.Economy.Shop;
using Game.GlobalComponent.Qwest;

namespace Game.Missions.Authoring;

public class ComboTaskNode : TaskNode
{
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    public override BaseTask ToPo() =>
        ToPoBase(
            new ComboTask
            {
                WeaponDependent = WeaponDependent,
                RequiredWeapon = RequiredWeapon,
                RequiredComboCount = RequiredComboCount,
            }
        );
}
