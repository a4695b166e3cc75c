using System.Collections.Generic;
using Content.Audio;
using Content.Catalogue;
using Content.City;
using Content.Controls;
using Content.Hero;
using Content.Population;
using Content.Quests;
using Content.Screens;
using Content.Vehicles;
using Content.Weapons;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Core.Sound;
using Game.Core.Stash;
using Game.Economy;
using Game.Economy.Collections;
using Game.Economy.Equipment;
using Game.Economy.PickUps;
using Game.Economy.Shop;
using Game.Shop;
using Game.Vehicles;
using Game.Weapons;

namespace Content.Scenes;

/// <summary>
/// The city in play. It has no bootstrap object: each manager finds the ones made before it, so the order of the
/// steps below is the order the game needs: the camera, pools, sectors, input and camera collision before the camera
/// director's first mode; the counters before levels and the HUD's displays; the player before the shop.
/// </summary>
public static class GameScene
{
    public const string SceneName = "Game";

    /// <summary>Where the hero first stands: a downtown pavement corner, facing up the avenue.</summary>
    public static readonly Vector3 Start = new(28.5f, 1.2f, 171.5f);

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    public static void Build()
    {
        ScreenStyle.Apply();
        // First, so that it has carried an old save over before anything in the scene earns or spends.
        MigrationPanel.Build();
        List<SceneObject> propGroups = CityScene.BuildWorld();
        // Trees, fences and hedges between the camera and the hero fade rather than block the view.
        SeeThrough.Tag(SceneObject.Find("City")!);
        // The walkable surface, streamed round the camera, from the city as built (before sectors hide props).
        Content.City.Navigation.CityNavigation.Place();
        new SceneObject("Pools").Add(new PoolManager());
        new SceneObject("Game manager").Add(new GameManager());
        // Kept from the splash when the game started there; a run that starts here makes its own.
        new SceneObject("Main thread").Add(new MainThreadExecuter());
        // The hero's body first: the camera rig takes it as its target.
        SceneObject hero = HeroSetup.Spawn(Start, 0f);
        hero.GetComponent<Game.Player.Player>()!.DriverStatusPrefab = Templates.Find(DriverBuilder.HitBoxName);
        // The store profile sits on the player's object beside his weapons.
        hero.Add(new PlayerStoreProfile());
        Vector3 behind = Start + new Vector3(0f, 2.4f, -5.5f);
        CameraManager camera = CameraRig.Build(
            hero.Transform,
            behind,
            Quaternion.LookRotation(Start + Vector3.Up - behind)
        );
        // The world is heard from the camera.
        camera.ViewCamera.SceneObject.Add(new SoundListener());
        SpeedLines.Attach(camera.ViewCamera);
        CityScene.Sectors(propGroups);
        Sounds();
        SceneObject economy = Counters();
        City();
        PlayerInteractionsManager vehicles = new SceneObject("Vehicles").Add(new PlayerInteractionsManager());
        VehicleHud.Build(vehicles);
        ParkedCar();
        VehiclePlaces.Place(CityPlan.Default);
        HeroSetup.Managers(hero, CityPlan.Default);
        HudScreen.Parts hud = HudScreen.Build(camera.ViewCamera, ScreensLab.MapPicture);
        WeaponManager shots = WeaponSetup.Managers(hud.Play.Transform);
        WeaponPanel.Build(hud.Play.Transform, shots);
        RadioPanel.Build(hud.Play.Transform, RadioManager.Instance!);
        ControlsHud.UseGetOutButton(ControlsHud.Build(), vehicles.GetOutVehicleButton!.SceneObject);
        Shop(economy);
        // Esc inside the shop goes back out of it rather than also pausing.
        hud.Modals.Add(SceneObject.Find("Shop Canvas")!.Transform.Find("Shop")!.SceneObject);
        AmmoCounter.Place(CityPlan.Default, hud);
        QuestSetup.Build(SceneName);
        // The development panel (shown only in development builds) and the kill key.
        DevTools.DevToolsSetup.Place();
        Story.CityStory.Place(hero);
    }

    private static void Sounds()
    {
        new SceneObject("Point sounds").Add(
            new PointSoundManager
            {
                Volume = 1f,
                pointSound = SoundTemplates.PointSound,
                SamplePointSound3D = SoundTemplates.PointSound3D,
                AudioClips = SoundBank.PointSoundConfigs(),
            }
        );
        AmbientZones.Place();
        MusicSetup.MusicPlayer();
        new SceneObject("Radio").Add(new RadioManager { Stations = MusicSetup.Stations() });
    }

    /// <summary>The player's counters and levels, which the HUD and every reward read.</summary>
    private static SceneObject Counters()
    {
        var economy = new SceneObject("Economy");
        economy.Add(new PlayerInfoManager());
        economy.Add(new LevelManager());
        return economy;
    }

    /// <summary>Its people, traffic, police and traffic lights.</summary>
    private static void City()
    {
        PopulationLab.Managers(new SceneObject("Population"));
        PoliceBuilder.SceneSetup();
        CityTrafficLights.Build(CityPlan.Default);
    }

    /// <summary>A car left at the kerb up the avenue from where the hero starts, free to take.</summary>
    private static void ParkedCar()
    {
        VehicleLab.StreetSpot(out Vector3 at, out Quaternion heading);
        Template car = Templates.Find(VehicleList.Pregunta.ToString())!;
        PoolManager.Instance.GetFromPool(car, at + heading * Vector3.Forward * 14f, heading);
    }

    private static void Shop(SceneObject economy)
    {
        economy.Add(new StuffManager());
        economy.Add(new SalesManager { SalesSprites = ShopSprites.SaleBadges() });
        EconomyLab.Economy(economy.Transform);
        economy.Add(new PickUpManager { Pickups = PickUpTemplates.All });
        CollectibleSpotsWithTheirSectors();
    }

    // A collectible left lying goes back to its pool when the hero is far off: its spot must be shown again with
    // its sector to lay it out once more.
    private static void CollectibleSpotsWithTheirSectors()
    {
        SceneObject? container = CollectionPickUpsManager.Instance?.collectionsContainer;
        if (container == null || StashManager.Instance == null)
            return;
        var spots = new List<ObjectRespawner>();
        container.GetComponentsInChildren(spots, true);
        var objects = new List<SceneObject>(spots.Count);
        foreach (ObjectRespawner spot in spots)
            objects.Add(spot.SceneObject);
        StashManager.Instance.Manage(objects);
    }
}
