using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.City.Geometry;

/// <summary>
/// Leaves out the skyline pieces that lie wholly inside the buildings' draw distance: the real buildings cover them,
/// and drawing both only costs fill. A piece's far corner moves no faster than the eye does, so after each pass the
/// pieces are left alone until the eye has gone as far as the piece nearest to switching.
/// </summary>
public sealed class SkylineNearCut : Component
{
    public MeshRenderer[] Pieces = System.Array.Empty<MeshRenderer>();

    private Vector3 _passEye;
    private float _passReach = float.NaN;

    /// <summary>Metres the eye may move from the last pass before any piece can switch.</summary>
    private float _slack;

    protected override void OnLateFrame()
    {
        SceneCamera? cam = SceneCamera.Main;
        if (cam == null)
            return;
        float reach = cam.LayerDrawDistances[CityLayers.SimpleStaticObject];
        reach =
            reach > 0f ? System.MathF.Min(reach * QualitySettings.Current.DrawDistanceScale, cam.FarClip) : cam.FarClip;
        Vector3 eye = cam.Transform.Position;
        if (reach == _passReach && (eye - _passEye).LengthSquared < _slack * _slack)
            return;
        _passEye = eye;
        _passReach = reach;
        _slack = Cut(Pieces, eye, reach);
    }

    /// <summary>Switches each piece by whether its far corner is in reach; gives the least distance of any from switching.</summary>
    private static float Cut(MeshRenderer[] pieces, Vector3 eye, float reach)
    {
        float slack = float.MaxValue;
        for (int i = 0; i < pieces.Length; i++)
        {
            Bounds b = pieces[i].WorldBounds;
            // The far corner of the piece's box, seen from the eye.
            Vector3 d = Vector3.Max(b.Max - eye, eye - b.Min);
            float far = d.Length;
            bool covered = far < reach;
            if (pieces[i].Enabled == covered)
                pieces[i].Enabled = !covered;
            slack = System.MathF.Min(slack, System.MathF.Abs(far - reach));
        }
        return slack;
    }
}
