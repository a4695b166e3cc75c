using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.DevTools.Editor;
using Game.Player;
using Game.Traffic;

namespace Content.DevTools;

/// <summary>
/// The tool scene's cursor: the ground a few steps ahead of the hero, where a new node is laid, drawn as a cross;
/// and the picking of road nodes in turn, since there is no editor to click them in.
/// </summary>
public sealed class EditorCursor : Component
{
    public TrafficPointClick? Placer;

    /// <summary>Metres ahead of the hero.</summary>
    public float Reach = 4f;

    private readonly List<Node> nodes = new();
    private int nextSource;
    private int nextTarget = 1;

    private static readonly Color CursorColour = new(1f, 1f, 1f);

    protected override void OnLateFrame()
    {
        Player? hero = PlayerManager.CurrentPlayer;
        if (Placer == null || hero == null)
            return;
        Vector3 flat = hero.Transform.Forward;
        flat.Y = 0f;
        Vector3 at = hero.Transform.Position + (flat.LengthSquared > 1e-4f ? flat.Normalized : Vector3.Forward) * Reach;
        Placer.CursorPosition = at;
        if (!Placer.DrawCursor)
            return;
        DebugDraw.Line(at + new Vector3(-0.5f, 0.05f, 0f), at + new Vector3(0.5f, 0.05f, 0f), CursorColour);
        DebugDraw.Line(at + new Vector3(0f, 0.05f, -0.5f), at + new Vector3(0f, 0.05f, 0.5f), CursorColour);
        DebugDraw.Line(at, at + Vector3.Up, CursorColour);
    }

    /// <summary>Picks the next car node as the link's source or its target.</summary>
    public void PickNext(TrafficNodeClick picker, bool source)
    {
        nodes.Clear();
        Placer?.VehicleNodes?.SceneObject.GetComponentsInChildren(nodes);
        if (nodes.Count == 0)
            return;
        if (source)
            picker.PickSource(nodes[nextSource++ % nodes.Count]);
        else
            picker.PickLinked(nodes[nextTarget++ % nodes.Count]);
    }
}
