/*
 * Carries the death sequence's effects into other systems. BeginDeath hides the vehicle buttons
 * and turns police relations neutral; DeathSequence then opens the dead panel, RessurectPlayer
 * charges the bill, and the panel closes before the death is reported. Opening must precede
 * closing, because the panel to return to is stored on opening.
 */
using Game.Economy;
using Game.Input;
using Game.Missions;
using Game.Missions.Achievements;
using Game.Population;
using Game.Population.Factions;
using Game.UI;
using Game.Vehicles;

namespace Game.Player.Death;

// What the death sequence asks of the vehicles, the police, the panels, the counters and the event bus.
public sealed partial class PlayerDieManager
{
    private PanelAnimator? rememberedPanel;

    private static void HideVehicleButtons() =>
        PlayerInteractionsManager.Instance?.SwitchInOutVehicleButtons(false, false, false);

    private static void CalmPolice()
    {
        if (!FactionsManager.HasInstance)
            return;
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        FactionsManager.Instance.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
    }

    private void OpenDeadPanel()
    {
        MenuPanelManager? menu = Links.MenuManager;
        if (menu != null)
        {
            rememberedPanel = menu.GetCurrentPanel();
            menu.OpenPanel(Links.DeadPanel);
        }
        else
            Links.DeadPanel?.SceneObject.SetActive(true);
    }

    private void CloseDeadPanel()
    {
        MenuPanelManager? menu = Links.MenuManager;
        if (menu != null)
            menu.OpenPanel(rememberedPanel);
        else
            Links.DeadPanel?.SceneObject.SetActive(false);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
    }

    /// <summary>
    /// RessurectPlayer asks this only after ruling out Water damage, so a drowning is billed at the
    /// hospital's cost whoever hit him last.
    /// </summary>
    private static bool IsPolice(HitEntity owner) => owner.Faction == Faction.Police;

    // Charged only when he has the money; then the HUD says so.
    private static void Charge(int cost)
    {
        if (!PlayerInfoManager.HasInstance)
            return;
        int money = PlayerInfoManager.Money;
        // With a cost of 500, holding 499 leaves the money untouched and logs nothing, while 500
        // drops to 0.
        if (money <= 0 || money < cost)
            return;
        if (InGameLogManager.HasInstance)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.NegativeMoney, "-" + cost);
        PlayerInfoManager.Money = money - cost;
    }

    private static void Report(DeathKind kind)
    {
        // The cast goes by number, so DeathKind must keep the same values as DethType; CarAccident
        // is sent as 4.
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.Event.PlayerDeadEvent((SuicideAchievment.DethType)(int)kind);
    }
}
