using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Map;

/// <summary>
/// The full map's touch area: a tap places or removes the way-mark (or clicks an icon), a drag scrolls the map. The
/// drag feeds the map's scroll axes as a fraction of the view's height, so the map follows the finger.
/// </summary>
public sealed class TouchPadForUserMark : Component, IPressReceiver, IReleaseReceiver, IDragMoveReceiver, IWheelReceiver
{
    public UIRect? MainRect;
    public Vector2 resolutionIdeal = new(1920f, 1080f);
    public bool isDrag;

    /// <summary>Scroll axis units per wheel notch.</summary>
    public float WheelZoom = 3f;

    private MiniMap? miniMap;
    private readonly VirtualAxis horizontal = new(MiniMap.HorizontalScrollAxis);
    private readonly VirtualAxis vertical = new(MiniMap.VerticalScrollAxis);
    private readonly VirtualAxis zoom = new(MiniMap.ZoomAxis);

    protected override void OnStart() => miniMap = MiniMap.Instance;

    protected override void OnEnable()
    {
        VirtualInput.Register(horizontal);
        VirtualInput.Register(vertical);
        if (!VirtualInput.HasAxis(MiniMap.ZoomAxis))
            VirtualInput.Register(zoom);
    }

    protected override void OnDisable()
    {
        VirtualInput.Remove(MiniMap.HorizontalScrollAxis);
        VirtualInput.Remove(MiniMap.VerticalScrollAxis);
        if (zoom.IsRegistered)
            VirtualInput.Remove(MiniMap.ZoomAxis);
    }

    public void OnPointerDown(PointerEvent e) => isDrag = false;

    public void OnDragMove(PointerEvent e)
    {
        isDrag = true;
        Rect view = (MainRect ?? UIRect.Of(SceneObject)).ScreenRect;
        if (view.Height <= 0f)
            return;
        // One axis unit moves the map by its scroll speed times its size, and the view is twice its size high:
        // so the map follows the finger.
        float speed = miniMap?.ScrollSpeed ?? 2f;
        horizontal.Value = e.Delta.X / view.Height * 2f / speed;
        vertical.Value = e.Delta.Y / view.Height * 2f / speed;
    }

    public void OnWheel(PointerEvent e)
    {
        if (zoom.IsRegistered)
            zoom.Value = -e.Scroll * WheelZoom;
    }

    public void OnPointerUp(PointerEvent e)
    {
        MiniMap? map = miniMap ?? MiniMap.Instance;
        if (map?.MiniMapCamera == null)
            return;
        Rect view = (MainRect ?? UIRect.Of(SceneObject)).ScreenRect;
        float size = map.MiniMapCamera.OrthographicSize;
        Vector2 local = e.Position - view.Center;
        // The camera's size is half the view's height in metres.
        float metresPerPixel = 2f * size / view.Height;
        var offset = new Vector3(local.X * metresPerPixel, 0f, local.Y * metresPerPixel);
        if (!isDrag)
            map.LocateUserMark(offset);
        map.MarkOnClick(offset);
        isDrag = false;
    }

    // The axes speak for one frame.
    protected override void OnLateFrame()
    {
        horizontal.Value = 0f;
        vertical.Value = 0f;
        if (zoom.IsRegistered)
            zoom.Value = 0f;
    }
}
