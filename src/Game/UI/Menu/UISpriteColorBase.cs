using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Menu;

/// <summary>
/// Base of the effects laid over a UI picture or text. The interface draws flat tinted quads, so an effect's
/// "material" is an overlay of its own: a clipped layer over the graphic, named after the effect, that lives
/// while the effect is enabled and that the kind moves and tints every frame.
/// </summary>
public abstract class UISpriteColorBase : Component
{
    public const string MaterialPrefix = "UISprite/";

    /// <summary>The graphic on the same object.</summary>
    public UIGraphic? uispriteRenderer;

    /// <summary>The picture the overlay is drawn with; an effect without one, or with no pixels, switches off.</summary>
    public Sprite? m_Shader;

    /// <summary>The overlay's clipped layer, present while the effect runs.</summary>
    public UIRect? Material { get; private set; }

    /// <summary>The overlay's picture inside <see cref="Material"/>.</summary>
    protected UIImage? Overlay { get; private set; }

    private string DisplayName => GetType().Name.Replace("UISpriteColorBase.", "");

    protected override void OnEnable()
    {
        uispriteRenderer = GetComponent<UIGraphic>();
        if (uispriteRenderer == null)
        {
            Off("'" + GetType().Name + "' without UISpriteRenderer, disabled.");
            return;
        }
        if (m_Shader == null)
        {
            Off("Failed to load 'Shader', " + DisplayName + " disabled.");
            return;
        }
        if (m_Shader.Texture == null)
        {
            Off("Shader 'Shader' not supported, " + DisplayName + " disabled.");
            return;
        }
        MakeMaterial();
        Initialize();
    }

    protected override void OnDisable()
    {
        if (Material != null)
            SceneObject.Destroy(Material.SceneObject);
        Material = null;
        Overlay = null;
    }

    protected override void OnFrame()
    {
        uispriteRenderer ??= GetComponent<UIGraphic>();
        if (uispriteRenderer != null && Material != null)
            UpdateShader();
    }

    /// <summary>Runs once the overlay exists.</summary>
    protected virtual void Initialize() { }

    /// <summary>Runs every frame while the overlay exists.</summary>
    protected virtual void UpdateShader() { }

    // The layer covers the graphic and clips what moves over it; neither takes the pointer from the graphic.
    private void MakeMaterial()
    {
        var layer = new SceneObject(MaterialPrefix + DisplayName, Transform);
        UIRect rect = layer.Add(new UIRect());
        rect.Stretch();
        layer.Add(new UIMask { ShowGraphic = false });
        var picture = new SceneObject("Overlay", layer.Transform);
        Overlay = picture.Add(
            new UIImage
            {
                Sprite = m_Shader,
                Color = Color.White,
                TakesPointer = false,
            }
        );
        Material = rect;
    }

    private void Off(string warning)
    {
        Log.Warning(warning);
        Enabled = false;
    }
}
