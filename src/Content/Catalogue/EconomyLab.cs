using Content.Art.Interface;
using Content.Hero;
using Content.Screens;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Economy;
using Game.Economy.Bonus;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Economy.PickUps;
using Game.Economy.Shop;

namespace Content.Catalogue;

/// <summary>
/// The economy's lab: the city with the player's counters, the catalogue and the shop, opened with its button or B.
/// </summary>
public static class EconomyLab
{
    public const string SceneName = "lab/economy";

    public static void Register()
    {
        Bindings();
        PickUpTemplates.Register();
        Templates.Register(PowerUpHud.Entry);
        SceneRegistry.Register(SceneName, _ => Build());
        PreviewRoom.Register();
    }

    public static void Bindings()
    {
        if (KeyBindings.PrimaryKey(ShopScreen.OpenBinding) == Key.None)
            KeyBindings.Bind(ShopScreen.OpenBinding, Key.B);
        if (KeyBindings.PrimaryKey(ScreenKeys.Back) == Key.None)
            ScreenKeys.Bind();
    }

    /// <summary>Where the lab's pick-ups lie: on the pavement ahead of the hero.</summary>
    public static readonly Vector3[] Drops =
    {
        HeroLab.Start + new Vector3(0.8f, -1f, 4f),
        HeroLab.Start + new Vector3(-0.8f, -1f, 7f),
        HeroLab.Start + new Vector3(0.8f, -1f, 10f),
    };

    public static void Build()
    {
        ScreenStyle.Apply();
        HeroLab.Build();
        var core = new SceneObject("Economy");
        core.Add(new PlayerInfoManager());
        core.Add(new LevelManager());
        core.Add(new StuffManager());
        core.Add(new SalesManager { SalesSprites = ShopSprites.SaleBadges() });
        Economy(core.Transform);
        // The game's HUD brings the tooltip that the power-up row asks for; the lab has none.
        TooltipWidget.Build(UIBuild.Canvas("Tooltip Canvas", 40).Transform);
        PickUpManager pickUps = core.Add(new PickUpManager { Pickups = PickUpTemplates.All });
        pickUps.GenerateMoneyOnPoint(Drops[0]);
        pickUps.GenerateEnergyOnPoint(Drops[1]);
        pickUps.GenerateHealthPackOnPoint(Drops[2], PickUpManager.HealthPackType.Large);
    }

    /// <summary>The hero's stats read the upgrade table (his template starts with an empty one).</summary>
    private static void GiveHeroHisStats()
    {
        Game.Player.Player? hero = SceneObject.FindComponent<Game.Player.Player>();
        if (hero == null || hero.stats.upgradeValues.Count > 0)
            return;
        hero.stats.upgradeValues = UpgradeTable.Build();
        hero.stats.Init();
        hero.UpdateStats(true);
    }

    /// <summary>
    /// What the game scene needs of the economy, after the counters and the hero: the catalogue, the daily bonus,
    /// the shop with its button, the power-up row, the hero's stat table, the level-up effect and the collectibles.
    /// </summary>
    public static ShopManager Economy(Transform parent)
    {
        // The ammunition items file their reserves with it as the catalogue starts: it must be there first.
        if (Game.Weapons.AmmoManager.Instance == null)
            new SceneObject("AmmoManager", parent).Add(new Game.Weapons.AmmoManager());
        ItemsManager catalogue = CatalogueContent.Build(parent);
        if (Game.Input.Panels.ControlsPanelManager.Instance is { } controls)
            Content.Controls.PowerButtons.Link(controls, catalogue);
        Game.Weapons.WeaponController? weapons = SceneObject
            .FindComponent<Game.Player.Player>()
            ?.GetComponent<Game.Weapons.WeaponController>();
        if (weapons != null)
            CatalogueContent.LockSpareSlots(catalogue, weapons);
        DailyBonusPanel.Build(parent);
        ShopManager shop = ShopScreen.Build(catalogue, out SceneObject screen);
        ShopButton(screen);
        GiveHeroHisStats();
        LevelUpEffect.Build(parent);
        Collectibles.Build(parent);
        return shop;
    }

    private static void ShopButton(SceneObject screen)
    {
        ScreenCanvas canvas = UIBuild.Canvas("Shop Button Canvas", 30);
        PowerUpHud.Build(canvas.Transform);
        UIButton open = UIBuild.Button(canvas.Transform, "ShopButton", "SHOP", ShopScreen.OpenBinding, 180f, 64f);
        // Top right, beside the HUD's pause button and mini-map.
        float left = Screens.PlayLayer.MapSize + 122f;
        open.Rect.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-left, -28f), new Vector2(180f, 58f));
        open.Clicked += () => ShopScreen.OpenShop(screen);
        ShopScreen.HudButton = open.SceneObject;
    }
}
