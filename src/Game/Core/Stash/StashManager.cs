using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Traffic;
using Game.Weapons.Areas;

namespace Game.Core.Stash;

/// <summary>
/// Files the city's switchable content by sector when the scene starts and shows only what lies in active sectors,
/// switching it with the sector events.
/// </summary>
public sealed class StashManager : Component
{
    private static StashManager? instance;

    /// <summary>The object under which the city's pseudo-dynamic props lie.</summary>
    public SceneObject? RootCity;

    /// <summary>The objects to switch by sector; filled when the city is built, released at start.</summary>
    public SceneObject[]? ObjectsToManage;

    private readonly Dictionary<int, List<SceneObject>> objectsMap = new();

    public static StashManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<StashManager>();
            return instance;
        }
    }

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnStart()
    {
        SectorManager sectors = SectorManager.Instance;
        int[] active = sectors.GetAllActiveSectors();
        if (ObjectsToManage != null)
        {
            foreach (SceneObject o in ObjectsToManage)
            {
                if (!o.Exists())
                    continue;
                int sector = sectors.GetSector(o.Transform.Position);
                if (!objectsMap.TryGetValue(sector, out var list))
                    objectsMap[sector] = list = new List<SceneObject>();
                list.Add(o);
                o.SetActive(Array.IndexOf(active, sector) >= 0);
            }
        }
        sectors.AddOnActivateListener(s => ToggleSectorsObjects(s, true));
        sectors.AddOnDeactivateListener(s => ToggleSectorsObjects(s, false));
        ObjectsToManage = null;
    }

    /// <summary>
    /// Adds objects to the list the stash files when the scene starts; content built after the city joins it this
    /// way. Once the stash has started its list is gone, and the objects are left as they are.
    /// </summary>
    public void Manage(List<SceneObject> objects)
    {
        if (ObjectsToManage == null)
            return;
        var all = new List<SceneObject>(ObjectsToManage);
        all.AddRange(objects);
        ObjectsToManage = all.ToArray();
    }

    private void ToggleSectorsObjects(int[] sectors, bool active)
    {
        if (!this.Exists())
            return;
        foreach (int s in sectors)
        {
            if (!objectsMap.TryGetValue(s, out var list))
                continue;
            foreach (SceneObject o in list)
            {
                if (o.Exists())
                    o.SetActive(active);
            }
        }
    }

    /// <summary>
    /// Rebuilds the list of managed objects from the scene: the active props under the city root, then the active
    /// respawners, traffic lights and effect areas of the whole scene. Entries already listed keep their place.
    /// </summary>
    public void UpdateObjects()
    {
        var found = new List<SceneObject>();
        if (RootCity != null)
            Collect<PseudoDynamicObject>(found, RootCity.GetComponentsInChildren<PseudoDynamicObject>());
        int pseudoCount = found.Count;
        Collect(found, FindAll<ObjectRespawner>());
        Collect(found, FindAll<TrafficLight>());
        Collect(found, FindAll<EffectArea>());
        var result = new List<SceneObject>();
        if (ObjectsToManage != null)
        {
            foreach (SceneObject o in ObjectsToManage)
            {
                int i = found.IndexOf(o);
                if (i >= 0)
                    found.RemoveAt(i);
                if (o.Exists())
                    result.Add(o);
            }
        }
        int added = found.Count;
        result.AddRange(found);
        ObjectsToManage = result.ToArray();
        Log.Info(
            string.Format(
                "Added {0}/{1} Managing objects found. \nManaging objects: {2}",
                added,
                pseudoCount,
                ObjectsToManage.Length
            )
        );
    }

    private static List<T> FindAll<T>()
        where T : Component
    {
        var all = new List<T>();
        SceneObject.FindComponents(all);
        return all;
    }

    // An object that carries two of the kinds is listed twice, as the walk over the old list expects.
    private static void Collect<T>(List<SceneObject> found, List<T> components)
        where T : Component
    {
        foreach (T c in components)
            found.Add(c.SceneObject);
    }
}
