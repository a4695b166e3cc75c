using Content.City;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Player.Aiming;
using Game.Player.Death;

namespace Content.Hero;

/// <summary>
/// Puts the hero into a city scene: first his body (the camera rig wants it as a target), then, after the rig, the
/// aiming service, the death manager with its screens and resurrection points, the hit effects, the water, the HUD and last
/// the player manager, which starts him.
/// </summary>
public static class HeroSetup
{
    public static SceneObject Spawn(Vector3 at, float yaw) =>
        HeroTemplate.Template.Spawn(at, Quaternion.Euler(0f, yaw, 0f));

    public static PlayerManager Managers(SceneObject hero, CityPlan plan)
    {
        Player player = hero.GetComponent<Player>()!;
        TargetManager aim = new SceneObject("TargetManager").Add(
            new TargetManager
            {
                AimingLayerMask = Layers.Mask("Character", "BigDynamic"),
                ShootingLayerMask = HeroTemplate.Solid | Layers.Mask("Character", "Ragdoll"),
            }
        );
        PlayerDieManager deaths = new SceneObject("PlayerDieManager").Add(new PlayerDieManager());
        HeroScreens.DeadPanel(deaths);
        HeroPlaces.ResurrectionPoints(deaths, plan);
        HeroPlaces.BuildingGuards(plan);
        HeroEffects.Build();
        HeroWater.Build(plan);
        HeroHud.Build(player, aim);
        return new SceneObject("PlayerManager").Add(new PlayerManager { PlayerSignlineMask = HeroTemplate.Solid });
    }
}
