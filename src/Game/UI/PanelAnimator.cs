using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// The animator of a screen panel: named bool parameters, of which "Open" set to true plays the panel's opening
/// motion (a short fade and settle, on real time so it runs in a pause). Setting it to false leaves the panel as it
/// is: the panel switcher hides panels by switching their objects off.
/// </summary>
public sealed class PanelAnimator : Component
{
    public const string OpenKey = "Open";

    /// <summary>False for a panel with no motion: its parameters are not touched.</summary>
    public bool HasController = true;

    /// <summary>Seconds of the opening motion.</summary>
    public float OpenSeconds = 0.18f;

    /// <summary>Scale the panel grows from as it opens.</summary>
    public float OpenFromScale = 0.97f;

    private readonly Dictionary<string, bool> parameters = new();
    private UIGroup? group;

    /// <summary>True once the panel has been shown and can take parameters.</summary>
    public bool IsInitialized { get; private set; }

    protected override void OnEnable() => IsInitialized = true;

    public bool GetBool(string name) => parameters.TryGetValue(name, out bool v) && v;

    public void SetBool(string name, bool value)
    {
        bool was = GetBool(name);
        parameters[name] = value;
        if (name == OpenKey && value && !was)
            PlayOpen();
    }

    private void PlayOpen()
    {
        group ??= SceneObject.GetComponent<UIGroup>() ?? SceneObject.Add(new UIGroup());
        Tween.KillAll(SceneObject);
        Transform t = Transform;
        UIGroup g = group;
        float from = OpenFromScale;
        Tween
            .Value(
                0f,
                1f,
                OpenSeconds,
                k =>
                {
                    g.Alpha = k;
                    float s = from + (1f - from) * k;
                    t.LocalScale = new Vector3(s, s, 1f);
                },
                SceneObject
            )
            .SetRealtime()
            .SetEase(Ease.OutQuad);
    }
}
