using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// A soft dark disc on the ground under its object, fading as the object rises. The ground is found by
/// <see cref="Probe"/> when one is plugged in, else it is the plane at <see cref="GroundHeight"/>.
/// </summary>
public sealed class BlobShadow : Component, IRenderContributor
{
    private static Mesh? _disc;
    private static Material? _material;
    private long _probeFrame = -1;
    private bool _hasGround;
    private Vector3 _point;
    private Vector3 _normal;

    /// <summary>Downward probe shared by every blob shadow (physics plugs its ray cast in here).</summary>
    public static GroundProbe? Probe;

    /// <summary>Height of the ground plane used while no probe is plugged in.</summary>
    public static float GroundHeight;

    /// <summary>Metres.</summary>
    public float Radius = 0.5f;

    /// <summary>0..1 darkness at the centre when the object stands on the ground.</summary>
    public float Strength = 0.55f;

    /// <summary>Height above the ground at which the shadow has faded out.</summary>
    public float FadeHeight = 4f;

    /// <summary>Where the probe starts, above the object's origin.</summary>
    public float ProbeLift = 0.5f;

    protected override void OnEnable() => RenderSystem.Current.AddContributor(this);

    protected override void OnDisable() => RenderSystem.Current.RemoveContributor(this);

    public void Contribute(in RenderView view, RenderQueue queue)
    {
        if ((view.LayerMask & (1 << SceneObject.Layer)) == 0)
            return;
        long frame = Runtime.Current.FrameCount;
        if (_probeFrame != frame)
        {
            _probeFrame = frame;
            _hasGround = FindGround(Transform.Position, out _point, out _normal);
        }
        if (!_hasGround)
            return;
        float height = Transform.Position.Y - _point.Y;
        float fade = 1f - Mathx.Clamp01(height / FadeHeight);
        if (fade <= 0.01f)
            return;
        Vector3 at = _point + _normal * 0.03f;
        var world = Matrix4x4.TRS(at, Quaternion.FromToRotation(Vector3.Up, _normal), Vector3.One * Radius);
        var bounds = new Bounds(at, new Vector3(Radius * 2f, 0.1f, Radius * 2f));
        if (!view.Frustum.Intersects(bounds))
            return;
        queue.Submit(
            new DrawItem
            {
                Mesh = Disc,
                Material = SharedMaterial,
                World = world,
                Layer = SceneObject.Layer,
                WorldBounds = bounds,
                Tint = new Color(1f, 1f, 1f, Strength * fade),
            }
        );
    }

    private bool FindGround(Vector3 position, out Vector3 point, out Vector3 normal)
    {
        Vector3 from = position + Vector3.Up * ProbeLift;
        if (Probe != null)
            return Probe(from, ProbeLift + FadeHeight, out point, out normal);
        point = new Vector3(position.X, GroundHeight, position.Z);
        normal = Vector3.Up;
        return position.Y >= GroundHeight - 0.5f;
    }

    private static Mesh Disc => _disc ??= MeshBuilder.SoftDisc(1f, 20);

    private static Material SharedMaterial =>
        _material ??= new Material("BlobShadow")
        {
            Shader = ShaderLibrary.Unlit,
            Color = Color.Black,
            Blend = BlendMode.Transparent,
            Unlit = true,
            DepthWrite = false,
            ReceivesFog = false,
            Queue = -100,
        };
}
