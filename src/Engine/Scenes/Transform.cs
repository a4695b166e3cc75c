/*
 * Stores a local pose per node and works out the world pose only when it is asked for. Pose writes
 * end in Touch, which raises Version, marks the subtree stale and tells the watchers; reads of the
 * cached matrix and rotation go through Refresh, which brings stale ancestors up to date first.
 * World setters convert into the parent's space, so only local values are stored. Watch, Unwatch
 * and SetParent keep the WatchedBelow counts right along the ancestor chain. Pose setters log and
 * ignore non-finite input, leaving the pose as it was.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;

namespace Engine.Scenes;

/// <summary>
/// The pose of a scene object in the hierarchy: ordered children, local position, rotation and scale,
/// and cached world values.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    /// <summary>
    /// True while the cached world values are stale. A stale node's descendants are all stale too,
    /// and both MarkDirty and Refresh depend on that.
    /// </summary>
    private bool _dirty = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    // Physics watches the transforms that carry bodies and colliders, so a pose write reaches it at once.
    internal IPoseWatcher? Watcher;

    // Watched transforms in this subtree, this one included: notification skips quiet branches.
    internal int WatchedBelow;

    /// <summary>
    /// A transform has one watcher at a time. Replacing it leaves the counts alone, because they
    /// count watched transforms, not calls to Watch.
    /// </summary>
    internal void Watch(IPoseWatcher watcher)
    {
        if (Watcher == null)
            AddWatched(1);
        Watcher = watcher;
    }

    internal void Unwatch()
    {
        if (Watcher == null)
            return;
        Watcher = null;
        AddWatched(-1);
    }

    /// <summary>
    /// Starts at this transform and climbs to the root, since each ancestor's count includes this
    /// one.
    /// </summary>
    private void AddWatched(int delta)
    {
        for (Transform? t = this; t != null; t = t.Parent)
            t.WatchedBelow += delta;
    }

    /// <summary>
    /// The argument is the transform that was written, or null when the change was not rigid, and
    /// it is passed down unchanged to each watcher below.
    /// </summary>
    private void NotifyWatchers(Transform? movedRigidly)
    {
        Watcher?.PoseWritten(movedRigidly);
        for (int i = 0; i < _children.Count; i++)
        {
            if (_children[i].WatchedBelow > 0)
                _children[i].NotifyWatchers(movedRigidly);
        }
    }

    public SceneObject SceneObject { get; }
    public string Name => SceneObject.Name;
    public Transform? Parent { get; private set; }
    public int ChildCount => _children.Count;

    /// <summary>Counts writes to this transform's own pose; physics uses it to notice teleports.</summary>
    public int Version { get; private set; }

    /// <summary>Changes whenever this pose or any ancestor's pose is written.</summary>
    public long HierarchyVersion
    {
        // Sums the versions up to the root, so a node at 3 under a root at 5 gives 8. The walk
        // costs one step per ancestor on each read.
        get
        {
            long v = 0;
            for (Transform? t = this; t != null; t = t.Parent)
                v += t.Version;
            return v;
        }
    }

    public Transform GetChild(int index) => _children[index];

    public Transform Root
    {
        get
        {
            Transform t = this;
            while (t.Parent != null)
                t = t.Parent;
            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (!Guard(value))
                return;
            _localPosition = value;
            Touch();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (!Guard(value))
                return;
            // Normalized on each write so that rounding from repeated small turns does not build
            // up in the stored rotation.
            _localRotation = value.Normalized;
            Touch();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (!Guard(value))
                return;
            _localScale = value;
            // A scale change alters shape as well as placement, so watchers must not take it for a
            // move of the whole subtree.
            Touch(rigid: false);
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return _localToWorld.Translation;
        }
        set
        {
            if (!Guard(value))
                return;
            // Only the local position is stored. On an axis where an ancestor's scale is zero the
            // conversion gives 0 before the remaining offsets are undone, so the exact world
            // position cannot be restored there.
            _localPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
            Touch();
        }
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set
        {
            if (!Guard(value))
                return;
            // World rotation is parent times local, so the parent's inverse goes on the left. With
            // a parent turned 30 degrees about Y, a world turn of 90 about Y is stored as 60.
            _localRotation = (Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value).Normalized;
            Touch();
        }
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale, ignoring shear.</summary>
    public Vector3 LossyScale
    {
        // Multiplies scales axis by axis up to the root and leaves rotations out: 2 under a parent
        // of 3 gives 6.
        get
        {
            Vector3 s = _localScale;
            for (Transform? p = Parent; p != null; p = p.Parent)
                s = Vector3.Scale(s, p._localScale);
            return s;
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.FromToRotation(Vector3.Right, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromToRotation(Vector3.Up, value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => LocalToWorld.Inverse;

    /// <summary>
    /// Both values are checked before either is written, so a bad rotation cannot leave a
    /// half-applied pose. The single Touch also means one version step and one notification instead
    /// of two.
    /// </summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        if (!Guard(position) || !Guard(rotation))
            return;
        if (Parent == null)
        {
            _localPosition = position;
            _localRotation = rotation.Normalized;
        }
        else
        {
            _localPosition = Parent.InverseTransformPoint(position);
            _localRotation = (Quaternion.Inverse(Parent.Rotation) * rotation).Normalized;
        }
        Touch();
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        if (!Guard(position) || !Guard(rotation))
            return;
        _localPosition = position;
        _localRotation = rotation.Normalized;
        Touch();
    }

    public Vector3 TransformPoint(Vector3 p) => LocalToWorld.MultiplyPoint3x4(p);

    /// <summary>
    /// Recurses up to the root and undoes each node's own pose instead of inverting the cached
    /// matrix, so a zero scale yields 0 on that axis. For a root at X 1 with scale 2 and no
    /// rotation, world X 5 becomes (5 - 1) / 2 = 2.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 p)
    {
        // Undo in reverse order: translation, rotation, scale (parents first).
        Vector3 local = Parent == null ? p : Parent.InverseTransformPoint(p);
        local = Quaternion.Inverse(_localRotation) * (local - _localPosition);
        return new Vector3(
            SafeDiv(local.X, _localScale.X),
            SafeDiv(local.Y, _localScale.Y),
            SafeDiv(local.Z, _localScale.Z)
        );
    }

    /// <summary>Rotates a direction into world space, ignoring scale.</summary>
    public Vector3 TransformDirection(Vector3 d) => Rotation * d;

    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(Rotation) * d;

    /// <summary>Transforms a vector with rotation and scale, without translation.</summary>
    public Vector3 TransformVector(Vector3 v) => LocalToWorld.MultiplyVector(v);

    public Vector3 InverseTransformVector(Vector3 v) => WorldToLocal.MultiplyVector(v);

    /// <summary>
    /// In Self space the step is rotated but not scaled, so a delta of length 1 moves one world
    /// unit whatever the scale.
    /// </summary>
    public void Translate(Vector3 delta, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(delta) : delta;

    /// <summary>
    /// Multiplying on the right turns about the transform's own axes; multiplying on the left turns
    /// about the world axes. Swapping the operands would swap the two meanings.
    /// </summary>
    public void Rotate(Vector3 euler, Space space = Space.Self)
    {
        Quaternion q = Quaternion.Euler(euler);
        if (space == Space.Self)
            LocalRotation = _localRotation * q;
        else
            Rotation = q * Rotation;
    }

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self)
    {
        Quaternion q = Quaternion.AngleAxis(degrees, axis);
        if (space == Space.Self)
            LocalRotation = _localRotation * q;
        else
            Rotation = q * Rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion q = Quaternion.AngleAxis(degrees, axis);
        // Turns the offset from the point, then adds the point back. At X 3 around X 1, half a
        // turn about Y takes the offset from 2 to -2 and ends at X -1.
        SetPositionAndRotation(point + q * (Position - point), q * Rotation);
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.Up);

    public void LookAt(Vector3 target, Vector3 up)
    {
        Vector3 d = target - Position;
        // A target closer than about 0.000001 gives no usable direction, so the present rotation
        // is kept.
        if (d.LengthSquared > 1e-12f)
            Rotation = Quaternion.LookRotation(d, up);
    }

    public void LookAt(Transform target) => LookAt(target.Position, Vector3.Up);

    /// <summary>Moves this transform under a new parent (or to the root); keeps its world pose unless told not to.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        // Starts at the new parent itself, so it also catches a transform being put under itself.
        // It runs before anything changes, so a throw leaves the hierarchy intact.
        for (Transform? p = parent; p != null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException("A transform cannot become a child of its own descendant.");
        }
        // World pose and active state depend on the old parent, so they must be read before the
        // links change.
        Vector3 worldPos = Position;
        Quaternion worldRot = Rotation;
        Vector3 worldScale = LossyScale;
        bool wasActive = SceneObject.ActiveInHierarchy;
        int watched = WatchedBelow;
        // The whole subtree moves, so its full count leaves the old ancestors here and is added to
        // the new ones after relinking.
        for (Transform? p = Parent; p != null; p = p.Parent)
            p.WatchedBelow -= watched;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        for (Transform? p = parent; p != null; p = p.Parent)
            p.WatchedBelow += watched;
        if (keepWorldPose)
        {
            if (parent == null)
            {
                _localPosition = worldPos;
                _localRotation = worldRot;
                _localScale = worldScale;
            }
            else
            {
                _localPosition = parent.InverseTransformPoint(worldPos);
                _localRotation = (Quaternion.Inverse(parent.Rotation) * worldRot).Normalized;
                Vector3 ps = parent.LossyScale;
                // Divides out the new parent's scale axis by axis: a world scale of 6 under a
                // parent of 2 is stored as 3. Shear is not accounted for, and a parent scale of
                // zero gives 0.
                _localScale = new Vector3(
                    SafeDiv(worldScale.X, ps.X),
                    SafeDiv(worldScale.Y, ps.Y),
                    SafeDiv(worldScale.Z, ps.Z)
                );
            }
        }
        // Needed even if the local values stay the same, since the cached world values were built
        // from the old parent.
        Touch(rigid: false);
        SceneObject.OnParentChanged(wasActive);
    }

    public int GetSiblingIndex() => Parent == null ? SceneObject.RootIndex : Parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            SceneObject.SetRootIndex(index);
            return;
        }
        // Removed first, so the index refers to the list without this transform: moving A to 1 in
        // A, B, C gives B, A, C. Clamping to the shortened count makes int.MaxValue mean last and
        // a negative index mean first.
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// True for the transform itself and for an ancestor at any height, not just the direct parent.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t != null; t = t.Parent)
        {
            if (t == other)
                return true;
        }
        return false;
    }

    /// <summary>Finds a descendant by a path of child names separated by '/', such as "metarig/hips/spine".</summary>
    public Transform? Find(string path)
    {
        Transform current = this;
        int start = 0;
        // Cuts one name per turn: "hips/spine" gives 0 to 4, then 5 to 10. The bound includes
        // path.Length, so an empty path or a trailing '/' looks for a child with an empty name.
        // Among siblings with the same name only the first is followed, with no return to try the
        // others.
        while (start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            ReadOnlySpan<char> name = path.AsSpan(start, end - start);
            Transform? next = null;
            for (int i = 0; i < current._children.Count; i++)
            {
                if (name.SequenceEqual(current._children[i].Name))
                {
                    next = current._children[i];
                    break;
                }
            }
            if (next == null)
                return null;
            current = next;
            if (slash < 0)
                return current;
            start = slash + 1;
        }
        return current;
    }

    /// <summary>Finds the first descendant with this name, depth first.</summary>
    public Transform? FindDeep(string name)
    {
        // Each child is tested before its own descendants, and those before the next sibling. This
        // transform's own name is not tested.
        for (int i = 0; i < _children.Count; i++)
        {
            Transform c = _children[i];
            if (c.Name == name)
                return c;
            Transform? deeper = c.FindDeep(name);
            if (deeper != null)
                return deeper;
        }
        return null;
    }

    /// <summary>The names from the root down to this object, joined by '/'.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    /// <summary>
    /// Hands out the live list. Changing it directly would leave Parent, the watch counts and the
    /// cached poses out of step; SetParent updates them together.
    /// </summary>
    internal List<Transform> Children => _children;

    /// <param name="rigid">The write moved or turned this subtree as a whole; a new scale or parent is not rigid.</param>
    private void Touch(bool rigid = true)
    {
        Version++;
        // Marked stale before watchers are told, so a watcher that reads the world pose in its
        // callback gets the new one.
        MarkDirty();
        if (WatchedBelow > 0)
            NotifyWatchers(rigid ? this : null);
    }

    private void MarkDirty()
    {
        // Stopping here is correct only because descendants of a stale node are already stale. It
        // makes repeated writes without a read between them cheap.
        if (_dirty)
            return;
        _dirty = true;
        for (int i = 0; i < _children.Count; i++)
            _children[i].MarkDirty();
    }

    private void Refresh()
    {
        if (!_dirty)
            return;
        if (Parent == null)
        {
            _worldRotation = _localRotation;
            _localToWorld = Matrix4x4.TRS(_localPosition, _localRotation, _localScale);
        }
        else
        {
            // The parent must be current before its cached values are used. It also means a node
            // turns clean only once its ancestors are, which keeps MarkDirty's early return valid.
            Parent.Refresh();
            _worldRotation = (Parent._worldRotation * _localRotation).Normalized;
            _localToWorld = Parent._localToWorld * Matrix4x4.TRS(_localPosition, _localRotation, _localScale);
        }
        _dirty = false;
    }

    /// <summary>
    /// Gives 0 for a divisor nearer to zero than 1e-12, where dividing could produce infinity or
    /// NaN and spoil the stored pose.
    /// </summary>
    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? 0f : a / b;

    private bool Guard(Vector3 v)
    {
        if (v.IsFinite)
            return true;
        Log.Error("Refused a non-finite pose for " + Path);
        return false;
    }

    private bool Guard(Quaternion q)
    {
        if (q.IsFinite)
            return true;
        Log.Error("Refused a non-finite rotation for " + Path);
        return false;
    }
}
