using System.Collections.Generic;
using Content.Audio;
using Content.City;
using Content.Quests;
using Content.Scenes;
using Content.Showcase;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Core.Startup;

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
        List<SceneObject> propGroups = CityScene.BuildWorld();
        SceneCamera camera = CityScene.Camera("Main camera", CityScene.StartPosition, CityScene.StartAngles);
        camera.SceneObject.Add(new FlyCamera { Speed = 24f });
        new SceneObject("Pools").Add(new PoolManager());
        CityScene.Sectors(propGroups);
        HudScreen.Parts hud = HudScreen.Build(camera, MapPicture);
        hud.Map.firstTarget = camera.SceneObject;
        hud.Map.Target = camera.SceneObject;
        QuestSetup.Build(MissionsLab);
    }
}
