using System.Collections.Generic;
using Engine.Scenes;

namespace Engine.Storage;

/// <summary>Writes the stores' asked-for saves at the end of each frame, and flushes them at scene changes and shutdown.</summary>
public sealed class PreferencesSystem : IEngineSystem
{
    private readonly List<PreferenceStore> _stores = new();

    internal void Track(PreferenceStore store)
    {
        if (!_stores.Contains(store))
            _stores.Add(store);
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.EndOfFrame)
            return;
        for (int i = 0; i < _stores.Count; i++)
            _stores[i].EndOfFrame();
    }

    public void OnSceneUnloaded(Scene scene) => FlushAll();

    public void Shutdown() => FlushAll();

    public void FlushAll()
    {
        for (int i = 0; i < _stores.Count; i++)
            _stores[i].Flush();
    }
}
