using System.Collections.Generic;
using Content.Audio;
using Content.City;
using Content.Hero;
using Content.Quests;
using Content.Scenes;
using Content.Showcase;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Core.Startup;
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
        AsyncSceneLoader loader = LoadingPanel.Build();
        SceneLoader controller = new SceneObject("Scene controller").Add(
            new SceneLoader { Loader = loader, SceneToLoad = Constants.Scenes.Game }
        );
        MenuScreen.Build(controller);
    }

    private static void BuildMissions()
    {
        HeroLab.Build();
        new SceneObject("Interactions").Add(new PlayerInteractionsManager());
        HudScreen.Parts hud = HudScreen.Build(SceneCamera.Main, MapPicture);
        SceneObject? hero = PlayerManager.CurrentPlayer?.SceneObject;
        hud.Map.firstTarget = hero;
        hud.Map.Target = hero;
        QuestSetup.Build(MissionsLab);
    }
}
