using System;
using Engine.Input;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Player;
using Game.Traffic;

namespace Game.UI.Map;

/// <summary>
/// The map: an orthographic camera looking straight down on a picture of the city and on the icons that world
/// objects place above it. In play it follows the player as a small mini-map; zoomed out it is the full map, which
/// scrolls, zooms and takes the player's way-mark.
/// </summary>
public sealed class MiniMap : Component
{
    public const float AdditionalBorderSize = 1000f;
    public const string MiniMapLayerName = "MiniMap";
    public const string HorizontalScrollAxis = "Horizontal_Map";
    public const string VerticalScrollAxis = "Vertical_Map";
    public const string ZoomAxis = "MapZoom";

    private static MiniMap? instance;
    private static int miniMapLayerNumber = -1;

    /// <summary>What the map follows: the player, or the vehicle he drives.</summary>
    public SceneObject? Target;

    /// <summary>The main camera's object; its heading turns the view cone.</summary>
    public SceneObject? GameCamera;
    public SceneCamera? MiniMapCamera;
    public WorldSpaceForMiniMap? WorldSpace;
    public UIImage? PlayerIcon;
    public UIImage? VisibleAreaImage;

    /// <summary>The HUD rectangle the map camera draws into (the mini-map frame, or the full map's panel).</summary>
    public UIRect? MapView;
    public UIRect? FullMapView;
    public float MiniMapOrthographicSize = 120f;
    public float FullMapOrthographicSize = 550f;
    public float ScrollSpeed = 2f;
    public float ZoomSpeed = 10f;
    public float MinOrthographicSize = 250f;

    /// <summary>The ring that marks asking for attention wear round their icons.</summary>
    public Template? m_HighLightPrefab;
    public SceneObject? UserMark;
    public MarkForMiniMap? PlayerMark;
    public Texture2D? MapTexture;
    public bool IsFullScreen;
    public Color tintColor = new(1f, 1f, 1f, 0.9f);

    /// <summary>The player's object, which the map returns to.</summary>
    public SceneObject? firstTarget => PlayerManager.CurrentPlayer?.SceneObject;

    private SceneObject? plane;

    /// <summary>The layer of the map picture and icons.</summary>
    public static int MapLayer
    {
        get
        {
            if (miniMapLayerNumber < 0)
                miniMapLayerNumber = Layers.NameToLayer(MiniMapLayerName);
            return miniMapLayerNumber < 0 ? MarkForMiniMap.MMLayer : miniMapLayerNumber;
        }
    }

    public static MiniMap? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<MiniMap>();
            return instance;
        }
    }

    protected override void OnCreate()
    {
        miniMapLayerNumber = Layers.NameToLayer(MiniMapLayerName);
        if (!instance.Exists())
            instance = this;
        if (MiniMapCamera != null)
            MiniMapCamera.OrthographicSize = MiniMapOrthographicSize;
        PlayerMark?.SceneObject.SetActive(false);
        BuildPlane();
    }

    private void BuildPlane()
    {
        if (MiniMapCamera != null)
            MiniMapCamera.VisibleLayers = 1 << MapLayer;
        if (WorldSpace == null)
            return;
        Vector2 size = WorldSpace.Size;
        plane = new SceneObject("MapPlane", Transform.Parent);
        plane.Layer = MapLayer;
        plane.Transform.Position = WorldSpace.Transform.Position;
        plane.Transform.Rotation = Quaternion.Euler(0f, 180f, 0f);
        plane.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Plane(size.X, size.Y),
                Material = new Material("Map")
                {
                    Texture = MapTexture,
                    Color = tintColor,
                    Unlit = true,
                    ReceivesFog = false,
                },
                CastShadows = false,
            }
        );
        // The pick plane for taps on the full map; its layer collides with nothing in play.
        plane.Add(new BoxCollider { Size = new Vector3(size.X, 0.2f, size.Y) });
    }

    public void SetTarget(SceneObject? newTarget) => Target = newTarget;

    public void ResetTarget() => Target = firstTarget;

    protected override void OnLateFrame()
    {
        FitCameraToView();
        // Without a target of its own the map follows the player.
        if (!Target.Exists())
            Target = firstTarget;
        if (Target == null)
            return;
        if (IsFullScreen)
        {
            FullMapControll();
            return;
        }
        Vector3 t = Target.Transform.Position;
        Vector3 p = Transform.Position;
        Transform.Position = new Vector3(t.X, p.Y, t.Z);
        if (PlayerIcon != null)
            PlayerIcon.Transform.LocalRotation = Quaternion.Euler(0f, 0f, -Target.Transform.EulerAngles.Y);
        if (VisibleAreaImage != null && GameCamera != null)
            VisibleAreaImage.Transform.LocalRotation = Quaternion.Euler(0f, 0f, -GameCamera.Transform.EulerAngles.Y);
    }

    // The camera draws into the HUD rectangle of the current mode.
    private void FitCameraToView()
    {
        UIRect? view = IsFullScreen && FullMapView != null ? FullMapView : MapView;
        if (MiniMapCamera == null || view == null)
            return;
        bool shown = view.IsShown;
        MiniMapCamera.Enabled = shown;
        if (!shown)
            return;
        Rect r = view.ScreenRect;
        Vector2 screen = Screen.Size;
        MiniMapCamera.Viewport = new Rect(r.X / screen.X, r.Y / screen.Y, r.Width / screen.X, r.Height / screen.Y);
    }

    private void FullMapControll()
    {
        if (MiniMapCamera == null || WorldSpace == null)
            return;
        float horizontal = VirtualInput.GetAxis(HorizontalScrollAxis);
        float vertical = VirtualInput.GetAxis(VerticalScrollAxis);
        float zoom = VirtualInput.GetAxis(ZoomAxis);
        float s = MiniMapCamera.OrthographicSize;
        Vector3 at = Transform.Position;
        var proposed = new Vector3(at.X - horizontal * ScrollSpeed * s, at.Y, at.Z - vertical * ScrollSpeed * s);
        float d = zoom * ZoomSpeed;
        float upper = AdditionalBorderSize + WorldSpace.Size.X * 0.5f;
        float size = MathF.Min(s + d, upper);
        if (s + d < MinOrthographicSize)
            size = MinOrthographicSize;
        Vector3 centre = WorldSpace.Transform.Position;
        var flat = new Vector2(proposed.X - centre.X, proposed.Z - centre.Z);
        if (flat.Length > upper - size)
        {
            proposed = at;
            if (d > 0f && size != upper)
            {
                var toCentre = new Vector2(centre.X - at.X, centre.Z - at.Z);
                float left = toCentre.Length;
                float step = MathF.Min(d, left);
                if (left > 0f)
                    proposed = new Vector3(at.X + toCentre.X / left * step, at.Y, at.Z + toCentre.Y / left * step);
            }
        }
        Transform.Position = proposed;
        MiniMapCamera.OrthographicSize = size;
    }

    public void ChangeMapSize(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        if (MiniMapCamera != null)
            MiniMapCamera.OrthographicSize = fullScreen ? FullMapOrthographicSize : MiniMapOrthographicSize;
        if (PlayerMark == null)
            return;
        PlayerMark.SceneObject.SetActive(fullScreen);
        if (fullScreen && Target != null)
        {
            PlayerMark.Transform.Position = Target.Transform.Position;
            PlayerMark.RotateIcon(Target.Transform.EulerAngles);
        }
    }

    /// <summary>Places the way-mark under a tap of the full map, or removes it when the tap is near it.</summary>
    public void LocateUserMark(Vector3 pointerPosition)
    {
        if (MiniMapCamera == null || UserMark == null)
            return;
        // During a metro trip a tap on the map chooses a station, not a way-mark.
        if (Metro.MetroManager.InstanceExists && Metro.MetroManager.Instance.InMetro)
            return;
        Vector3 p = OnTheStreets(MiniMapCamera.Transform.Position + pointerPosition);
        if (!CastDown(p, out RayHit hit))
            return;
        if (UserMark.ActiveSelf && (hit.Point - UserMark.Transform.Position).LengthSquared < 4096f)
        {
            UserMark.SetActive(false);
            return;
        }
        UserMark.Transform.Position = hit.Point;
        UserMark.SetActive(true);
    }

    // The way-mark keeps to where one can go: the nearest road or pavement point, the road's only when strictly
    // nearer; before the traffic has read its maps (or without traffic) the tap stands as it is.
    private static Vector3 OnTheStreets(Vector3 p)
    {
        if (!TrafficManager.HasInstance || !TrafficManager.Instance.Awaked)
            return p;
        TrafficManager traffic = TrafficManager.Instance;
        RoadPoint? road = traffic.FindClosestRoadPointFullSearch(p);
        RoadPoint? walk = traffic.FindClosestPedestrianPointFullSearch(p);
        if (road != null && (walk == null || (road.Point - p).LengthSquared < (walk.Point - p).LengthSquared))
            return road.Point;
        return walk?.Point ?? p;
    }

    /// <summary>Clicks the clickable icon under a tap of the full map.</summary>
    public void MarkOnClick(Vector3 pointerPosition)
    {
        if (MiniMapCamera == null)
            return;
        if (!CastDown(MiniMapCamera.Transform.Position + pointerPosition, out RayHit hit))
            return;
        hit.Collider.SceneObject.GetComponent<MarkButton>()?.OnMarkClick();
    }

    private bool CastDown(Vector3 from, out RayHit hit) =>
        Physics.CastRay(from, Vector3.Down, out hit, MiniMapCamera!.FarClip, MiniMapCamera.VisibleLayers, false);
}
