using Engine.Scenes;
using Game.Economy;

namespace Game.UI.Displays;

/// <summary>The upgrade button, shown only while the player has upgrade points to spend.</summary>
public sealed class LevelUpedButton : Component
{
    protected override void OnCreate()
    {
        PlayerInfoManager? info = PlayerInfoManager.Instance;
        if (info == null)
            return;
        SceneObject.SetActive(info.GetInfoValue(PlayerInfoType.UpgradePoints) > 0);
        info.AddOnValueChangedEvent(PlayerInfoType.UpgradePoints, Activator);
    }

    public void Activator(int upgradePoints)
    {
        if (this.Exists())
            SceneObject.SetActive(upgradePoints > 0);
    }
}
