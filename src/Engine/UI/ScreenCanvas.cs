using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// The root of an interface drawn over the screen. Its rect covers the screen in reference units (1920 by 1080 by
/// default, scaled to the real screen), so layouts hold from small windows to 4K. Canvases draw in ascending
/// <see cref="DrawOrder"/>; the later one is on top and gets the pointer first.
/// </summary>
public sealed class ScreenCanvas : Component
{
    private float _scale = 1f;

    public CanvasScaling Scaling { get; set; } = CanvasScaling.FollowScreen;

    public Vector2 ReferenceSize { get; set; } = new(1920f, 1080f);

    /// <summary>0 matches the screen's width, 1 its height, between blends the two (logarithmically).</summary>
    public float HeightWeight { get; set; } = 0.5f;

    /// <summary>Pixels per unit with <see cref="CanvasScaling.Fixed"/>.</summary>
    public float FixedScale { get; set; } = 1f;

    public int DrawOrder { get; set; }

    /// <summary>Screen pixels per canvas unit, as last fitted.</summary>
    public float Scale => _scale;

    public UIRect Rect => UIRect.Of(SceneObject);

    /// <summary>Makes a canvas object at the root of the scene.</summary>
    public static ScreenCanvas Create(string name, int drawOrder = 0)
    {
        var obj = new SceneObject(name);
        obj.Add(new UIRect());
        return obj.Add(new ScreenCanvas { DrawOrder = drawOrder });
    }

    /// <summary>The scale for a screen size.</summary>
    public float ScaleFor(Vector2 screen)
    {
        if (Scaling == CanvasScaling.Fixed)
            return FixedScale > 0f ? FixedScale : 1f;
        if (ReferenceSize.X <= 0f || ReferenceSize.Y <= 0f || screen.X <= 0f || screen.Y <= 0f)
            return 1f;
        float w = MathF.Log2(screen.X / ReferenceSize.X);
        float h = MathF.Log2(screen.Y / ReferenceSize.Y);
        return MathF.Pow(2f, Mathx.Lerp(w, h, HeightWeight));
    }

    /// <summary>True for a canvas under another canvas: it lays out and draws as a plain element of that one.</summary>
    public bool IsNested => Transform.Parent?.SceneObject.GetComponentInParent<ScreenCanvas>() != null;

    /// <summary>
    /// Sizes the root rect to the screen and puts its corner at the world origin, so world positions below it are
    /// screen pixels, also when the canvas hangs under a plain object.
    /// </summary>
    internal void Fit(Vector2 screen)
    {
        _scale = ScaleFor(screen);
        var t = Transform;
        var r = Rect;
        Vector2 size = screen / _scale;
        Vector2 origin = Vector2.Zero;
        Vector3 localScale = new(_scale, _scale, 1f);
        var parent = t.Parent;
        if (parent != null)
        {
            origin = (Vector2)parent.InverseTransformPoint(Vector3.Zero);
            Vector3 ps = parent.LossyScale;
            localScale = new Vector3(_scale / ps.X, _scale / ps.Y, 1f / ps.Z);
        }
        if (r.AnchorMin != Vector2.Zero || r.AnchorMax != Vector2.Zero)
        {
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = Vector2.Zero;
        }
        if (!r.Pivot.Equals(Vector2.Zero))
            r.Pivot = Vector2.Zero;
        if (!r.SizeOffset.Equals(size))
            r.SizeOffset = size;
        if (!r.AnchoredPosition.Equals(origin))
            r.AnchoredPosition = origin;
        if (!t.LocalScale.Equals(localScale))
            t.LocalScale = localScale;
        Quaternion rotation = parent == null ? Quaternion.Identity : Quaternion.Inverse(parent.Rotation);
        if (!t.LocalRotation.Equals(rotation))
            t.LocalRotation = rotation;
    }

    /// <summary>Every pointer-taking graphic of this canvas under a screen point, front to back.</summary>
    public void Raycast(Vector2 screenPoint, List<UIHit> results) =>
        UISystem.Current.Raycast(screenPoint, results, this);

    protected override void OnCreate() => UIRect.Of(SceneObject);

    protected override void OnEnable() => UISystem.Current.AddCanvas(this);

    protected override void OnDisable() => UISystem.Current.RemoveCanvas(this);
}
