/*
 * Shows the player's money and gems on two plates in the shop's top bar. Build creates the plates
 * through Amount and puts the component on their row, handing it the two value labels. From then
 * on OnFrame compares the balances in PlayerInfoManager with the last ones shown and rewrites a
 * label when its number differs.
 */
using Content.Art.Interface;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Text;
using Game.Economy;

namespace Content.Catalogue;

/// <summary>The player's money and gems in the shop's top bar, rewritten only when they change.</summary>
public sealed class ShopWallet : Component
{
    public UIText Money = null!;
    public UIText Gems = null!;
    /// <summary>
    /// Starts at -1 so that a balance of 0 also counts as a change and is written on the first
    /// update.
    /// </summary>
    private int _money = -1;
    private int _gems = -1;

    public static ShopWallet Build(Transform bar)
    {
        var row = UIBuild.Rect(bar, "Wallet", 640f, 64f);
        row.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-250f, 0f), new Vector2(640f, 64f));
        UIText gems = Amount(row.Transform, "Gems", new Vector2(-0f, 0f), new Color(0.55f, 0.85f, 1f, 1f), "GEMS");
        // Plates are placed by their right edge and are 300 wide, so an offset of -320 leaves 20
        // between money and gems.
        UIText money = Amount(row.Transform, "Money", new Vector2(-320f, 0f), ShopSprites.Gold, "MONEY");
        return row.SceneObject.Add(new ShopWallet { Money = money, Gems = gems });
    }

    private static UIText Amount(Transform parent, string name, Vector2 at, Color color, string caption)
    {
        UIImage plate = UIBuild.Panel(parent, name, 300f, 60f, UITheme.Control);
        plate.Rect.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), at, new Vector2(300f, 60f));
        UIText label = UIBuild.Label(
            plate.Transform,
            "Caption",
            caption,
            TypeScale.Caption,
            HorizontalAlign.Left,
            110f,
            60f
        );
        label.Rect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(110f, 60f));
        label.Color = color;
        label.Font = Fonts.Get(TypeScale.HeadingWeight);
        UIText value = UIBuild.Label(
            plate.Transform,
            "Value",
            "0",
            TypeScale.Heading,
            HorizontalAlign.Right,
            170f,
            60f
        );
        value.Rect.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(170f, 60f));
        value.Font = Fonts.Get(TypeScale.HeadingWeight);
        return value;
    }

    protected override void OnFrame()
    {
        // Until the player's data exists, the labels keep the "0" they were built with.
        if (!PlayerInfoManager.HasInstance)
            return;
        int money = PlayerInfoManager.Money;
        int gems = PlayerInfoManager.Gems;
        // The assignment inside the call remembers the new value and formats it in one step. N0
        // groups the digits by the current culture, so 12500 reads 12,500 in English.
        if (money != _money)
            Money.Text = (_money = money).ToString("N0");
        if (gems != _gems)
            Gems.Text = (_gems = gems).ToString("N0");
    }
}
