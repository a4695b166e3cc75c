using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.DevTools.Editor;

/// <summary>While selected, draws a mesh's edges over a collider: scaled to a box's size, as it is over a mesh.</summary>
public sealed class ColliderValueGizmo : Component
{
    public Mesh? mesh;
    public Collider? collider;
    public Color Color = Color.White;

    /// <summary>Set by the tool scene's selection.</summary>
    public bool Selected;

    protected override void OnLateFrame()
    {
        if (!Selected || mesh == null || collider == null)
            return;
        Vector3 scale;
        if (collider is BoxCollider box)
            scale = box.Size;
        else if (collider is MeshCollider)
            scale = Vector3.One;
        else
            return;
        Transform t = collider.Transform;
        Vector3 centre = collider.Bounds.Center;
        Quaternion turn = t.Rotation;
        int[] idx = mesh.Indices;
        Vector3[] p = mesh.Positions;
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            Vector3 a = centre + turn * Vector3.Scale(p[idx[i]], scale),
                b = centre + turn * Vector3.Scale(p[idx[i + 1]], scale),
                c = centre + turn * Vector3.Scale(p[idx[i + 2]], scale);
            DebugDraw.Line(a, b, Color);
            DebugDraw.Line(b, c, Color);
            DebugDraw.Line(c, a, Color);
        }
    }
}
