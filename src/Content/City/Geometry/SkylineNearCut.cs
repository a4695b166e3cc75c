using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>
/// Leaves out the skyline pieces that lie wholly inside the buildings' draw distance: the real buildings cover them,
/// and drawing both only costs fill.
/// </summary>
public sealed class SkylineNearCut : Component
{
    public MeshRenderer[] Pieces = System.Array.Empty<MeshRenderer>();

    protected override void OnLateFrame()
    {
        SceneCamera? cam = SceneCamera.Main;
        if (cam == null)
            return;
        float reach = cam.LayerDrawDistances[CityLayers.SimpleStaticObject];
        reach =
            reach > 0f ? System.MathF.Min(reach * QualitySettings.Current.DrawDistanceScale, cam.FarClip) : cam.FarClip;
        Vector3 eye = cam.Transform.Position;
        Cut(Pieces, eye, reach);
    }

    private static void Cut(MeshRenderer[] pieces, Vector3 eye, float reach)
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            Bounds b = pieces[i].Mesh!.Bounds;
            // The far corner of the piece's box, seen from the eye.
            Vector3 d = Vector3.Max(b.Max - eye, eye - b.Min);
            bool covered = d.Length < reach;
            if (pieces[i].Enabled == covered)
                pieces[i].Enabled = !covered;
        }
    }
}
