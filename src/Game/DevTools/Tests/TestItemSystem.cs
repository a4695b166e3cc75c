using Engine.Scenes;
using Game.Economy.Items;

namespace Game.DevTools.Tests;

/// <summary>Lists the item catalogue in the log, or empties it for the rest of the scene.</summary>
public sealed class TestItemSystem : Component
{
    public void ShowAllItems()
    {
        var items = ItemsManager.Instance?.Items;
        if (items == null)
            return;
        Log.Info(items.Count.ToString());
        foreach (GameItem item in items.Values)
            Log.Info(string.Format("name {0} ID {1}", item.SceneObject.Name, item.ID));
    }

    public void ClearAllItems()
    {
        var items = ItemsManager.Instance?.Items;
        if (items == null)
            return;
        items.Clear();
        Log.Info(items.Count.ToString());
    }
}
