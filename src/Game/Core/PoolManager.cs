/*
 * Hands out copies of templates from pools keyed by template name and takes them back for reuse. A
 * take creates the pool if needed, pops a vacant copy, records it as in use, activates it and runs
 * its Init methods; a return runs the one-shot events, deactivates the copy, runs DeInit and puts
 * it back under the pool's wrapper. The in-use dictionary decides whether an object may be
 * returned, delayed or given an event, so it must change together with the vacant lists and
 * counters. Each physics step drives two timers, one for queued top-ups and one for the debug
 * listing.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Text;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Core;

/// <summary>
/// The scene's named pools of inactive copies of templates. Everything spawned in play is taken from here and given
/// back instead of being created and destroyed; a background queue tops up emptied pools one object at a time.
/// </summary>
public sealed partial class PoolManager : Component
{
    private static PoolManager? instance;

    /// <summary>Keep a record of the objects in use, for debugging.</summary>
    public bool IsDebug;

    public SceneObject[] DebugArray = Array.Empty<SceneObject>();
    /// <summary>
    /// Counts copies created across the pools, vacant or in use; returning a copy does not lower
    /// it.
    /// </summary>
    public int TotalItemsCount;
    public int ItemInUseCount;

    /// <summary>
    /// Vacant copies by template name. Each list works as a stack: copies are taken from and
    /// returned to its end, so the latest returned goes out first.
    /// </summary>
    private readonly Dictionary<string, List<SceneObject>> storage = new();
    /// <summary>
    /// Maps each handed-out object to the name of its pool; being a key here is what "in use" means
    /// to the other methods.
    /// </summary>
    private readonly Dictionary<SceneObject, string> itemsInUse = new();
    /// <summary>
    /// The same objects as the keys of itemsInUse, kept in the order they were taken, which a
    /// dictionary does not promise.
    /// </summary>
    private readonly List<SceneObject> activeItems = new();
    private readonly Dictionary<SceneObject, float> debugItemsInUse = new();
    private readonly Dictionary<string, PoolConfig> poolConfigsByName = new();
    /// <summary>
    /// Served from the front only. Each request holds the same list instance as storage, so filling
    /// it fills the pool.
    /// </summary>
    private readonly List<PoolFillRequest> fillRequests = new();
    private readonly PoolEventProcessor eventProcessor = new();

    // Each take starts a new use; a delayed return acts only on the use it was made for.
    private readonly Dictionary<SceneObject, int> useNumbers = new();
    private SlowUpdateProc slowUpdateProc = null!;
    private SlowUpdateProc autoFillUpdateProc = null!;

    public static PoolManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("PoolManager is not initialized");

    public static bool HasInstance => instance.Exists();

    protected override void OnCreate()
    {
        // A second manager does not replace a living one, but it still gets its own timers because
        // OnStep uses them unconditionally.
        if (!instance.Exists())
            instance = this;
        slowUpdateProc = new SlowUpdateProc(DebugSlowUpdate, 10f);
        autoFillUpdateProc = new SlowUpdateProc(AutoFillSlowUpdate, 0.6f);
    }

    protected override void OnStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        autoFillUpdateProc.ProceedOnFixedUpdate();
    }

    // --- Taking ----------------------------------------------------------------------------------

    public SceneObject GetFromPool(Template template) => GetFromPool(template, Vector3.Zero, Quaternion.Identity);

    public SceneObject GetFromPool(Template template, Vector3 position, Quaternion rotation)
    {
        // The count of 2 matters only on the first take of this template; for an existing pool the
        // call returns at once.
        InitPoolingPrefab(template, 2);
        return GetFromPoolNotInitable(template.Name, position, rotation);
    }

    /// <summary>Takes through a component of a template's prototype; gives the copy's component of that type.</summary>
    public T GetFromPool<T>(T templateComponent)
        where T : Component => GetFromPool(templateComponent, Vector3.Zero, Quaternion.Identity);

    public T GetFromPool<T>(T templateComponent, Vector3 position, Quaternion rotation)
        where T : Component
    {
        Template t = TemplateOf(templateComponent.SceneObject);
        return GetFromPool(t, position, rotation).GetComponent<T>()!;
    }

    public T GetFromPool<T>(Template template)
        where T : Component => GetFromPool(template).GetComponent<T>()!;

    public T GetFromPoolNotInitable<T>(string poolName, Vector3 position, Quaternion rotation)
        where T : Component => GetFromPoolNotInitable(poolName, position, rotation).GetComponent<T>()!;

    public SceneObject GetFromPoolNotInitable(string poolName, Vector3 position, Quaternion rotation)
    {
        // Taking by name cannot create a pool, since there is no template to copy, so
        // InitPoolingPrefab must have run for that name.
        if (!storage.TryGetValue(poolName, out var vacant))
            throw new InvalidOperationException("No such pool named " + poolName);
        PoolConfig config = poolConfigsByName[poolName];
        // An empty pool is topped up by one right away, because the caller cannot wait for the
        // queue.
        if (vacant.Count == 0)
            CompleteRequest(
                new PoolFillRequest
                {
                    VacantObjects = vacant,
                    Config = config,
                    ToFillCount = 1,
                }
            );
        if (vacant.Count == 0)
        {
            // At its maximum the pool has nothing to hand out; the warning was logged, so make one more.
            InitObject(config, vacant);
        }
        SceneObject obj = vacant[^1];
        // Detached from the wrapper before the pose is set, so the object leaves the manager's
        // hierarchy while it is in use.
        Reparent(obj, null);
        obj.Transform.SetPositionAndRotation(position, rotation);
        itemsInUse[obj] = poolName;
        activeItems.Add(obj);
        // The first take gives 1 and the next take of the same object gives 2, so a delayed return
        // made during use 1 no longer matches and does nothing.
        useNumbers[obj] = useNumbers.TryGetValue(obj, out int n) ? n + 1 : 1;
        if (IsDebug)
            debugItemsInUse[obj] = Time.Now;
        vacant.RemoveAt(vacant.Count - 1);
        // Taking the last vacant copy queues three more, spread over later fill ticks so that the
        // cost does not fall on one step.
        if (vacant.Count == 0)
            fillRequests.Add(
                new PoolFillRequest
                {
                    VacantObjects = vacant,
                    Config = config,
                    ToFillCount = 3,
                }
            );
        config.ItemsInUse++;
        // Activated before Init, so Init runs on an active object that already has its position
        // and its in-use record.
        obj.SetActive(true);
        CallInitables(obj, config, true);
        ItemInUseCount++;
        return obj;
    }

    // --- Pools -----------------------------------------------------------------------------------

    public void InitPoolingPrefab(Template template, int initialCount)
    {
        // The name is the only key: two templates with the same name share the pool of whichever
        // came first.
        if (storage.ContainsKey(template.Name))
            return;
        if (template.Name.Contains("(Clone)", StringComparison.Ordinal))
            throw new InvalidOperationException("Prefab based objects are only allowed");
        var config = new PoolConfig
        {
            Prefab = template,
            InitialCount = initialCount,
            MaximumCount = 100,
        };
        // Only the root's own components are examined; an IInitable on a child object is not
        // recorded and so is not called.
        SceneObject proto = template.Prototype;
        for (int i = 0; i < proto.ComponentCount; i++)
        {
            if (proto.GetComponentAt(i) is IInitable)
                config.InitableComponents.Add(proto.GetComponentAt(i).GetType());
        }
        // The wrapper sits under this manager, which lets ReturnToPool recognise a vacant copy by
        // its ancestry.
        var wrapper = new SceneObject(template.Name + "_Pool", Transform);
        wrapper.Transform.Position = Vector3.Zero;
        config.Wrapper = wrapper;
        var vacant = new List<SceneObject>();
        storage[template.Name] = vacant;
        for (int i = 0; i < config.InitialCount; i++)
            InitObject(config, vacant);
        poolConfigsByName[template.Name] = config;
    }

    public void InitPoolingPrefab(Component templateComponent, int initialCount) =>
        InitPoolingPrefab(TemplateOf(templateComponent.SceneObject), initialCount);

    /// <summary>
    /// Adds one inactive copy without checking MaximumCount; callers decide whether the limit
    /// applies. ItemsInUse is unchanged because the copy is still vacant.
    /// </summary>
    private void InitObject(PoolConfig config, List<SceneObject> vacant)
    {
        SceneObject copy = config.Prefab.Spawn(Vector3.Zero, Quaternion.Identity, config.Wrapper.Transform);
        copy.Transform.Position = Vector3.Zero;
        copy.SetActive(false);
        vacant.Add(copy);
        TotalItemsCount++;
    }

    /// <summary>
    /// Climbs to the root first, so a component on a child of a prototype also leads to the whole
    /// template. Throws when the root has no template.
    /// </summary>
    private static Template TemplateOf(SceneObject obj) =>
        obj.Transform.Root.SceneObject.Template
        ?? throw new InvalidOperationException("Prefab based objects are only allowed");

    // --- Returning -------------------------------------------------------------------------------

    public bool ReturnToPool(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed)
            return false;
        // Nothing is done for an object not in use. The result is still true for a vacant copy
        // under this manager, so returning it twice counts as success, and false for an object
        // from elsewhere.
        if (!itemsInUse.TryGetValue(obj, out string? poolName))
            return obj.Transform.IsChildOf(Transform);
        PoolConfig config = poolConfigsByName[poolName];
        // Events run first, while the object is still active and recorded as in use, so a callback
        // can still ask for its PrefabOf.
        eventProcessor.InvokeBeforeReturnToPoolEvents(obj);
        obj.SetActive(false);
        config.ItemsInUse--;
        // DeInit runs after deactivation but before the object becomes vacant, so it cannot be
        // handed out again half cleaned up.
        CallInitables(obj, config, false);
        itemsInUse.Remove(obj);
        activeItems.Remove(obj);
        debugItemsInUse.Remove(obj);
        storage[poolName].Add(obj);
        Reparent(obj, config.Wrapper.Transform);
        obj.Transform.Position = Vector3.Zero;
        ItemInUseCount--;
        return true;
    }

    public bool ReturnToPool(Component? c) => c != null && ReturnToPool(c.SceneObject);

    /// <summary>
    /// True means the return was scheduled, not that it will take effect; an earlier return cancels
    /// it.
    /// </summary>
    public bool ReturnToPoolWithDelay(SceneObject? obj, float seconds)
    {
        if (obj == null || !itemsInUse.ContainsKey(obj))
            return false;
        // The current use number is captured now, to be compared when the wait ends.
        Run(ReturnLater(obj, useNumbers[obj], seconds));
        return true;
    }

    public bool ReturnToPoolWithDelay(Component? c, float seconds) =>
        c != null && ReturnToPoolWithDelay(c.SceneObject, seconds);

    private IEnumerator ReturnLater(SceneObject obj, int use, float seconds)
    {
        yield return new Wait(seconds);
        // By now the object may have been returned, or returned and taken again by someone else;
        // the second case is caught only by the use number.
        if (itemsInUse.ContainsKey(obj) && useNumbers.TryGetValue(obj, out int now) && now == use)
            ReturnToPool(obj);
    }

    public bool AddBeforeReturnEvent(SceneObject? obj, PoolEventProcessor.PoolEvent poolEvent)
    {
        // Events are accepted only for objects in use, as they would otherwise wait for an
        // unrelated later use.
        if (obj == null || !itemsInUse.ContainsKey(obj))
            return false;
        eventProcessor.AddBeforeReturnToPoolEvent(obj, poolEvent);
        return true;
    }

    public bool AddBeforeReturnEvent(Component? c, PoolEventProcessor.PoolEvent poolEvent) =>
        c != null && AddBeforeReturnEvent(c.SceneObject, poolEvent);

    public Template? PrefabOf(SceneObject? obj) =>
        obj != null && itemsInUse.TryGetValue(obj, out string? pool) ? poolConfigsByName[pool].Prefab : null;

    /// <summary>Fills the buffer with the T components of handed-out objects, in the order they were taken.</summary>
    public int GetItemInUse<T>(T[] buffer)
        where T : class
    {
        // Stops when the buffer is full. Slots past the returned count keep their old contents, so
        // callers must read only the first n.
        int n = 0;
        for (int i = 0; i < activeItems.Count && n < buffer.Length; i++)
        {
            T? c = activeItems[i].GetComponent<T>();
            if (c != null)
                buffer[n++] = c;
        }
        return n;
    }

    // --- Filling ---------------------------------------------------------------------------------

    private int CompleteRequest(PoolFillRequest request)
    {
        PoolConfig config = request.Config;
        // The limit is first tested on objects in use alone, and only this case logs a warning.
        if (config.ItemsInUse >= config.MaximumCount)
        {
            Log.Warning(
                string.Format(
                    "PoolManager: pool, named {0} exceed maximum object count {1}",
                    config.Prefab.Name,
                    config.MaximumCount
                )
            );
            return 0;
        }
        // Vacant copies count as well: with a maximum of 100, 95 in use and 4 vacant allow one
        // more, while 60 in use and 40 vacant give 0.
        if (config.ItemsInUse + request.VacantObjects.Count < config.MaximumCount)
        {
            InitObject(config, request.VacantObjects);
            return 1;
        }
        return 0;
    }

    private void AutoFillSlowUpdate()
    {
        if (fillRequests.Count == 0)
            return;
        PoolFillRequest head = fillRequests[0];
        // A request for 3 goes to 2, 1 and 0 over three successful ticks, about 1.8 seconds, and
        // is then removed. When nothing was added it stays at the front and is tried again next
        // tick.
        head.ToFillCount -= CompleteRequest(head);
        if (head.ToFillCount <= 0)
            fillRequests.RemoveAt(0);
    }

    private void DebugSlowUpdate()
    {
        if (!IsDebug)
            return;
        // The snapshot needs only IsDebug; the log line below also needs ShowDebugs.
        DebugArray = activeItems.ToArray();
        if (!GameManager.ShowDebugs)
            return;
        var sb = new StringBuilder();
        // The number printed is the time of the take, or 0 for an object taken while IsDebug was
        // off.
        foreach (SceneObject o in DebugArray)
            sb.Append(debugItemsInUse.TryGetValue(o, out float t) ? t : 0f).Append(' ').Append(o.Name).Append('\n');
        Log.Info(sb.ToString());
    }

    // --- Helpers ---------------------------------------------------------------------------------

    // On the pooled object itself: the game may have put it under a container (the crowd, the traffic) meanwhile,
    // and that container's root is not what is being set up or down.
    private static void CallInitables(SceneObject obj, PoolConfig config, bool init)
    {
        foreach (Type type in config.InitableComponents)
        {
            for (int i = 0; i < obj.ComponentCount; i++)
            {
                Component c = obj.GetComponentAt(i);
                // Matches the exact class, not subclasses, since the recorded types came from the
                // prototype's own components.
                if (c.GetType() != type || c is not IInitable initable)
                    continue;
                // A failing component is logged and skipped, so the others are still called and
                // the take or return runs to its end.
                try
                {
                    if (init)
                        initable.Init();
                    else
                        initable.DeInit();
                }
                catch (Exception e)
                {
                    Log.Exception(e, "Pooled set-up of " + obj.Name);
                }
            }
        }
    }

    /// <summary>Interface elements keep their layout when moved; everything else keeps its world pose.</summary>
    private static void Reparent(SceneObject obj, Transform? parent) =>
        obj.Transform.SetParent(parent, !ScreenElements.IsScreenElement(obj));
}
