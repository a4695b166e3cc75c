/*
 * Keeps HUD marks placed over world objects each frame. OnFrame updates the one static mark, then
 * walks the dynamic list, and only then drops the empty slots that RemoveDinamicMarks leaves. The
 * dialog window, the target's state and its distance decide whether a mark hides. For a visible
 * mark the target is projected into viewport units, pulled to the border of m_RectView if needed,
 * and turned into a screen position. Hiding works through the view's alpha, while
 * ActivateStaticMark switches the static view's object itself.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Vehicles;

namespace Game.UI.Marks;

/// <summary>
/// HUD marks over world objects: one static mark for the quest target with its distance, and any number of typed
/// marks that searches place. A mark follows its target on screen; off screen or behind the camera it is pinned to
/// the border of an inner view rectangle, toward the target.
/// </summary>
public sealed class UIMarkManager : Component
{
    private static UIMarkManager? instance;

    private readonly List<MarkContainer?> m_DinamicMarks = new();
    public SceneCamera? m_Camera;
    public MarkContainer m_StaticMark = new(null);

    /// <summary>The inner view rectangle, in viewport units.</summary>
    public Rect m_RectView = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>While this is active every mark hides.</summary>
    public SceneObject? m_DialogWindow;
    public Vector3 CenterViewPort = new(0.5f, 0.5f, 0f);
    public MarkListBase m_MarksData = new();
    public Transform? m_MarkParent;
    public Template? m_UIMarkSimplePrefab;

    /// <summary>
    /// Working value of UpdateMarkPosition, overwritten for each mark: x and y in viewport units, z
    /// negative while the target is behind the camera.
    /// </summary>
    private Vector3 viewportPos;

    public static UIMarkManager? Instance => instance.Exists() ? instance : null;

    public static bool InstanceExist => instance.Exists();

    public bool IsCanViewMark => m_DialogWindow == null || !m_DialogWindow.ActiveInHierarchy;

    /// <summary>
    /// Can hold null slots from a removal until OnFrame next compacts the list, so readers must
    /// check each entry.
    /// </summary>
    public IReadOnlyList<MarkContainer?> DinamicMarks => m_DinamicMarks;

    public Transform? TargetStaticMark
    {
        get => m_StaticMark.Target;
        set => m_StaticMark.Target = value;
    }

    protected override void OnCreate() => instance = this;

    public void ActivateStaticMark(bool value)
    {
        SceneObject? view = m_StaticMark.mark?.SceneObject;
        if (view != null && view.ActiveSelf != value)
            view.SetActive(value);
    }

    public MarkContainer AddDinamicMark(Transform? target, string typeMark)
    {
        // An unknown type gives index -1, on which the list throws before a view is spawned or a
        // container added.
        MarkDetails details = m_MarksData[m_MarksData.GetIndexByType(typeMark)];
        // Without a prefab the container is still listed, with a null view that the per-frame code
        // passes over.
        UIMarkViewBase? view = m_UIMarkSimplePrefab?.Spawn(m_MarkParent).GetComponent<UIMarkViewBase>();
        var container = new MarkContainer(view, target, details);
        m_DinamicMarks.Add(container);
        return container;
    }

    public void RemoveDinamicMarks(MarkContainer? mark)
    {
        if (mark == null || m_DinamicMarks.Count == 0)
            return;
        int i = m_DinamicMarks.IndexOf(mark);
        if (i < 0)
            return;
        mark.FreeResources();
        // The slot is emptied rather than removed, so indexes hold even if this is called while
        // UpdateDynamicMarks walks the list.
        m_DinamicMarks[i] = null;
    }

    public void HideMark(MarkContainer mark, bool value) => mark.mark?.Hide(value);

    protected override void OnFrame()
    {
        m_Camera ??= SceneCamera.Main;
        UpdateStaticMark();
        UpdateDynamicMarks();
        m_DinamicMarks.RemoveAll(IsEmptySlot);
    }

    private static bool IsEmptySlot(MarkContainer? m) => m == null;

    private void UpdateStaticMark()
    {
        MarkContainer m = m_StaticMark;
        if (m.mark == null || !m.mark.SceneObject.ActiveSelf)
            return;
        float distance = GetDistance(m);
        // With a hide distance of 3, a target at 2.9 m hides the mark and one at 3 m shows it. A
        // missing target counts as 0 m, so a positive hide distance hides that mark too.
        if (IsCanViewMark && !(distance < m.MinDistanceView && m.MinDistanceView > 0f))
        {
            HideMark(m, false);
            UpdateMarkPosition(m);
            if (m.mark is UIMarkView view)
                view.SetDistance(distance);
        }
        else
        {
            HideMark(m, true);
        }
    }

    private void UpdateDynamicMarks()
    {
        for (int i = 0; i < m_DinamicMarks.Count; i++)
        {
            MarkContainer? m = m_DinamicMarks[i];
            if (m == null)
                continue;
            // A mark whose target is gone or inactive is only hidden; it stays listed until
            // RemoveDinamicMarks is called for it.
            if (!IsCanViewMark || !m.Target.Exists() || !m.Target.SceneObject.ActiveInHierarchy)
            {
                HideMark(m, true);
                continue;
            }
            if (m.MinDistanceView > GetDistance(m) && m.MinDistanceView > 0f)
            {
                HideMark(m, true);
                continue;
            }
            HideMark(m, false);
            UpdateMarkPosition(m);
        }
    }

    /// <summary>Metres from the player (or the view's centre) to the mark's target; 0 without a target.</summary>
    public float GetDistance(MarkContainer mark)
    {
        if (!mark.Target.Exists())
            return 0f;
        return Vector3.Distance(ReferencePoint(), mark.Target.Position);
    }

    // Measured from the player (his vehicle while he drives), as he reads "how far is it"; the view's centre
    // stands in only where there is no player.
    private Vector3 ReferencePoint()
    {
        PlayerInteractionsManager? player = PlayerInteractionsManager.Instance;
        if (player != null)
            return player.GetPlayerPosition();
        return m_Camera != null ? m_Camera.ViewportToWorld(new Vector3(0.5f, 0.5f, 0.5f)) : Vector3.Zero;
    }

    private void UpdateMarkPosition(MarkContainer mark)
    {
        if (!mark.Target.Exists() || m_Camera == null || mark.mark == null)
            return;
        Vector3 world = mark.Target.Position;
        viewportPos = m_Camera.WorldToViewport(world + mark.offset);
        bool inside = FastMath.PointInRect(new Vector2(viewportPos.X, viewportPos.Y), m_RectView);
        if (!inside || viewportPos.Z < 0f)
        {
            Vector3 end;
            if (viewportPos.Z < 0f)
            {
                // Behind the camera the projection comes out mirrored, so the heading runs from
                // the projected point towards the centre and beyond. A point at (0.8, 0.5) heads
                // left, and length 20 carries the end well past the border: with the default
                // rectangle the mark lands at (0.1, 0.5).
                Vector3 p = m_Camera.WorldToViewport(world);
                var toCentre = new Vector3(CenterViewPort.X - p.X, CenterViewPort.Y - p.Y, CenterViewPort.Z);
                end = CenterViewPort + FastMath.SetVectorLength(toCentre, 20f);
            }
            else
            {
                end = viewportPos;
            }
            // The centre has to lie inside m_RectView for this segment to cross the border. In
            // front of the camera, a target at (1.5, 0.5) is pinned to (0.9, 0.5).
            Vector3 edge = FastMath.LineIntersectionRect(CenterViewPort, end, m_RectView);
            viewportPos = new Vector3(edge.X, edge.Y, viewportPos.Z);
        }
        viewportPos.Z = 0f;
        Vector3 screen = m_Camera.ViewportToScreen(viewportPos);
        Vector3 at = mark.mark.Transform.Position;
        mark.mark.Transform.Position = new Vector3(screen.X, screen.Y, at.Z);
    }
}
