using System.Collections.Generic;
using System.IO;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Camera.Configs;

/// <summary>
/// A camera mode's parameter store: named configuration sets ("Default", "Aim", "Bike", ...), one of them current.
/// A switch blends every value from where it was to the new set over that set's transition time, eased out fast.
/// Each store class carries built-in defaults and overlays them at creation with a tagged JSON file of its name.
/// </summary>
public abstract partial class Config : Component
{
    public delegate void OnTransitMode(string mode, float t);

    public delegate void OnTransitionStart(string oldMode, string newMode);

    public const string ResourceDirRel = "Config/";
    private const float DefaultTransition = 0.25f;

    public Dictionary<string, Dictionary<string, Param>> Params = new();
    public Dictionary<string, float> Transitions = new();
    public string? ResourceAsset;
    public OnTransitMode? TransitCallback;
    public OnTransitionStart? TransitionStartCallback;
    public int ModeIndex;

    protected string currentMode = "Default";
    protected float transitionTime;
    protected Dictionary<string, Param> currParams = new();
    protected Dictionary<string, Param> oldParams = new();
    protected bool enableLiveGUI;
    private bool resourceLoaded;

    /// <summary>The data-folder file tried before the packaged resource.</summary>
    public string DefaultConfigPath => Path.Combine(ResourceDir, GetType().Name + ".json");

    public static string ResourceDir => Path.Combine(Application.DataPath, "Config");

    protected override void OnCreate() => LoadDefault();

    /// <summary>Fills the sets from the class's table, overlays the file, then starts at "Default".</summary>
    public virtual void LoadDefault()
    {
        currentMode = "Default";
        currParams = new Dictionary<string, Param>();
        oldParams = new Dictionary<string, Param>();
        CopyParams(Params["Default"], currParams);
        CopyParams(Params[currentMode], oldParams);
        transitionTime = 0f;
    }

    /// <summary>Builds the sets of a default table (each a copy of the given keys) with the default transition.</summary>
    protected void FillDefaults(string[] modes, System.Func<string, Dictionary<string, Param>> make)
    {
        Params = new Dictionary<string, Dictionary<string, Param>>();
        Transitions = new Dictionary<string, float>();
        foreach (string m in modes)
        {
            Params[m] = make(m);
            Transitions[m] = DefaultTransition;
        }
    }

    protected override void OnFrame() => Update();

    // --- Blended reads ---------------------------------------------------------------------------

    public float GetFloat(string key) => ((RangeParam)currParams[key]).value;

    public Vector3 GetVector3(string key) => ((Vector3Param)currParams[key]).value;

    public Vector2 GetVector2(string key) => ((Vector2Param)currParams[key]).value;

    public bool IsFloat(string key) => currParams.ContainsKey(key);

    public bool IsVector3(string key) => currParams.ContainsKey(key);

    public float GetFloatMin(string key) => ((RangeParam)currParams[key]).min;

    public float GetFloatMax(string key) => ((RangeParam)currParams[key]).max;

    // --- Stored reads ----------------------------------------------------------------------------

    private Param? Stored(string mode, string key) =>
        Params.TryGetValue(mode, out var set) && set.TryGetValue(key, out Param? p) ? p : null;

    public float GetFloat(string mode, string key) => Stored(mode, key) is RangeParam r ? r.value : -1f;

    public float GetFloatMin(string mode, string key) => Stored(mode, key) is RangeParam r ? r.min : -1f;

    public float GetFloatMax(string mode, string key) => Stored(mode, key) is RangeParam r ? r.max : -1f;

    public Vector3 GetVector3(string mode, string key) => Stored(mode, key) is Vector3Param v ? v.value : Vector3.Zero;

    public Vector2 GetVector2(string mode, string key) => Stored(mode, key) is Vector2Param v ? v.value : Vector2.Zero;

    public Vector3 GetVector3Direct(string key) => ((Vector3Param)Params[currentMode][key]).value;

    public bool GetBool(string key) => GetBool(currentMode, key);

    public bool GetBool(string mode, string key) => Stored(mode, key) is BoolParam b && b.value;

    public bool IsBool(string key) => Params[currentMode].ContainsKey(key);

    public string? GetString(string key) => GetString(currentMode, key);

    public string? GetString(string mode, string key) => Stored(mode, key) is StringParam s ? s.value : null;

    public string? GetSelection(string key) => GetSelection(currentMode, key);

    public string? GetSelection(string mode, string key) => Stored(mode, key) is SelectionParam s ? s.Selected : null;

    // --- Writes (camera-event volumes) ------------------------------------------------------------

    public void SetFloat(string mode, string key, float value)
    {
        if (Stored(mode, key) is RangeParam r)
            r.value = value;
    }

    public void SetVector2(string mode, string key, Vector2 value)
    {
        if (Stored(mode, key) is Vector2Param p)
            p.value = value;
    }

    public void SetVector3(string mode, string key, Vector3 value)
    {
        if (Stored(mode, key) is Vector3Param p)
            p.value = value;
    }

    public void SetBool(string mode, string key, bool value)
    {
        if (Stored(mode, key) is BoolParam p)
            p.value = value;
    }

    public void SetString(string mode, string key, string value)
    {
        if (Stored(mode, key) is StringParam p)
            p.value = value;
    }

    public void SetSelection(string mode, string key, int index)
    {
        if (Stored(mode, key) is SelectionParam p)
            p.index = index;
    }

    public void SetSelection(string mode, string key, string option)
    {
        if (Stored(mode, key) is SelectionParam p && p.Find(option) is int i and >= 0)
            p.index = i;
    }

    // --- Set switching ---------------------------------------------------------------------------

    /// <summary>Starts a blend to the named set; false (and nothing changes) for the current or an unknown name.</summary>
    public bool SetCameraMode(string name)
    {
        if (!Params.ContainsKey(name) || name == currentMode)
            return false;
        TransitionStartCallback?.Invoke(currentMode, name);
        currentMode = name;
        transitionTime = 0f;
        CopyParams(currParams, oldParams);
        return true;
    }

    public string GetCurrentMode() => currentMode;

    public float GetTransitionTime(string mode)
    {
        float length = Transitions.TryGetValue(mode, out float l) ? l : DefaultTransition;
        return length <= 0f ? 1f : Mathx.Clamp(transitionTime / length, 0f, 1f);
    }

    /// <summary>The per-frame blend from the snapshot towards the current set.</summary>
    public void Update()
    {
        if (currParams.Count == 0)
            return;
        transitionTime += Time.DeltaTime;
        float t = GetTransitionTime(currentMode);
        if (t > 0f && t < 1f)
            TransitCallback?.Invoke(currentMode, t);
        Dictionary<string, Param> target = Params[currentMode];
        foreach (KeyValuePair<string, Param> kv in currParams)
            kv.Value.Interpolate(oldParams[kv.Key], target[kv.Key], t);
    }

    public void EnableLiveGUI(bool on) => enableLiveGUI = on;

    /// <summary>A new set copied from "Default", with the default transition.</summary>
    public void AddMode(string name)
    {
        var set = new Dictionary<string, Param>();
        CopyParams(Params["Default"], set);
        Params[name] = set;
        Transitions[name] = DefaultTransition;
    }

    public void DeleteMode(string name)
    {
        Params.Remove(name);
        Transitions.Remove(name);
        ModeIndex = 0;
    }

    /// <summary>For every key of src, dst's parameter takes its values, or a clone is added.</summary>
    public static void CopyParams(Dictionary<string, Param> src, Dictionary<string, Param> dst)
    {
        foreach (KeyValuePair<string, Param> kv in src)
        {
            if (dst.TryGetValue(kv.Key, out Param? p))
                p.Set(kv.Value);
            else
                dst.Add(kv.Key, kv.Value.Clone());
        }
    }
}
