/*
 * Builds both halves of the mini-map: the view on the play panel, with cone, arrow and frame, and
 * a separate rig in the world with a camera looking down on the map plane. The map's layer keeps
 * the halves apart from play, hidden from the game camera and set to collide with nothing.
 * BuildRig wires everything into one MiniMap component, wakes the rig, then adds the way mark and
 * the player's mark. HighlightRing is a template given to the map for marks that call for
 * attention.
 */
using Content.City;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.UI;
using Game.UI.Map;

namespace Content.Screens;

/// <summary>
/// The mini-map: a north-up view of the city picture in a rounded frame at the top right, with the player's arrow
/// and view cone at its centre, drawn by an orthographic camera that follows the player high above the city.
/// </summary>
public static class MapWidget
{
    /// <summary>Height of the map picture: below every street, where nothing in play reaches.</summary>
    public const float PlaneHeight = -80f;
    /// <summary>
    /// Together with PlaneHeight this fixes the camera's far clip, so the plane stays in sight if
    /// either is changed.
    /// </summary>
    public const float CameraHeight = 400f;
    public static readonly Color SeaBackground = CityMapPainter.Sea;

    public static MiniMap BuildRig(PanelAnimator play, SceneCamera? gameCamera, Texture2D? picture)
    {
        float size = PlayLayer.MapSize;
        UIRect view = ScreenKit.Rect(play.Transform, "MiniMapView", size, size);
        view.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-28f, -28f), new Vector2(size, size));
        UIImage cone = UIBuild.Image(
            view.Transform,
            "ViewCone",
            ScreenIcons.ViewCone,
            new Color(1f, 1f, 1f, 0.35f),
            150f,
            150f
        );
        cone.TakesPointer = false;
        UIImage arrow = UIBuild.Image(
            view.Transform,
            "PlayerIcon",
            ScreenIcons.PlayerArrow,
            ScreenStyle.Amber,
            30f,
            30f
        );
        arrow.TakesPointer = false;
        UIImage frame = UIBuild.Image(view.Transform, "Frame", ScreenIcons.MapFrame, Color.White);
        frame.Kind = ImageKind.Sliced;
        frame.Rect.Stretch();
        frame.TakesPointer = false;

        int layer = MiniMap.MapLayer;
        // Clears one bit of the mask and keeps the rest: for layer 3, 1 << 3 is 8, and a mask of
        // 15 becomes 7. Without this the map's plane and marks could show in the main view.
        if (gameCamera != null)
            gameCamera.VisibleLayers &= ~(1 << layer);
        // The loop runs over the map layer's own number as well, so objects on it do not collide
        // with each other either.
        for (int i = 0; i < Layers.Count; i++)
            Physics.SetLayersCollide(layer, i, false);

        // The plane is centred on the world's origin in x and z and is as wide as the city grid in
        // both directions.
        var space = new SceneObject("MapWorldSpace");
        space.Transform.Position = new Vector3(0f, PlaneHeight, 0f);
        WorldSpaceForMiniMap world = space.Add(
            new WorldSpaceForMiniMap { Size = new Vector2(CityGrid.Max - CityGrid.Min, CityGrid.Max - CityGrid.Min) }
        );

        // Held off until the camera, the MiniMap fields and the highlight template are all set.
        var rig = new SceneObject("MiniMap", null, false);
        var cam = new SceneObject("MiniMapCamera", rig.Transform);
        cam.Transform.LocalPosition = new Vector3(0f, CameraHeight, 0f);
        // A quarter turn about x points the camera straight down.
        cam.Transform.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        // The plane lies 400 + 80 = 480 below the camera while the rig is at height zero; the far
        // clip is 530, which leaves 50 to spare.
        SceneCamera camera = cam.Add(
            new SceneCamera
            {
                Orthographic = true,
                OrthographicSize = 120f,
                NearClip = 1f,
                FarClip = CameraHeight - PlaneHeight + 50f,
                Depth = 10f,
                Clear = CameraClear.Color,
                Background = SeaBackground,
                DrawShadows = false,
            }
        );
        MiniMap map = rig.Add(
            new MiniMap
            {
                GameCamera = gameCamera?.SceneObject,
                MiniMapCamera = camera,
                WorldSpace = world,
                PlayerIcon = arrow,
                VisibleAreaImage = cone,
                MapView = view,
                MapTexture = picture,
            }
        );
        // Set before the rig is switched on, so the map has the template when it wakes.
        map.m_HighLightPrefab = HighlightRing;
        rig.SetActive(true);
        // The way mark starts hidden and the player's mark starts shown; the higher SortLayer
        // value belongs to the player's.
        map.UserMark = Mark("WayMark", ScreenIcons.QuestPin, ScreenStyle.Cyan, 4f, false);
        map.PlayerMark = Mark("PlayerMark", ScreenIcons.PlayerArrow, ScreenStyle.Amber, 6f, true)
            .GetComponent<MarkForMiniMap>();
        return map;
    }

    /// <summary>The ring that swells out of the icons of marks that ask to be seen (the quests' beacons).</summary>
    public static readonly Template HighlightRing = Templates.Register(
        new Template(
            "MapHighlightRing",
            o =>
            {
                // Puts the ring on the layer cleared from the game camera, so it is drawn on the
                // map and not in the street.
                o.Layer = MiniMap.MapLayer;
                var ring = o.Add(
                    new Engine.Rendering.Effects.WorldSprite
                    {
                        Texture = ScreenIcons.Ring.Texture,
                        Blend = BlendMode.Transparent,
                        Facing = Engine.Rendering.Effects.SpriteFacing.Fixed,
                        Material = MarkForMiniMap.MapMaterial(ScreenIcons.Ring.Texture),
                    }
                );
                o.Add(new CircleHighlight { m_Renderer = ring, m_Speed = 0.8f });
            }
        )
    );

    /// <summary>
    /// Returns a mark that has already been awake once, whether or not it is left showing.
    /// </summary>
    private static SceneObject Mark(string name, Sprite icon, Color color, float layer, bool active)
    {
        var o = new SceneObject(name, null, false);
        o.Add(
            new MarkForMiniMap
            {
                IconImage = icon,
                Color = color,
                IconScale = 28f,
                SortLayer = layer,
            }
        );
        // Switched on first with its fields set, so the component wakes even for a mark that
        // should start hidden; the next call then sets the state asked for.
        o.SetActive(true);
        o.SetActive(active);
        return o;
    }
}
