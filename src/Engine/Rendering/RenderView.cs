using Engine.Maths;

namespace Engine.Rendering;

/// <summary>What one camera sees this frame: where it is, how it projects, and which layers it draws.</summary>
public readonly struct RenderView
{
    public RenderView(
        Vector3 position,
        Quaternion rotation,
        Matrix4x4 view,
        Matrix4x4 projection,
        int layerMask,
        Rect pixelRect
    )
    {
        Position = position;
        Rotation = rotation;
        View = view;
        Projection = projection;
        ViewProjection = projection * view;
        Frustum = Frustum.FromMatrix(ViewProjection);
        LayerMask = layerMask;
        PixelRect = pixelRect;
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Matrix4x4 View { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 ViewProjection { get; }
    public Frustum Frustum { get; }
    public int LayerMask { get; }

    /// <summary>The camera's rectangle on the screen in pixels, bottom-left origin.</summary>
    public Rect PixelRect { get; }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Right => Rotation * Vector3.Right;
}
