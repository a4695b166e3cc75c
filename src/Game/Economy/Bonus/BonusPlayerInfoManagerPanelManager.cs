/*
 * Finds the panel on demand and, when asked to show rewards, empties the content container.
 */
using System.Collections.Generic;
using Engine.Scenes;
using Engine.UI;
using Game.Core;

namespace Game.Economy.Bonus;

/// <summary>An older reward-list panel: it only clears its lines.</summary>
public sealed class BonusPlayerInfoManagerPanelManager : Component
{
    private static BonusPlayerInfoManagerPanelManager? instance;
    public Template? PlayerInfoManagerPrimitivePrefab;
    public SceneObject? GetBonusButton;
    public Transform? ContentContainer;

    public static BonusPlayerInfoManagerPanelManager? Instance
    {
        get
        {
            // Searches the scene only when the kept reference no longer exists; a search that
            // finds nothing yields null, so callers must allow for that.
            if (!instance.Exists())
                instance = SceneObject.FindComponent<BonusPlayerInfoManagerPanelManager>(true);
            return instance;
        }
    }

    /// <summary>
    /// A missing container makes this a no-op.
    /// </summary>
    public void ShowPlayerInfoManager(Dictionary<string, Sprite> lines, bool isAvailable) =>
        ContentContainer?.DestroyChildrens();
}
