/*
 * Brings up the managers the shop relies on, then loads the stored values and builds the item
 * index. The inited flag makes repeated calls harmless.
 */
using System.Collections;
using Engine.Scenes;
using Game.Economy.Bonus;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Player.Abilities;

namespace Game.Economy.Shop;

// The start-up of the game scene's item stack, in its one fixed order.
public sealed partial class ShopManager
{
    public const string PreviewSceneName = "ShopRoom";

    public void Init()
    {
        if (inited)
            return;
        instance = this;
        string scene = SceneObject.Scene?.Name ?? SceneFlow.ActiveScene.Name;
        // Run starts the load as a coroutine, and the steps below do not wait for the room.
        if (scene != "SmallCityCutScene" && SceneRegistry.Contains(PreviewSceneName))
            Run(LoadPreviewRoom());
        ItemsManager.Instance?.Init();
        StuffManager.Instance?.Init();
        PlayerAbilityManager.LoadAbilities();
        PlayerAbilityManager.EnableEbilities();
        if (scene != "CutScene")
            Links.PlayerInfoManagerPanelManager?.Init();
        LoadBI();
        SalesManager.Instance?.Init();
        BounsSetDaily.Instance?.Init();
        inited = true;
        // GetShopItem and GetShopItemByType search this index, so they find nothing until it is
        // filled.
        FillShopStuffDictionary();
    }

    private static IEnumerator LoadPreviewRoom()
    {
        // A room that is already loaded is reused, as an additive load would bring in a second
        // copy.
        if (!SceneFlow.IsLoaded(PreviewSceneName))
            yield return SceneFlow.LoadAsync(PreviewSceneName, LoadMode.Additive);
        yield return null;
    }
}
