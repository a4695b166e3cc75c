/*
 * Keeps a flat icon over its object's X and Z on the map and swaps it for a rim arrow when the
 * map's target is too far away. OnCreate takes the range and icon height from MiniMap.Instance and
 * draws the icon; without a map it draws nothing. OnFrame then moves and scales the icon, while
 * the Visibility routine, started only if there is an arrow picture, chooses between icon and
 * arrow. The drawing flag gates this work, and ShowIcon and HideIcon change it together with the
 * sprites' alpha.
 */
using System;
using System.Collections;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Map;

/// <summary>
/// Shows its object on the map: an icon lying flat above the map plane, and, when the object is beyond the
/// mini-map's circle, an arrow on the rim pointing at it.
/// </summary>
public class MarkForMiniMap : Component
{
    /// <summary>
    /// Fallback that MiniMap.MapLayer returns when the map's named layer is not found.
    /// </summary>
    public const int MMLayer = 21;
    /// <summary>
    /// Taken off MiniMapOrthographicSize to give the radius at which arrows sit: 120 - 13 = 107
    /// with the map's default size.
    /// </summary>
    public const float MarkVisibleOffset = 13f;
    public const float ScaleCounterReduction = 8f;

    public Sprite? IconImage;

    /// <summary>Without an arrow picture the mark never shows an arrow.</summary>
    public Sprite? ArrowImage;
    public bool RotateArrow = true;
    public bool FullMapArrow = true;
    /// <summary>
    /// Read only when FullMapArrow is false: the arrow then needs a distance below this value, so
    /// the default of 0 gives no arrow.
    /// </summary>
    public float NotFullMapVisibleRange;
    public Color Color = new(1f, 1f, 1f, 1f);
    public float IconScale = 20f;
    public float ArrowScale = 90f;

    /// <summary>Height offset of this mark's icons above the others.</summary>
    public float SortLayer;
    public bool highLight;

    /// <summary>
    /// The icon and arrow are created under the map's WorldSpace, not under this object, so
    /// OnDisable has to hide them and OnDestroy has to destroy them explicitly.
    /// </summary>
    protected SceneObject? drawedIcon;
    protected SceneObject? drawedArrow;
    protected WorldSprite? drawedIconSprite;
    protected WorldSprite? drawedArrowSprite;
    protected bool drawing;
    protected float iconY;
    protected MiniMap? miniMap;
    private Transform? parent;
    private float visibleRange;
    private Routine? visibility;

    public bool IsDrawing => drawing;

    /// <summary>The created icon object, or null.</summary>
    public SceneObject? Icon => drawedIcon;

    /// <summary>The created arrow object, or null.</summary>
    public SceneObject? Arrow => drawedArrow;

    protected override void OnCreate()
    {
        miniMap = MiniMap.Instance;
        if (miniMap == null)
            return;
        parent = miniMap.WorldSpace?.Transform;
        visibleRange = miniMap.MiniMapOrthographicSize - MarkVisibleOffset;
        iconY = (parent != null ? parent.Position.Y : 0f) + 1f + SortLayer;
        DrawIcon();
    }

    public virtual void DrawIcon()
    {
        // The drawedIcon check lets OnCreate run a second time, which RotateIcon can cause,
        // without making a second icon.
        if (drawedIcon != null || miniMap == null)
            return;
        Vector3 p = Transform.Position;
        drawedIcon = NewMapObject("MapIcon", IconImage, IconScale, 90f, out drawedIconSprite);
        drawedIcon.Transform.Position = new Vector3(p.X, iconY, p.Z);
        drawing = true;
        HighLight(drawedIcon, drawedIconSprite);
    }

    /// <summary>
    /// Reached from a tap through MiniMap.MarkOnClick and MarkButton; a subclass overrides it to
    /// react.
    /// </summary>
    public virtual void MarckOnClick() { }

    protected override void OnEnable()
    {
        if (ArrowImage != null)
            visibility = Run(Visibility());
        ShowIcon();
    }

    protected override void OnDisable()
    {
        HideIcon();
        StopRoutine(visibility);
        visibility = null;
    }

    protected override void OnDestroy()
    {
        SceneObject.Destroy(drawedIcon);
        SceneObject.Destroy(drawedArrow);
    }

    public void ShowIcon()
    {
        drawing = true;
        SetAlpha(1f);
    }

    public void HideIcon()
    {
        drawing = false;
        SetAlpha(0f);
    }

    public void RotateIcon(Vector3 eulerRotation)
    {
        // MiniMap.ChangeMapSize activates the player's mark and rotates it in the same call, so
        // the icon may not be drawn yet.
        if (drawedIcon == null)
            OnCreate();
        if (drawedIcon != null)
            drawedIcon.Transform.LocalRotation = Quaternion.Euler(90f, eulerRotation.Y, 0f);
    }

    protected override void OnFrame()
    {
        if (!drawing || drawedIcon == null || miniMap == null)
            return;
        Vector3 p = Transform.Position;
        drawedIcon.Transform.Position = new Vector3(p.X, iconY, p.Z);
        // On the full map the icon grows with the camera's size, so it does not shrink away when
        // zoomed out: at the defaults, 20 + 550 / 8 = 88.75.
        float scale = IconScale;
        if (miniMap.IsFullScreen && miniMap.MiniMapCamera != null)
            scale += miniMap.MiniMapCamera.OrthographicSize / ScaleCounterReduction;
        drawedIcon.Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    private IEnumerator Visibility()
    {
        // Has no exit of its own; OnDisable ends it through the stored visibility handle.
        while (true)
        {
            yield return WaitEndOfFrame.Instance;
            UpdateArrow();
        }
    }

    private void UpdateArrow()
    {
        if (!drawing || miniMap == null)
            return;
        SceneObject? target = miniMap.Target;
        if (target == null)
        {
            DrawArrow(false, Vector3.Zero);
            return;
        }
        Vector3 t = target.Transform.Position;
        Vector3 m = Transform.Position;
        // Both points are put at iconY so that a difference in height does not count towards the
        // distance.
        var from = new Vector3(t.X, iconY, t.Z);
        var to = new Vector3(m.X, iconY, m.Z);
        float distance = Vector3.Distance(from, to);
        bool far = distance > visibleRange && !miniMap.IsFullScreen;
        // Here distance exceeds visibleRange, so with a positive range the division cannot be by
        // zero. With a range of 107, a mark 300 units along X from the target gets its arrow 107
        // units along X.
        if (far && (FullMapArrow || distance < NotFullMapVisibleRange))
            DrawArrow(true, from + (to - from) / distance * visibleRange);
        else
            DrawArrow(false, Vector3.Zero);
    }

    private void DrawArrow(bool show, Vector3 at)
    {
        if (!drawing)
            return;
        // The arrow is made the first time it is needed and afterwards only switched on and off.
        if (show && drawedArrow == null)
        {
            drawedArrow = NewMapObject("ArrowIcon", ArrowImage, ArrowScale, 90f, out drawedArrowSprite);
            HighLight(drawedArrow, drawedArrowSprite);
        }
        if (drawedArrow != null)
        {
            drawedArrow.SetActive(show);
            if (show)
            {
                drawedArrow.Transform.Position = new Vector3(at.X, iconY, at.Z);
                float heading = 0f;
                if (RotateArrow)
                {
                    // Taking X before Z measures the angle from +Z: a mark straight along +X from
                    // the arrow gives 90, one along +Z gives 0.
                    Vector3 d = Transform.Position - at;
                    heading = MathF.Atan2(d.X, d.Z) * Mathx.RadToDeg;
                }
                drawedArrow.Transform.Rotation = Quaternion.Euler(90f, heading, 0f);
            }
        }
        // Icon and arrow take turns. The icon's ring is its child, so it disappears with it while
        // the arrow shows.
        drawedIcon?.SetActive(!show);
    }

    // The map's ring, under the icon at its own size, wearing the icon's colour.
    private void HighLight(SceneObject icon, WorldSprite? sprite)
    {
        if (!highLight || miniMap?.m_HighLightPrefab == null)
            return;
        // As a child of the icon the ring follows its position and scale. CircleHighlight
        // multiplies the sprite's alpha into its own, so HideIcon blanks the ring too.
        SceneObject ring = miniMap.m_HighLightPrefab.Spawn(icon.Transform);
        ring.Transform.LocalScale = Vector3.One;
        CircleHighlight? circle = ring.GetComponent<CircleHighlight>();
        if (circle != null)
            circle.m_ControlSpriteRender = sprite;
    }

    private SceneObject NewMapObject(string name, Sprite? sprite, float scale, float pitch, out WorldSprite renderer)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Rotation = Quaternion.Euler(pitch, 0f, 0f);
        o.Transform.LocalScale = new Vector3(scale, scale, scale);
        // MiniMap.BuildPlane limits the map camera to this layer, so an object left on another one
        // would not appear on the map.
        o.Layer = MiniMap.MapLayer;
        renderer = o.Add(
            new WorldSprite
            {
                Texture = sprite?.Texture,
                Blend = BlendMode.Transparent,
                Facing = SpriteFacing.Fixed,
                Color = Color,
                Material = MapMaterial(sprite?.Texture),
            }
        );
        return o;
    }

    /// <summary>
    /// One material per texture, shared by the marks that use it. Per-mark tint therefore belongs
    /// in WorldSprite.Color; changing a cached material would change the other marks too.
    /// </summary>
    private static readonly System.Collections.Generic.Dictionary<Texture2D, Material> unhazed = new();

    /// <summary>
    /// The material of a picture drawn on the map: the map camera looks down from far above, and the city's haze
    /// would wash every icon to the fog's colour.
    /// </summary>
    public static Material? MapMaterial(Texture2D? texture)
    {
        if (texture == null)
            return null;
        if (!unhazed.TryGetValue(texture, out Material? m))
        {
            m = new Material(Engine.Rendering.Effects.EffectMaterials.Get(texture, BlendMode.Transparent))
            {
                ReceivesFog = false,
            };
            unhazed[texture] = m;
        }
        return m;
    }

    /// <summary>Tints the drawn icon (and keeps the tint for when it is shown again).</summary>
    protected void SetIconColor(Color color)
    {
        Color = color;
        // While the mark is hidden the alpha stays 0, so a new tint does not bring the icon back
        // into view.
        if (drawedIconSprite != null)
            drawedIconSprite.Color = new Color(color.R, color.G, color.B, drawing ? color.A : 0f);
    }

    protected void SetIconSprite(Sprite? sprite)
    {
        // Texture and material must change together, because MapMaterial ties each material to one
        // texture.
        if (drawedIconSprite != null)
        {
            drawedIconSprite.Texture = sprite?.Texture;
            drawedIconSprite.Material = MapMaterial(sprite?.Texture);
        }
    }

    private void SetAlpha(float alpha)
    {
        var c = new Color(Color.R, Color.G, Color.B, alpha);
        if (drawedIconSprite != null)
            drawedIconSprite.Color = c;
        if (drawedArrowSprite != null)
            drawedArrowSprite.Color = c;
    }
}
