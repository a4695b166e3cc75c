/*
 * Builds, fills and tears down the scene object whose SearchProcessing components run a task's
 * searches.
 */
using Engine.Scenes;
using Game.Missions.Search;

namespace Game.GlobalComponent.Qwest;

/// <summary>The object that carries a task's searches; destroying it frees their marks.</summary>
internal static class TaskSearch
{
    public static SceneObject Create(string taskName) => new("SearchProcessing_" + taskName);

    public static void Add(SceneObject searchGo, ISeachProcess process)
    {
        SearchProcessing s = searchGo.Add(new SearchProcessing { process = process });
        // Must follow the assignment of process, which Init uses at once.
        s.Init();
    }

    public static void Destroy(ref SceneObject? searchGo)
    {
        if (searchGo.Exists())
            SceneObject.Destroy(searchGo);
        // Clears the caller's own field, so a repeated call finds nothing to destroy.
        searchGo = null;
    }
}
