/*
 * Opens, refreshes and closes the shop's dialogs, with currDialogPanel naming the one that was
 * opened last. OpenDialogPanel picks a dialog by the item's type, while OpenGemsPanel takes the
 * one on BuyGemsPanel; both switch on the shared placeholder and the dialog before filling it.
 */
namespace Game.Economy.Shop;

// The slot dialogs and the buy-gems dialog.
public sealed partial class ShopManager
{
    /// <summary>Opens the first dialog that serves the item's kind; none serves it: nothing happens.</summary>
    public void OpenDialogPanel(Items.GameItem item)
    {
        foreach (ShopDialogPanel dialog in Links.DialogPanelPrefabs)
        {
            if (System.Array.IndexOf(dialog.DialogPanelTypes, item.Type) < 0)
                continue;
            Links.DialogPanelPlaceholder?.SceneObject.SetActive(true);
            currDialogPanel = dialog;
            dialog.SceneObject.SetActive(true);
            dialog.UpdatePanel(item);
            return;
        }
    }

    public void UpdateDialogPanel(Items.GameItem? item) => currDialogPanel?.UpdatePanel(item);

    public void CloseDialogPanel()
    {
        // The reference is kept after closing, so UpdateDialogPanel still fills the hidden dialog.
        currDialogPanel?.SceneObject.SetActive(false);
        Links.DialogPanelPlaceholder?.SceneObject.SetActive(false);
    }

    public void CloseGemsPanel() => CloseDialogPanel();

    public void OpenGemsPanel()
    {
        ShopDialogPanel? gems = BuyGemsPanel?.GetComponent<ShopDialogPanel>();
        if (gems == null)
            return;
        Links.DialogPanelPlaceholder?.SceneObject.SetActive(true);
        currDialogPanel = gems;
        BuyGemsPanel!.SetActive(true);
        // With no tile selected the dialog gets null, which UpdatePanel accepts by its signature.
        gems.UpdatePanel(currentItem?.GameItem);
    }
}
