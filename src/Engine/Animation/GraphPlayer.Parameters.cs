/*
 * Stores a graph's parameters as floats in one array, where slot i belongs to the graph's
 * parameter i. Callers pass the id of a name, or the name itself, which is hashed first; Index
 * turns the id into a slot. Reads go through Read and writes through Write, while Damp repeats the
 * same checks and updates the slot itself. Assigning Graph calls ResetParameters, and the layers
 * are handed this same array when they advance or start a state.
 */
using System.Collections.Generic;
using Engine.Animation.Graphs;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Animation;

// Parameters, addressed by the id of their name.
public sealed partial class GraphPlayer
{
    private float[] _values = [];
    /// <summary>
    /// Smoothing speed of each parameter, in step with _values; Damp passes it by reference so that
    /// motion carries over from one call to the next.
    /// </summary>
    private float[] _velocities = [];
    /// <summary>
    /// Ids already warned about as missing, parameters and states alike; created on the first
    /// warning.
    /// </summary>
    private HashSet<int>? _reported;
    private HashSet<int>? _refused;

    public bool HasParameter(int id) => _graph != null && _graph.ParameterIndex(id) >= 0;

    public float Float(int id) => Read(id);

    public float Float(string name) => Read(Id(name), name);

    public void Set(int id, float value) => Write(id, value);

    public void Set(string name, float value) => Write(Id(name), value, name);

    /// <summary>Moves a float toward a target with critically damped smoothing over dampTime seconds.</summary>
    public void Damp(int id, float target, float dampTime, float dt)
    {
        int i = Index(id, null);
        if (i < 0 || !Finite(id, target) || !Finite(id, dt))
            return;
        _values[i] = Mathx.SmoothDamp(_values[i], target, ref _velocities[i], dampTime, dt);
    }

    public void Damp(string name, float target, float dampTime, float dt) => Damp(Id(name), target, dampTime, dt);

    /// <summary>
    /// The cast drops the fraction toward zero, so 2.7 reads as 2 and -2.7 as -2.
    /// </summary>
    public int Int(int id) => (int)Read(id);

    public int Int(string name) => (int)Read(Id(name), name);

    /// <summary>
    /// Stored as a float, which is exact only up to 16777216 in size; 16777217 reads back as
    /// 16777216.
    /// </summary>
    public void Set(int id, int value) => Write(id, value);

    public void Set(string name, int value) => Write(Id(name), value, name);

    /// <summary>
    /// Any value but zero counts as true, whatever kind the parameter was declared as.
    /// </summary>
    public bool Bool(int id) => Read(id) != 0f;

    public bool Bool(string name) => Read(Id(name), name) != 0f;

    public void Set(int id, bool value) => Write(id, value ? 1f : 0f);

    public void Set(string name, bool value) => Write(Id(name), value ? 1f : 0f, name);

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires.</summary>
    public void Trigger(int id) => Write(id, 1f);

    public void Trigger(string name) => Write(Id(name), 1f, name);

    public void ClearTrigger(int id) => Write(id, 0f);

    public void ClearTrigger(string name) => Write(Id(name), 0f, name);

    public bool IsTriggered(int id) => Read(id) != 0f;

    private void ResetParameters()
    {
        if (_graph == null)
        {
            _values = [];
            _velocities = [];
            return;
        }
        // Both arrays are replaced, so values set under an earlier graph are lost and each
        // parameter starts at its declared default.
        GraphParameter[] ps = _graph.Parameters;
        _values = new float[ps.Length];
        _velocities = new float[ps.Length];
        for (int i = 0; i < ps.Length; i++)
            _values[i] = ps[i].Default;
    }

    private float Read(int id, string? name = null)
    {
        int i = Index(id, name);
        return i < 0 ? 0f : _values[i];
    }

    private void Write(int id, float value, string? name = null)
    {
        int i = Index(id, name);
        // The index is tested first, so an unknown id is reported as missing and not as a refused
        // value.
        if (i >= 0 && Finite(id, value))
            _values[i] = value;
    }

    // A value that is not a number would spoil every pose: it is refused, and said once per parameter.
    private bool Finite(int id, float value)
    {
        if (float.IsFinite(value))
            return true;
        _refused ??= new HashSet<int>();
        if (_refused.Add(id))
            Log.Error("Graph player on " + Transform.Path + " refused a non-finite value for parameter " + NameOf(id));
        return false;
    }

    private string NameOf(int id)
    {
        int i = _graph?.ParameterIndex(id) ?? -1;
        return i >= 0 ? _graph!.Parameters[i].Name : id.ToString();
    }

    private int Index(int id, string? name)
    {
        // Without a graph nothing is reported: reads give 0 and writes are dropped.
        if (_graph == null)
            return -1;
        int i = _graph.ParameterIndex(id);
        if (i < 0)
            ReportOnce(id, "parameter " + (name ?? id.ToString()));
        return i;
    }

    // An unknown name is a content fault: said once per player, not every frame.
    private void ReportOnce(int id, string what)
    {
        _reported ??= new HashSet<int>();
        if (_reported.Add(id))
            Log.Warning("GraphPlayer on " + Transform.Path + " (graph " + _graph?.Name + ") has no " + what);
    }
}
