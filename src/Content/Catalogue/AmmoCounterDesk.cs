/*
 * Runs the ammunition counter from the first approach to the purchase. OnFrame shows or hides the
 * open button by the player's distance; Open reads the prices, hands the camera to the shop and
 * calls Show, which Next and Previous also go through. Show moves the weapons and sets
 * Shop.currentWeapIndex, and Refresh rewrites the texts and buttons from that index. The same
 * index is used in Shop.Weapons, WeaponItems and AmmoKinds, so the arrays must line up. Open has
 * to come before Show or Buy, because it fills WeaponItems.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;
using Game.Weapons;

namespace Content.Catalogue;

/// <summary>
/// The ammunition counter's controls: its button shows while the hero stands at the counter; open, the camera looks
/// at one weapon of the row, the arrows slide the next one forward, and the weapon or a box of its rounds is bought
/// through the shop at the catalogue's prices.
/// </summary>
public sealed class AmmoCounterDesk : Component
{
    public AmmoShop Shop = null!;

    /// <summary>Where the customer stands, facing the counter.</summary>
    public Transform Spot = null!;

    /// <summary>Metres from the spot at which the counter's button shows.</summary>
    public float Reach = 2.6f;
    public SceneObject OpenButton = null!;
    public SceneObject Panel = null!;
    public UIText Title = null!;
    public UIText Figures = null!;
    public UIText Owned = null!;
    public UIButton BuyWeapon = null!;
    public UIButton BuyAmmo = null!;
    public UIText BuyWeaponLabel = null!;
    public UIText BuyAmmoLabel = null!;

    /// <summary>The catalogue's weapon item of each display entry, in the row's order, and its rounds.</summary>
    public int[] WeaponIds = System.Array.Empty<int>();
    /// <summary>
    /// Runs parallel to WeaponIds and Shop.Weapons: entry i of all three describes one weapon, so a
    /// shorter array here throws in TakePrices.
    /// </summary>
    public AmmoTypes[] AmmoKinds = System.Array.Empty<AmmoTypes>();

    /// <summary>
    /// Filled by TakePrices at each opening and empty before the first; an entry is null when the
    /// catalogue has no item for its id.
    /// </summary>
    private GameItem?[] WeaponItems = System.Array.Empty<GameItem?>();

    /// <summary>
    /// The panel's own active flag is the open state, so there is no second flag to keep in step.
    /// </summary>
    public bool IsOpen => Panel.ActiveSelf;

    protected override void OnFrame()
    {
        // While the panel is open the button stays as Open left it, hidden; after Close the next
        // frame decides again.
        if (IsOpen)
            return;
        bool near = CustomerAtCounter();
        if (OpenButton.ActiveSelf != near)
            OpenButton.SetActive(near);
    }

    public void Open()
    {
        // An empty row would give Show nothing to index and make Next and Previous divide by zero.
        if (IsOpen || Shop.Weapons.Length == 0)
            return;
        // Comes before Show, whose Refresh prints the prices stored here.
        TakePrices();
        // He steps up to the customer's place, facing the display.
        Game.Vehicles.PlayerInteractionsManager.Instance?.TeleportPlayerToPosition(Spot);
        OpenButton.SetActive(false);
        Panel.SetActive(true);
        Shop.InitCamera();
        Show(Shop.currentWeapIndex);
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        Panel.SetActive(false);
        Shop.DeInitShop();
    }

    /// <summary>
    /// Wraps at the end: with five weapons, index 4 gives 5 % 5 = 0.
    /// </summary>
    public void Next() => Show((Shop.currentWeapIndex + 1) % Shop.Weapons.Length);

    /// <summary>
    /// The length is added first because % keeps a negative sign in C#: from index 0 of five, (0 +
    /// 5 - 1) % 5 = 4, where a plain -1 would be out of range.
    /// </summary>
    public void Previous() => Show((Shop.currentWeapIndex + Shop.Weapons.Length - 1) % Shop.Weapons.Length);

    public void Buy(bool rounds)
    {
        GameItem? item = rounds ? AmmoItem(Shop.currentWeapIndex) : WeaponItems[Shop.currentWeapIndex];
        ShopManager? shop = ShopManager.Instance;
        // Tested again here because the buttons' state dates from the last Refresh, and money or
        // level may have changed since.
        if (item == null || shop == null || !CanBuy(shop, item))
            return;
        shop.Buy(item);
        Refresh();
    }

    private void Show(int index)
    {
        SceneObject? weapon = Shop.Weapons[index].WeaponObject;
        SceneObject? last = Shop.lastMovableObject;
        // The weapon shown before slides back, unless it is the one being shown again, which would
        // otherwise get both moves at once.
        if (last != null && last != weapon)
            Shop.Run(Shop.MoveWeapon(last, false));
        Shop.currentWeapIndex = index;
        // An entry without an object leaves lastMovableObject and the camera target as they were,
        // but its figures are still shown.
        if (weapon != null)
        {
            Shop.Run(Shop.MoveWeapon(weapon, true));
            Shop.lastMovableObject = weapon;
            Game.Camera.CameraManager.Instance?.SetCameraTarget(weapon.Transform);
        }
        Refresh();
    }

    private void Refresh()
    {
        int i = Shop.currentWeapIndex;
        WeaponInSale entry = Shop.Weapons[i];
        GameItem? weapon = WeaponItems[i];
        GameItem? rounds = AmmoItem(i);
        Title.Text = weapon?.ShopVariables.Name ?? entry.WeaponName.ToString();
        Figures.Text =
            "Damage " + entry.Damage.ToString("0") + "    Shots a second " + entry.AttackSpeed.ToString("0.#");
        JointAmmoContainer? reserve = AmmoManager.Instance?.GetContainer(AmmoKinds[i]);
        bool owned = weapon != null && ShopManager.BoughtAlredy(weapon);
        Owned.Text =
            (owned ? "In your arsenal" : "Not in your arsenal") + "    Rounds in reserve " + (reserve?.AmmoCount ?? 0);
        ShopManager? shop = ShopManager.Instance;
        int level = weapon?.ShopVariables.playerLvl ?? 0;
        // Ownership outranks level, and level outranks price: a level 3 player sees "FROM LEVEL 5"
        // on a level 5 weapon he lacks, and "OWNED" once he has it.
        BuyWeaponLabel.Text =
            owned ? "OWNED"
            : Game.Economy.PlayerInfoManager.Level < level ? "FROM LEVEL " + level
            : "BUY WEAPON  $" + entry.Price.ToString("N0");
        BuyWeapon.Interactable = !owned && weapon != null && shop != null && CanBuy(shop, weapon);
        BuyAmmoLabel.Text =
            "BUY " + (rounds?.ShopVariables.PerStackAmount ?? 0) + " ROUNDS  $" + entry.BulletPrice.ToString("N0");
        BuyAmmo.Interactable = rounds != null && shop != null && CanBuy(shop, rounds);
    }

    // The catalogue is read when the counter opens: prices follow the day's sales.
    private void TakePrices()
    {
        if (WeaponItems.Length != WeaponIds.Length)
            WeaponItems = new GameItem?[WeaponIds.Length];
        for (int i = 0; i < WeaponIds.Length; i++)
        {
            WeaponItems[i] = ItemsManager.Instance?.GetItem(WeaponIds[i]);
            GameItem? rounds = AmmoItem(i);
            // A missing item is priced 0, but it can't be bought for nothing: Refresh disables its
            // button and Buy returns on a null item.
            Shop.Weapons[i].Price = WeaponItems[i] is GameItem w ? ShopManager.ShownPrice(w) : 0;
            Shop.Weapons[i].BulletPrice = rounds != null ? ShopManager.ShownPrice(rounds) : 0;
        }
    }

    private GameItem? AmmoItem(int index) => AmmoManager.Instance?.GetContainer(AmmoKinds[index])?.GameItemAmmo;

    private static bool CanBuy(ShopManager shop, GameItem item) =>
        shop.ItemAvailableForBuy(item) && ShopManager.EnoughMoneyToBuyItem(item);

    /// <summary>
    /// Getting in or out counts as driving, so the button doesn't appear during that move.
    /// </summary>
    private static bool Driving() =>
        Game.Vehicles.PlayerInteractionsManager.Instance is { } v
        && (v.inVehicle || PlayerManager.Instance?.IsGettingInOrOut == true);

    private bool CustomerAtCounter()
    {
        Player? player = PlayerManager.CurrentPlayer;
        if (player == null || !player.SceneObject.ActiveInHierarchy || ShopManager.IsOpen || Driving())
            return false;
        // Squares are compared to avoid a root: a reach of 2.6 means a squared distance below
        // 6.76, and exactly at the reach is outside.
        return Vector3.DistanceSquared(player.Transform.Position, Spot.Position) < Reach * Reach;
    }
}
