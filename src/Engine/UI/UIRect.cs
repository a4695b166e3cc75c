using System;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// The rectangle of an interface element inside its parent's: anchors (fractions of the parent), a pivot (a fraction
/// of its own size), the pivot's offset from the anchors and the size beyond the anchors. Its transform carries the
/// pose: the local position is the pivot in the parent's units, and rotation and scale apply around the pivot. On a
/// screen canvas world positions are screen pixels. Code may move the transform directly; the anchored position
/// follows.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private bool _synced;
    private int _syncedVersion;
    private Transform? _syncedParent;
    private Vector2 _syncedReference;

    /// <summary>Product of the group alphas above and on this element, as last drawn.</summary>
    public float EffectiveAlpha { get; internal set; } = 1f;

    /// <summary>False when a group above or on this element switches interaction off, as last drawn.</summary>
    public bool EffectiveInteractable { get; internal set; } = true;

    /// <summary>The draw pass that last drew this element; see <see cref="IsShown"/>.</summary>
    internal long DrawnPass { get; set; } = -1;

    /// <summary>True when the last interface pass drew this element (active, under a canvas).</summary>
    public bool IsShown => UISystem.HasCurrent && DrawnPass == UISystem.Current.DrawPass && IsActiveAndEnabled;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the point the anchors give it, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return _anchoredPosition;
        }
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>Size beyond the anchor box; with both anchors at one point it is the size.</summary>
    public Vector2 SizeOffset
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 MinOffset
    {
        get => AnchoredPosition - Vector2.Scale(_sizeDelta, _pivot);
        set
        {
            Vector2 max = MaxOffset;
            SetOffsets(value, max);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 MaxOffset
    {
        get => AnchoredPosition + Vector2.Scale(_sizeDelta, Vector2.One - _pivot);
        set
        {
            Vector2 min = MinOffset;
            SetOffsets(min, value);
        }
    }

    public UIRect? ParentRect => Transform.Parent?.SceneObject.GetComponent<UIRect>();

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size => Vector2.Scale(_anchorMax - _anchorMin, ParentSize) + _sizeDelta;

    /// <summary>The rectangle in local units, relative to the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            Vector2 s = Size;
            return new Rect(-_pivot.X * s.X, -_pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Screen pixels per local unit (the canvas scale times every scale on the way).</summary>
    public float PixelScale => MathF.Abs(Transform.LossyScale.Y);

    /// <summary>The axis-aligned box around the world corners (screen pixels on a screen canvas).</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            CornersInWorld(c);
            Vector2 min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            Vector2 max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>The canvas this element belongs to, or null.</summary>
    public ScreenCanvas? Canvas => SceneObject.GetComponentInParent<ScreenCanvas>();

    public static UIRect Create(string name, Transform? parent)
    {
        var obj = new SceneObject(name, parent);
        return obj.Add(new UIRect());
    }

    /// <summary>The rect on an object, added when it has none.</summary>
    public static UIRect Of(SceneObject obj) => obj.GetComponent<UIRect>() ?? obj.Add(new UIRect());

    /// <summary>Corners in world space (screen pixels on a screen canvas): bottom-left, bottom-right, top-right, top-left.</summary>
    public void CornersInWorld(Span<Vector2> corners)
    {
        Sync();
        Rect r = LocalRect;
        var m = Transform.LocalToWorld;
        corners[0] = (Vector2)m.MultiplyPoint3x4(new Vector3(r.X, r.Y, 0f));
        corners[1] = (Vector2)m.MultiplyPoint3x4(new Vector3(r.XMax, r.Y, 0f));
        corners[2] = (Vector2)m.MultiplyPoint3x4(new Vector3(r.XMax, r.YMax, 0f));
        corners[3] = (Vector2)m.MultiplyPoint3x4(new Vector3(r.X, r.YMax, 0f));
    }

    /// <summary>True when a world (screen) point lies inside the rectangle, rotation and scale included.</summary>
    public bool Contains(Vector2 worldPoint)
    {
        Sync();
        Vector3 local = Transform.InverseTransformPoint(new Vector3(worldPoint.X, worldPoint.Y, Transform.Position.Z));
        Rect r = LocalRect;
        return local.X >= r.X && local.X <= r.XMax && local.Y >= r.Y && local.Y <= r.YMax;
    }

    /// <summary>A world point in this rect's local units, relative to the pivot.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        Sync();
        return (Vector2)Transform.InverseTransformPoint(new Vector3(worldPoint.X, worldPoint.Y, Transform.Position.Z));
    }

    /// <summary>Sets the size, whatever the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        Vector2 anchored = Vector2.Scale(_anchorMax - _anchorMin, ParentSize);
        SizeOffset = size - anchored;
    }

    public void SetSize(float width, float height) => SetSize(new Vector2(width, height));

    public void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        Vector2 size = offsetMax - offsetMin;
        Vector2 anchored = offsetMin + Vector2.Scale(size, _pivot);
        _sizeDelta = size;
        Change(ref _anchoredPosition, anchored);
    }

    /// <summary>Fills the parent: anchors 0 to 1, no offsets.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Anchors, pivot and position in one call; size is the full size when the anchors meet.</summary>
    public void Place(Vector2 anchor, Vector2 pivot, Vector2 anchoredPosition, Vector2 size)
    {
        Sync();
        _anchorMin = anchor;
        _anchorMax = anchor;
        _pivot = pivot;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = size;
        WriteTransform();
    }

    protected override void OnCreate() => WriteTransform();

    private Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    // The point that the anchors and pivot give before the anchored position is added, in the parent's units.
    private Vector2 AnchorReference()
    {
        var parent = ParentRect;
        if (parent == null)
            return Vector2.Zero;
        Vector2 ps = parent.Size;
        Vector2 parentMin = -Vector2.Scale(parent._pivot, ps);
        Vector2 boxMin = parentMin + Vector2.Scale(_anchorMin, ps);
        Vector2 boxMax = parentMin + Vector2.Scale(_anchorMax, ps);
        return boxMin + Vector2.Scale(boxMax - boxMin, _pivot);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        Sync();
        field = value;
        WriteTransform();
    }

    /// <summary>Takes in a pose that code wrote to the transform since the rect last placed it.</summary>
    internal void Sync()
    {
        if (!_synced)
            return;
        var t = Transform;
        if (t.Parent != _syncedParent)
        {
            _anchoredPosition = (Vector2)t.LocalPosition - AnchorReference();
            _syncedParent = t.Parent;
            _syncedReference = AnchorReference();
            _syncedVersion = t.Version;
        }
        else if (t.Version != _syncedVersion)
        {
            _anchoredPosition = (Vector2)t.LocalPosition - _syncedReference;
            _syncedVersion = t.Version;
        }
    }

    /// <summary>Places the transform from the anchors (the parent's size may have changed).</summary>
    internal void WriteTransform()
    {
        if (SceneObject == null)
            return;
        Sync();
        var t = Transform;
        Vector2 reference = AnchorReference();
        Vector2 p = reference + _anchoredPosition;
        Vector3 lp = t.LocalPosition;
        if (lp.X != p.X || lp.Y != p.Y)
            t.LocalPosition = new Vector3(p.X, p.Y, lp.Z);
        _synced = true;
        _syncedParent = t.Parent;
        _syncedReference = reference;
        _syncedVersion = t.Version;
    }
}
