using Engine.Scenes;
using Game.Player;
using Game.UI;
using Game.Vehicles;

namespace Game.Weapons.Panel;

/// <summary>The weapon choice panel: it pauses the game while open, and never opens in a vehicle or as a ragdoll.</summary>
public sealed class ChooseWeaponPanel : Component
{
    public void OpenPanel()
    {
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        if (pim != null && pim.inVehicle)
            return;
        if (PlayerManager.CurrentPlayer?.CurrentRagdoll != null)
            return;
        SceneObject.SetActive(true);
        UIGame.Instance?.Pause();
    }

    public void ClosePanel()
    {
        SceneObject.SetActive(false);
        UIGame.Instance?.Resume();
    }
}
