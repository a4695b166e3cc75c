using Content.Audio;
using Content.City;
using Content.Controls;
using Content.Hero;
using Content.Screens;
using Content.Vehicles;
using Content.Weapons;
using Engine.Audio;
using Engine.Maths;
using Engine.Navigation;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Core.Sound;
using Game.Core.Stash;
using Game.Economy;
using Game.Player;
using Game.Player.Death;
using Game.Shop;
using Game.Vehicles;
using Game.Weapons;

namespace Content.Story;

/// <summary>
/// The bank-robbery opening, a scene of its own that a first game starts in: the district, the whole hero with
/// his camera, car controls and HUD, and the mission staged on top (<see cref="BankStory"/>).
/// </summary>
public static class BankScene
{
    public const string SceneName = "CutScene";

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        ScreenStyle.Apply();
        Sky();
        BankDistrict.Build();
        Navigation();
        new SceneObject("Pools").Add(new PoolManager());
        Vector3 start = BankStory.HeroStart;
        SceneObject hero = HeroSetup.Spawn(start, 0f);
        hero.GetComponent<Player>()!.DriverStatusPrefab = Templates.Find(DriverBuilder.HitBoxName);
        hero.Add(new PlayerStoreProfile());
        hero.Add(new Game.Missions.Story.RobberyPlayerHooks());
        // Walked along paths by the story's scripted steps, switched on only while one runs.
        hero.Add(new PathAgent { Enabled = false, StoppingDistance = 0.3f });
        Vector3 behind = start + new Vector3(0f, 2.4f, -5.5f);
        CameraManager camera = CameraRig.Build(
            hero.Transform,
            behind,
            Quaternion.LookRotation(start + Vector3.Up - behind)
        );
        camera.ViewCamera.SceneObject.Add(new SoundListener());
        var sectors = new SceneObject("Sectors");
        sectors.Transform.Position = BankDistrict.At(BankDistrict.Bank.Center.X, BankDistrict.Bank.Center.Y);
        sectors.Add(new SectorManager());
        sectors.Add(new StashManager { ObjectsToManage = [] });
        // Knocks, crashes and horns play through the point sounds; the music plays under the whole opening.
        new SceneObject("Point sounds").Add(
            new PointSoundManager
            {
                Volume = 1f,
                pointSound = SoundTemplates.PointSound,
                SamplePointSound3D = SoundTemplates.PointSound3D,
                AudioClips = SoundBank.PointSoundConfigs(),
            }
        );
        MusicSetup.MusicPlayer();
        var economy = new SceneObject("Economy");
        economy.Add(new PlayerInfoManager());
        economy.Add(new LevelManager());
        PlayerInteractionsManager vehicles = new SceneObject("Vehicles").Add(new PlayerInteractionsManager());
        VehicleHud.Build(vehicles);
        HeroSetup.Managers(hero, CityPlan.Default);
        ComeBackHere();
        HudScreen.Parts hud = HudScreen.Build(camera.ViewCamera, null);
        WeaponManager shots = WeaponSetup.Managers(hud.Play.Transform);
        WeaponPanel.Build(hud.Play.Transform, shots);
        ControlsHud.UseGetOutButton(ControlsHud.Build(), vehicles.GetOutVehicleButton!.SceneObject);
        BankStory.Stage(hero, camera, hud, vehicles);
        StoryCast.PlayClock();
    }

    /// <summary>A warm late-afternoon light for the opening.</summary>
    private static readonly SkyLook LateAfternoon = SkyLook.Day with
    {
        AmbientSky = new Color(0.5f, 0.55f, 0.7f),
        AmbientEquator = new Color(0.6f, 0.52f, 0.44f),
        AmbientGround = new Color(0.38f, 0.32f, 0.26f),
        FogColor = new Color(0.86f, 0.78f, 0.7f),
        FogStart = 90f,
        FogEnd = 360f,
        SkyTop = new Color(0.24f, 0.4f, 0.72f),
        SkyHorizon = new Color(0.94f, 0.78f, 0.6f),
        SkyBottom = new Color(0.62f, 0.56f, 0.52f),
        Haze = 0.7f,
        SunAngles = new Vector2(30f, 240f),
        SunColor = new Color(1f, 0.84f, 0.64f),
        SunIntensity = 1f,
    };

    private static void Sky()
    {
        CityScene.Light(LateAfternoon);
        Art.Sky.Clouds.Build();
    }

    /// <summary>The walkable surface of the district, baked once from its solids for the robbers, the police and the walks.</summary>
    private static void Navigation()
    {
        var geometry = new NavGeometry();
        ColliderGeometry.Collect(geometry);
        NavSettings settings = City.Navigation.CityNavigation.Settings;
        settings.CellSize = 0.4f;
        NavigationSystem.Current.Surface = NavSurface.Bake(geometry, settings);
    }

    /// <summary>A hero who falls here comes back on the avenue near the start, not in the city far away.</summary>
    private static void ComeBackHere()
    {
        PlayerDieManager? deaths = SceneObject.FindComponent<PlayerDieManager>();
        if (deaths == null)
            return;
        var point = new SceneObject("Opening ressurect point");
        point.Transform.Position = BankStory.HeroStart + Vector3.Up * 0.2f;
        deaths.HospitalRessurectPoint = point;
        deaths.PoliceRessurectPoint = point;
        deaths.Ports = [point];
    }
}
