/*
 * Builds two lab scenes in code and registers each under its name. Register hands the registry a
 * delegate per scene, and the world, managers and screens come into being when that delegate runs.
 * BuildMenu chains a loader into a controller and the controller into the menu, while
 * BuildMissions sets up the hero, sounds and economy before the shop and HUD that sit on top of
 * them. The two scenes share no objects except through statics such as the cached map picture and
 * the shop's HUD button.
 */
using System.Collections.Generic;
using Content.Audio;
using Content.Catalogue;
using Content.City;
using Content.Hero;
using Content.Quests;
using Content.Scenes;
using Content.Showcase;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Core.Sound;
using Game.Core.Startup;
using Game.Economy;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;
using Game.Vehicles;

namespace Content.Screens;

/// <summary>Lab scenes of the screens: the menu over the circling city, and the HUD in the city with a quest.</summary>
public static class ScreensLab
{
    public const string MenuLab = "lab/menu";
    public const string MissionsLab = "lab/missions";

    public static void Register()
    {
        SceneRegistry.Register(MenuLab, _ => BuildMenu());
        SceneRegistry.Register(MissionsLab, _ => BuildMissions());
    }

    /// <summary>
    /// Filled by the first read of MapPicture and then kept in a static, so a second build of the
    /// missions scene reuses the 1024 texture instead of painting it again.
    /// </summary>
    private static Texture2D? _mapPicture;

    /// <summary>The city seen from above, painted once for the map.</summary>
    public static Texture2D MapPicture => _mapPicture ??= CityMapPainter.Paint(CityPlan.Default, 1024);

    private static void BuildMenu()
    {
        CityScene.BuildWorld();
        CityScene
            .Camera("Menu camera", MenuScene.Centre, Engine.Maths.Vector3.Zero)
            .SceneObject.Add(new MenuOrbit { Centre = MenuScene.Centre });
        MusicSetup.MusicPlayer();
        // The order follows the references: the controller needs the loader, and the menu needs
        // the controller.
        AsyncSceneLoader loader = LoadingPanel.Build();
        SceneLoader controller = new SceneObject("Scene controller").Add(
            new SceneLoader { Loader = loader, SceneToLoad = Constants.Scenes.Game }
        );
        MenuScreen.Build(controller);
    }

    // The shop's button, beside the pause control and clear of the mini-map.
    private static void ShopButton(HudScreen.Parts hud, SceneObject shop)
    {
        EconomyLab.Bindings();
        UIButton open = ScreenKit.Button(
            hud.Play.Transform,
            "ShopButton",
            "SHOP",
            () => ShopScreen.OpenShop(shop),
            ShopScreen.OpenBinding,
            140f,
            58f,
            false,
            Engine.UI.Text.HorizontalAlign.Center
        );
        // Anchored to the top right corner, so the offset runs leftwards: the mini-map's size plus
        // 120 units, then 28 units down.
        open.Rect.Place(
            new Vector2(1f, 1f),
            new Vector2(1f, 1f),
            new Vector2(-PlayLayer.MapSize - 120f, -28f),
            new Vector2(140f, 58f)
        );
        ShopScreen.HudButton = open.SceneObject;
        hud.Modals.Add(shop);
    }

    private static void BuildMissions()
    {
        HeroLab.Build();
        new SceneObject("Interactions").Add(new PlayerInteractionsManager());
        new SceneObject("Point sounds").Add(
            new PointSoundManager
            {
                Volume = 1f,
                pointSound = SoundTemplates.PointSound,
                SamplePointSound3D = SoundTemplates.PointSound3D,
                AudioClips = SoundBank.PointSoundConfigs(),
            }
        );
        // The catalogue is built under this object's transform, and its ItemsManager is what the
        // shop is built from. The shop in turn must exist before ShopButton, which captures it in
        // the click handler and adds it to the HUD's modals.
        var economy = new SceneObject("Economy");
        economy.Add(new PlayerInfoManager());
        economy.Add(new LevelManager());
        economy.Add(new StuffManager());
        economy.Add(new SalesManager());
        ItemsManager catalogue = CatalogueContent.Build(economy.Transform);
        ShopScreen.Build(catalogue, out SceneObject shop);
        HudScreen.Parts hud = HudScreen.Build(SceneCamera.Main, MapPicture);
        ShopButton(hud, shop);
        QuestSetup.Build(MissionsLab);
    }
}
