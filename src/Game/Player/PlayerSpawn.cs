using Engine.Scenes;
using Game.Player.Controller;
using Game.Player.Sensors;

namespace Game.Player;

/// <summary>Initialises a player body's parts in the one fixed order the later parts rely on.</summary>
public sealed class PlayerSpawn : Component
{
    public PlayerControllers? PlayerAm;
    public Player? PlayerStatus;
    public SurfaceSensor? WaterSensor;
    public Game.Weapons.WeaponController? Weapons;

    public void Initialaize()
    {
        PlayerAm ??= GetComponent<PlayerControllers>();
        PlayerStatus ??= GetComponent<Player>();
        WaterSensor ??= GetComponentInChildren<SurfaceSensor>(true);
        Weapons ??= GetComponent<Game.Weapons.WeaponController>();
        PlayerAm?.Initialization();
        Weapons?.Initialization();
        PlayerStatus?.Initialization(true);
        WaterSensor?.Init();
    }
}
