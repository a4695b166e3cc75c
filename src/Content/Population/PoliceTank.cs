using Content.Vehicles;
using Engine.Scenes;
using Game.Population.Police;

namespace Content.Population;

/// <summary>The gunner that mans a police tank's turret: the tank's own cannon, aimed at the wanted hero.</summary>
public static class PoliceTank
{
    public const string GunnerName = "Police Tank Gunner";

    public static Template Gunner =>
        Templates.Find(GunnerName)
        ?? Templates.Register(
            new Template(
                GunnerName,
                o =>
                    o.Add(new AutoPilotGunController { LauncherPrefab = Templates.Find(HeavyBuilder.TankLauncherName) })
            )
        );
}
