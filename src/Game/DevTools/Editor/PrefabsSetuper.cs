using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;

namespace Game.DevTools.Editor;

/// <summary>
/// Places a template's copy at each holder (a holder's respawner template wins over the shared one), and takes them
/// away again: the last batch, or everything under the holders.
/// </summary>
public sealed class PrefabsSetuper : Component
{
    public Template? Prefab;
    public Transform[] Holders = System.Array.Empty<Transform>();
    public bool holdersEnabled = true;
    public readonly List<SceneObject> lastCreated = new();

    public void SetMeUp()
    {
        lastCreated.Clear();
        foreach (Transform holder in Holders)
        {
            ObjectRespawner? respawner = holder.SceneObject.GetComponent<ObjectRespawner>();
            Template? template = respawner != null ? respawner.ObjectPrefab : Prefab;
            if (template == null)
                continue;
            SceneObject copy = template.Spawn(holder.Position, holder.Rotation);
            copy.Transform.SetParent(holder, true);
            lastCreated.Add(copy);
        }
    }

    public void DeleteLastCreated()
    {
        foreach (SceneObject created in lastCreated)
            if (created.Exists())
                SceneObject.DestroyNow(created);
        lastCreated.Clear();
    }

    public void DeleteAllCreatedPrefabs()
    {
        lastCreated.Clear();
        foreach (Transform holder in Holders)
            holder.DestroyChildrens();
    }

    public void ActivateHolder()
    {
        holdersEnabled = !holdersEnabled;
        foreach (Transform holder in Holders)
            holder.SceneObject.SetActive(holdersEnabled);
    }
}
