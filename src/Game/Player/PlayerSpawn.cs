using Engine.Scenes;
using Game.Player.Controller;
using Game.Player.Sensors;
using Game.Weapons;

namespace Game.Player;

/// <summary>Initialises a player body's parts in the one fixed order the later parts rely on.</summary>
public sealed class PlayerSpawn : Component
{
    public PlayerControllers? PlayerAm;
    public Player? PlayerStatus;
    public SurfaceSensor? WaterSensor;
    public WeaponController? PlayerWeapons;

    public void Initialaize()
    {
        PlayerAm ??= GetComponent<PlayerControllers>();
        PlayerStatus ??= GetComponent<Player>();
        WaterSensor ??= GetComponentInChildren<SurfaceSensor>(true);
        PlayerWeapons ??= GetComponent<WeaponController>();
        PlayerAm?.Initialization();
        // The weapons before the body: it holds its fists and takes its owner here.
        PlayerWeapons?.Initialization();
        PlayerStatus?.Initialization(true);
        WaterSensor?.Init();
    }
}
