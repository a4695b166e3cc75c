/*
 * Tracks the loaded scenes and carries out scene changes. Queue only records a load; Runtime.Frame
 * later calls RunPending, which hands ready loads to Execute in queue order. Execute unloads the
 * old scenes in single mode, runs the registered builder for the new one and raises SceneLoaded.
 * LoadNow and Unload act at once, without the queue. These paths share ActiveScene, the scene that
 * receives new parentless objects, and Unload replaces it when the active scene goes.
 */
using System;
using System.Collections.Generic;

namespace Engine.Scenes;

/// <summary>The loaded scenes of a runtime and the loads waiting for the scene-change point of the frame.</summary>
internal sealed class SceneDirector
{
    private readonly Runtime _rt;
    private readonly List<Scene> _loaded = new();
    private readonly List<SceneLoad> _pending = new();

    public SceneDirector(Runtime rt)
    {
        _rt = rt;
        Persistent = new Scene("KeptAcrossScenes", -1) { IsLoaded = true };
        ActiveScene = new Scene("Untitled", -1) { IsLoaded = true };
        _loaded.Add(ActiveScene);
    }

    public Scene ActiveScene { get; set; }
    public Scene Persistent { get; }

    public IEnumerable<Scene> Loaded
    {
        get
        {
            // Indexing instead of foreach lets the list change between yields without an
            // enumerator exception.
            for (int i = 0; i < _loaded.Count; i++)
                yield return _loaded[i];
            yield return Persistent;
        }
    }

    public int LoadedCount => _loaded.Count;

    public Scene LoadedAt(int i) => _loaded[i];

    public event Action<Scene, LoadMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    public bool HasPending => _pending.Count > 0;

    /// <summary>
    /// An unknown name throws here, at the caller, before anything is queued. A load that is not
    /// async starts with no frames to wait, so the next RunPending can finish it unless an earlier
    /// load holds the queue.
    /// </summary>
    public SceneLoad Queue(string name, LoadMode mode, bool async)
    {
        if (!SceneRegistry.Contains(name))
            throw new ArgumentException("Unknown scene: " + name);
        var load = new SceneLoad(name, mode);
        if (!async)
            load.FramesLeft = 0;
        _pending.Add(load);
        return load;
    }

    public void MoveToPersistent(SceneObject root) => root.MoveToScene(Persistent);

    /// <summary>The scene-change point of the frame: finishes the loads that are ready, in order.</summary>
    public void RunPending()
    {
        while (_pending.Count > 0)
        {
            SceneLoad load = _pending[0];
            if (load.FramesLeft > 0)
            {
                load.FramesLeft--;
                // From the initial FramesLeft of 2, successive calls report 0.6 and then 0.9, and
                // a third call runs the load. Returning here also holds back the loads behind it.
                load.Progress = 0.9f * (1f - load.FramesLeft / 3f);
                return;
            }
            load.Progress = 0.9f;
            if (!load.AllowActivation)
                return;
            // Leaves the queue before running, so a load queued by the builder or a SceneLoaded
            // handler joins the end and this same loop can reach it.
            _pending.RemoveAt(0);
            Execute(load);
        }
    }

    /// <summary>Loads a scene at once (used by the host for the first scene).</summary>
    public Scene LoadNow(string name, LoadMode mode)
    {
        var load = new SceneLoad(name, mode);
        return Execute(load);
    }

    private Scene Execute(SceneLoad load)
    {
        if (load.Mode == LoadMode.Single)
        {
            for (int i = _loaded.Count - 1; i >= 0; i--)
                Unload(_loaded[i]);
        }
        int index = SceneRegistry.IndexOf(load.Name);
        var scene = new Scene(load.Name, index);
        _loaded.Add(scene);
        Scene previous = ActiveScene;
        if (load.Mode == LoadMode.Single || !previous.IsLoaded)
            ActiveScene = scene;
        // Objects created by the builder belong to the new scene.
        Scene builderTarget = ActiveScene;
        // SceneObject puts parentless objects in ActiveScene, so it must point at the new scene
        // while the builder runs; an additive load restores the earlier one afterwards.
        ActiveScene = scene;
        try
        {
            SceneRegistry.BuilderAt(index)(scene);
        }
        catch (Exception e)
        {
            // A failed builder is only logged: the scene still counts as loaded, with whatever was
            // built before the exception.
            _rt.Report(e, null);
        }
        ActiveScene = load.Mode == LoadMode.Single ? scene : builderTarget;
        scene.IsLoaded = true;
        load.Progress = 1f;
        load.IsDone = true;
        try
        {
            SceneLoaded?.Invoke(scene, load.Mode);
        }
        catch (Exception e)
        {
            _rt.Report(e, null);
        }
        return scene;
    }

    public void Unload(Scene scene)
    {
        // Makes a repeated or nested unload of the same scene do nothing.
        if (!_loaded.Remove(scene))
            return;
        scene.DestroyAll();
        _rt.Objects.RunDeferredDestruction();
        // A phase that seldom runs would keep the scene's components listed, and through them the whole scene.
        _rt.Phases.DropLeavers();
        scene.IsLoaded = false;
        try
        {
            SceneUnloaded?.Invoke(scene);
        }
        catch (Exception e)
        {
            _rt.Report(e, null);
        }
        _rt.NotifySystemsUnloaded(scene);
        if (ActiveScene == scene)
        {
            if (_loaded.Count > 0)
                ActiveScene = _loaded[0];
            else
            {
                // Keep somewhere for objects created between scenes.
                ActiveScene = new Scene("Untitled", -1) { IsLoaded = true };
                _loaded.Add(ActiveScene);
            }
        }
    }

    public Scene? Find(string name)
    {
        for (int i = 0; i < _loaded.Count; i++)
        {
            if (_loaded[i].Name == name)
                return _loaded[i];
        }
        return null;
    }
}
