using Game.Camera.Scripts;
using Game.Player.Death;
using Game.Vehicles;

namespace Game.Player.Sensors;

/// <summary>The player's surface sensor: it also drowns him in a sinking vehicle.</summary>
public sealed class PlayerSurfaceSensor : SurfaceSensor
{
    public Player? player;

    /// <summary>The camera's underwater look, told the surface height while he is at or in water.</summary>
    public UnderwaterEffect? underwaterEffect;

    protected override void OnCreate()
    {
        base.OnCreate();
        underwaterEffect = UnderwaterEffect.Instance;
    }

    public override void Init()
    {
        CheckSurface();
        // The camera rig may be built after the hero.
        underwaterEffect ??= UnderwaterEffect.Instance;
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
        if (underwaterEffect != null && (currSurfaceStatePack.AboveWater || currSurfaceStatePack.InWater))
            underwaterEffect.SetDepth(waterHeight);
    }
}
