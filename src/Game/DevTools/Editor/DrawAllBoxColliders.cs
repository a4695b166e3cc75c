/*
 * While switched on, gathers the box colliders afresh each late frame and outlines them, so boxes
 * added or removed meanwhile are followed.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.DevTools.Editor;

/// <summary>Draws every box collider of its object and below, in the collider's own space.</summary>
public sealed class DrawAllBoxColliders : Component
{
    public Color m_Color = Color.White;
    public bool m_Draw;

    /// <summary>
    /// Reused between frames to avoid a new list each time; it must be cleared before each
    /// gathering.
    /// </summary>
    private readonly List<BoxCollider> boxes = new();

    public void Toggle() => m_Draw = !m_Draw;

    protected override void OnLateFrame()
    {
        if (!m_Draw)
            return;
        boxes.Clear();
        SceneObject.GetComponentsInChildren(boxes);
        foreach (BoxCollider box in boxes)
        {
            Transform t = box.Transform;
            // Size is in local units: 2 under a scale of 3 draws 6 wide.
            DebugDraw.Box(t.TransformPoint(box.Center), Vector3.Scale(box.Size, t.LossyScale), t.Rotation, m_Color);
        }
    }
}
