using System.Collections.Generic;
using Engine.Scenes;

namespace Game.Economy.Items;

/// <summary>The catalogue: every item under the manager's object, keyed by its ID, built once.</summary>
public sealed class ItemsManager : Component
{
    public bool ShowDebug;
    public bool inited;

    private static ItemsManager? instance;
    private Dictionary<int, GameItem> items = new();

    public Dictionary<int, GameItem> Items
    {
        get => items;
        set => items = value;
    }

    /// <summary>The registered manager, else the first found in the scene; never creates one.</summary>
    public static ItemsManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<ItemsManager>();
            return instance;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Builds the catalogue once; the shop calls it before anything reads items.</summary>
    public void Init()
    {
        instance = this;
        if (inited)
            return;
        AssembleGameitems();
        inited = true;
    }

    public Dictionary<int, GameItem> AssembleGameitems()
    {
        Items = new Dictionary<int, GameItem>();
        var found = new List<GameItem>();
        SceneObject.GetComponentsInChildren(found);
        foreach (GameItem item in found)
        {
            AddItem(item);
            item.Init();
        }
        return Items;
    }

    /// <summary>Files an item; a taken ID is replaced by a run-time one, and refused when that is taken too.</summary>
    public bool AddItem(GameItem item)
    {
        if (Items.ContainsKey(item.ID))
        {
            if (ShowDebug)
                Log.Warning(item.ShopVariables.Name + " - предмет с таким ID уже сеществует. Пытаюсь переполучить ID.");
            GenerateID(item);
        }
        if (Items.ContainsKey(item.ID))
        {
            if (ShowDebug)
                Log.Error(item.ShopVariables.Name + " не добавлен. Предмет с таким ID уже сеществует.");
            return false;
        }
        Items.Add(item.ID, item);
        if (ShowDebug)
            Log.Info(string.Format("{0} Added item name : {1}", item.ID, item.Name));
        return true;
    }

    /// <summary>The item with that ID, or null (0 and unknown IDs).</summary>
    public GameItem? GetItem(int id)
    {
        if (ShowDebug)
            foreach (var pair in Items)
                Log.Info(
                    pair.Key + " " + pair.Value.ShopVariables.Name + " " + (!pair.Value.Exists() ? "True" : "False")
                );
        return Items.TryGetValue(id, out GameItem? item) ? item : null;
    }

    /// <summary>Gives the item a run-time ID, negative so that it never meets a catalogue ID.</summary>
    public int GenerateID(GameItem item)
    {
        item.ID = -(int)(item.CreationId & 0x7fffffff);
        return item.ID;
    }
}
