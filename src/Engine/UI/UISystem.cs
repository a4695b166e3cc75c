using System.Collections.Generic;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI.Immediate;

namespace Engine.UI;

/// <summary>
/// The interface of a running engine: lays out every screen canvas each frame, draws it into the overlay batch
/// (then the immediate-mode panels on top), and turns the mouse and bound keys into pointer events on the elements
/// under them. Runs on real time, so it works while the game is paused.
/// </summary>
public sealed partial class UISystem : IEngineSystem, IOverlayProvider
{
    private readonly List<ScreenCanvas> _canvases = new();
    private readonly ScreenBatch _batch = new();
    private readonly UIDrawContext _ctx;
    private Vector2 _builtSize;
    private long _builtFrame = -1;

    public UISystem()
    {
        // Input must be sampled before the pointer is read: make sure its system runs first.
        if (Runtime.HasCurrent)
            Runtime.Current.System<InputSystem>();
        _ctx = new UIDrawContext(_batch);
        Immediate = new ImmediateGui(this);
        // The interface is drawn over every camera's picture.
        if (Runtime.HasCurrent)
            RenderSystem.Current.AddOverlay(this);
    }

    public static UISystem Current => Runtime.Current.System<UISystem>();

    public static bool HasCurrent => Runtime.HasCurrent && Runtime.Current.TryGetSystem<UISystem>() != null;

    /// <summary>The immediate-mode layer for debug panels, drawn over the canvases.</summary>
    public ImmediateGui Immediate { get; }

    /// <summary>The screen size the interface lays out for, in pixels.</summary>
    public Vector2 ScreenSize => Runtime.Current.System<InputSystem>().ScreenSize;

    /// <summary>Counts draw passes; elements drawn in the latest pass are shown.</summary>
    public long DrawPass { get; private set; }

    /// <summary>The overlay as last built.</summary>
    public ScreenBatch Batch => _batch;

    public IReadOnlyList<ScreenCanvas> Canvases => _canvases;

    internal void AddCanvas(ScreenCanvas c)
    {
        if (!_canvases.Contains(c))
            _canvases.Add(c);
    }

    internal void RemoveCanvas(ScreenCanvas c) => _canvases.Remove(c);

    public void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.Input:
                UpdatePointer();
                UpdateKeyFingers();
                break;
            case FramePhase.Draw:
                // The renderer may have asked first this frame.
                if (_builtFrame != Time.FrameCount || !_builtSize.Equals(ScreenSize))
                    Build(ScreenSize);
                break;
        }
    }

    /// <summary>Copies this frame's overlay into the renderer's batch, rebuilding first if the screen size differs.</summary>
    public void BuildOverlay(ScreenBatch batch, Vector2 screenSize)
    {
        if (_builtFrame != Time.FrameCount || !_builtSize.Equals(screenSize))
        {
            Runtime.Current.System<InputSystem>().ScreenSize = screenSize;
            Build(screenSize);
        }
        var quads = _batch.Quads;
        for (int i = 0; i < quads.Length; i++)
            batch.Add(quads[i]);
    }

    /// <summary>Lays out and draws every canvas, then the immediate-mode panels.</summary>
    public void Build(Vector2 screenSize)
    {
        _builtSize = screenSize;
        _builtFrame = Time.FrameCount;
        DrawPass++;
        _batch.Clear();
        _targets.Clear();
        SortCanvases();
        var screen = new Rect(0, 0, screenSize.X, screenSize.Y);
        for (int i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (!canvas.IsActiveAndEnabled || canvas.IsNested)
                continue;
            canvas.Fit(screenSize);
            LayoutTree(canvas.Rect);
            _ctx.Clip = screen;
            _ctx.Alpha = 1f;
            DrawTree(canvas, canvas.Transform, 1f, true, true, screen);
        }
        Immediate.RunPass(_ctx, screen);
    }

    public void OnSceneUnloaded(Scene scene)
    {
        _targets.Clear();
        ReleaseMouse();
    }

    // Stable insertion sort by draw order; canvases keep their registration order within one order.
    private void SortCanvases()
    {
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            while (j >= 0 && _canvases[j].DrawOrder > c.DrawOrder)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = c;
        }
    }
}
