using Engine.Animation.Playback;

namespace Engine.Animation;

// Playing states directly, and asking what plays.
public sealed partial class GraphPlayer
{
    public int LayerCount => _layers.Length;

    /// <summary>The index of a layer by name, or -1.</summary>
    public int LayerIndex(string name)
    {
        for (int i = 0; i < _layers.Length; i++)
        {
            if (_layers[i].Layer.Name == name)
                return i;
        }
        return -1;
    }

    public float Weight(int layer) => Valid(layer) ? _layers[layer].Weight : 0f;

    public void SetWeight(int layer, float weight)
    {
        if (Valid(layer))
            _layers[layer].Weight = weight;
    }

    public bool HasState(int layer, int stateId) => Valid(layer) && _layers[layer].Layer.IndexOf(stateId) >= 0;

    /// <summary>
    /// Jumps to a state at once, on the given layer or the first that has it. A state that already plays goes on
    /// undisturbed unless a normalised time is given.
    /// </summary>
    public void Play(int stateId, int layer = -1, float normalizedTime = float.NaN) =>
        Start(stateId, layer, normalizedTime, -1f, null);

    public void Play(string state, int layer = -1, float normalizedTime = float.NaN) =>
        Start(Id(state), layer, normalizedTime, -1f, state);

    /// <summary>Fades into a state over the given seconds; fading to what already plays does nothing.</summary>
    public void FadeTo(int stateId, float seconds, int layer = -1, float normalizedTime = float.NaN) =>
        Start(stateId, layer, normalizedTime, seconds, null);

    public void FadeTo(string state, float seconds, int layer = -1, float normalizedTime = float.NaN) =>
        Start(Id(state), layer, normalizedTime, seconds, state);

    /// <summary>The state that plays on a layer (during a cross-fade: the one fading out).</summary>
    public StateInfo CurrentState(int layer = 0) => Valid(layer) ? _layers[layer].Current : default;

    /// <summary>The state fading in on a layer, or an empty one.</summary>
    public StateInfo NextState(int layer = 0) => Valid(layer) ? _layers[layer].Next : default;

    public bool IsFading(int layer = 0) => Valid(layer) && _layers[layer].InTransition;

    /// <summary>Seconds of the heaviest clip that plays on a layer; 0 when none.</summary>
    public float CurrentClipLength(int layer = 0) => Valid(layer) ? _layers[layer].CurrentClipLength : 0f;

    private void Start(int stateId, int layer, float normalizedTime, float fade, string? name)
    {
        if (_graph == null)
            return;
        for (int i = layer < 0 ? 0 : layer; i < _layers.Length; i++)
        {
            int s = _layers[i].Layer.IndexOf(stateId);
            if (s >= 0)
            {
                if (fade < 0f)
                    _layers[i].Play(s, normalizedTime, _values);
                else
                    _layers[i].FadeTo(s, fade, normalizedTime, _values);
                return;
            }
            if (layer >= 0)
                break;
        }
        ReportOnce(stateId, "state " + (name ?? stateId.ToString()));
    }

    private bool Valid(int layer) => layer >= 0 && layer < _layers.Length;
}
