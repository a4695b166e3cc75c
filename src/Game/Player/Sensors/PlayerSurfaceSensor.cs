using Game.Player.Death;
using Game.Vehicles;

namespace Game.Player.Sensors;

/// <summary>The player's surface sensor: it also drowns him in a sinking vehicle.</summary>
public sealed class PlayerSurfaceSensor : SurfaceSensor
{
    public Player? player;

    public override void Init()
    {
        CheckSurface();
        PlayerDieManager? deaths = PlayerDieManager.Instance;
        if (player != null && deaths != null)
            deaths.PlayerResurrectEvent = OnResurrect;
    }

    public void OnResurrect(float resurrectionTime) { }

    protected override void OnStep()
    {
        CheckSurface();
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        if (player != null && pim != null && pim.inVehicle)
            player.CheckDrowning();
    }
}
