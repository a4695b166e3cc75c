/*
 * Lists an outfit's stat bonuses under the base texts, one spawned row per StatAttribute. Each row
 * takes its icon and shown name from m_StatDefenitions and its number from the attribute itself.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Economy.Items;
using Game.Economy.Upgrades;

namespace Game.Economy.Shop;

/// <summary>The outfit panel: the stat bonuses the item gives while worn.</summary>
public sealed class ShopInfoPanelSkin : ShopInfoPanel
{
    public Template? m_StatViewPrefab;
    public UIRect? m_StatViewHolder;
    public StatIconList m_StatDefenitions = new();

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        // The old rows go before the type check, so an item of the wrong type does not leave the
        // previous outfit's bonuses on screen.
        m_StatViewHolder?.Transform.DestroyChildrens();
        if (item is not GameItemSkin skin)
        {
            Log.Warning("Пытался показать инфо о скине для неизвестного типа предмета.");
            return;
        }
        if (m_StatViewPrefab == null || m_StatViewHolder == null)
            return;
        foreach (StatAttribute attribute in skin.StatAttributes)
        {
            SceneObject row = m_StatViewPrefab.Spawn(m_StatViewHolder.Transform);
            row.Transform.LocalScale = Vector3.One;
            StatView? view = row.GetComponent<StatView>();
            // A spawned row without a StatView stays in the holder unfilled, and the loop goes on
            // with the next attribute.
            if (view == null)
                continue;
            StatIcon definition = m_StatDefenitions.GetDefinition(attribute.StatType);
            view.SetIcon(definition.Icon);
            view.SetNameStat(definition.ShowedName ?? "");
            view.SetValue(attribute.GetStatValue);
        }
    }
}
