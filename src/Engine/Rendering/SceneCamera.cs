using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// A view into the world drawn into a rectangle of the screen. Cameras draw in increasing depth order; each sees
/// only the layers in its mask. Viewport coordinates run 0..1 from the bottom-left of its rectangle, and a viewport
/// or screen point's z is the distance in front of the camera (negative behind it).
/// </summary>
public sealed class SceneCamera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 60f;

    public float NearClip = 0.3f;
    public float FarClip = 1000f;
    public bool Orthographic;

    /// <summary>Half the height of the orthographic view, in metres.</summary>
    public float OrthographicSize = 5f;

    /// <summary>Cameras draw in increasing depth; the lowest one is the main camera when none is tagged.</summary>
    public float Depth;

    public int VisibleLayers = Layers.Everything;

    /// <summary>The part of the screen drawn into, 0..1 from the bottom-left.</summary>
    public Rect Viewport = new(0f, 0f, 1f, 1f);

    public CameraClear Clear = CameraClear.Sky;
    public Color Background = new(0.19f, 0.3f, 0.47f);

    /// <summary>Per layer, the farthest distance a renderer on it is drawn; 0 means the far clip plane.</summary>
    public readonly float[] LayerDrawDistances = new float[Layers.Count];

    /// <summary>Whether this view gets the sun's shadow map (small extra views can do without the cost).</summary>
    public bool DrawShadows = true;

    /// <summary>Where the sun's shadow volume was last placed for this view.</summary>
    internal ShadowAnchor ShadowAnchor;

    /// <summary>The far plane of the backdrop pass, so the skyline shows however near the far clip is.</summary>
    public float BackdropFarClip = 4000f;

    /// <summary>Full-screen effects applied to this camera's picture, in order.</summary>
    public readonly List<PostEffect> Effects = new();

    /// <summary>The camera tagged <see cref="MainTag"/>, else the enabled camera of lowest depth, or null.</summary>
    public static SceneCamera? Main => Runtime.HasCurrent ? RenderSystem.Current.MainCamera : null;

    protected override void OnEnable() => RenderSystem.Current.AddCamera(this);

    protected override void OnDisable() => RenderSystem.Current.RemoveCamera(this);

    // --- Rectangles -----------------------------------------------------------------------------

    /// <summary>The camera's rectangle in pixels on a screen of the given size.</summary>
    public Rect ScreenRectOn(Vector2 screen) =>
        new(Viewport.X * screen.X, Viewport.Y * screen.Y, Viewport.Width * screen.X, Viewport.Height * screen.Y);

    public Rect ScreenRect => ScreenRectOn(Screen.Size);

    public float Aspect
    {
        get
        {
            Rect r = ScreenRect;
            return r.Height > 0f ? r.Width / r.Height : 1f;
        }
    }

    // --- Matrices -------------------------------------------------------------------------------

    /// <summary>World to view space (the camera looks along +z).</summary>
    public Matrix4x4 WorldToCamera =>
        Matrix4x4.Rotate(Quaternion.Inverse(Transform.Rotation)) * Matrix4x4.Translate(-Transform.Position);

    public Matrix4x4 ProjectionFor(float aspect, float far) =>
        Orthographic
            ? Matrix4x4.Orthographic(OrthographicSize, aspect, NearClip, far)
            : Matrix4x4.Perspective(FieldOfView, aspect, NearClip, far);

    public Matrix4x4 Projection => ProjectionFor(Aspect, FarClip);

    public Matrix4x4 ViewProjection => Projection * WorldToCamera;

    /// <summary>What this camera sees on a screen of the given size, with its own far plane.</summary>
    public RenderView BuildView(Vector2 screen, float far)
    {
        Rect pixels = ScreenRectOn(screen);
        float aspect = pixels.Height > 0f ? pixels.Width / pixels.Height : 1f;
        return new RenderView(
            Transform.Position,
            Transform.Rotation,
            WorldToCamera,
            ProjectionFor(aspect, far),
            VisibleLayers,
            pixels
        );
    }

    // --- View volume ----------------------------------------------------------------------------

    public Frustum Frustum => Frustum.FromMatrix(ViewProjection);

    /// <summary>Fills six planes (left, right, bottom, top, near, far) with normals pointing inward.</summary>
    public void GetFrustumPlanes(Plane[] into)
    {
        Frustum f = Frustum;
        for (int i = 0; i < 6; i++)
            into[i] = f[i];
    }

    /// <summary>True when any part of the box may be inside the view volume.</summary>
    public bool TestBox(Bounds box) => Frustum.Intersects(box);

    // --- Conversions ----------------------------------------------------------------------------

    public Vector3 WorldToViewport(Vector3 world)
    {
        Vector3 v = WorldToCamera.MultiplyPoint3x4(world);
        Vector2 ndc = ViewToNdc(v);
        return new Vector3((ndc.X + 1f) * 0.5f, (ndc.Y + 1f) * 0.5f, v.Z);
    }

    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    public Vector3 ViewportToWorld(Vector3 viewport) =>
        Transform.Position + Transform.Rotation * ViewportToView(viewport);

    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(ScreenToViewport(screen));

    public Vector3 ScreenToViewport(Vector3 screen)
    {
        Rect r = ScreenRect;
        return new Vector3(
            r.Width > 0f ? (screen.X - r.X) / r.Width : 0f,
            r.Height > 0f ? (screen.Y - r.Y) / r.Height : 0f,
            screen.Z
        );
    }

    public Vector3 ViewportToScreen(Vector3 viewport)
    {
        Rect r = ScreenRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height, viewport.Z);
    }

    /// <summary>The ray from the near plane through a viewport point (0..1).</summary>
    public Ray ViewportRay(Vector3 viewport)
    {
        Vector3 near = ViewportToWorld(new Vector3(viewport.X, viewport.Y, NearClip));
        if (Orthographic)
            return new Ray(near, Transform.Forward);
        return new Ray(near, near - Transform.Position);
    }

    public Ray ScreenRay(Vector3 screen) => ViewportRay(ScreenToViewport(screen));

    private Vector2 ViewToNdc(Vector3 v)
    {
        float aspect = Aspect;
        if (Orthographic)
            return new Vector2(v.X / (OrthographicSize * aspect), v.Y / OrthographicSize);
        float t = MathF.Tan(FieldOfView * Mathx.DegToRad * 0.5f);
        // A point in the camera's own plane has no picture position; keep it finite.
        float z = MathF.Abs(v.Z) < 1e-6f ? 1e-6f : v.Z;
        return new Vector2(v.X / (z * t * aspect), v.Y / (z * t));
    }

    private Vector3 ViewportToView(Vector3 vp)
    {
        float aspect = Aspect;
        float nx = vp.X * 2f - 1f,
            ny = vp.Y * 2f - 1f;
        if (Orthographic)
            return new Vector3(nx * OrthographicSize * aspect, ny * OrthographicSize, vp.Z);
        float t = MathF.Tan(FieldOfView * Mathx.DegToRad * 0.5f);
        return new Vector3(nx * vp.Z * t * aspect, ny * vp.Z * t, vp.Z);
    }
}
