using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Menu;

/// <summary>A panel's content slides in from the right each time the panel shows.</summary>
public sealed class ContentAnimation : Component
{
    public UIRect? content;
    public float posX;

    protected override void OnEnable()
    {
        if (content == null)
            return;
        UIRect c = content;
        float y = c.AnchoredPosition.Y;
        c.AnchoredPosition = new Vector2(1000f, y);
        Tween.Value(1000f, posX, 0.5f, x => c.AnchoredPosition = new Vector2(x, y), c.SceneObject).SetRealtime();
    }
}
