using Engine.Scenes;

namespace Game.Player.Death;

// What the death sequence asks of the vehicles, the police, the panels, the counters and the event bus.
public sealed partial class PlayerDieManager
{
    private void HideVehicleButtons() { }

    private void CalmPolice() { }

    private void OpenDeadPanel() => Links.DeadPanel?.SetActive(true);

    private void CloseDeadPanel() => Links.DeadPanel?.SetActive(false);

    private static bool IsPolice(HitEntity owner) => owner.Faction == Game.Population.Faction.Police;

    private void Charge(int cost) { }

    private void Report(DeathKind kind) { }
}
