using Engine.Scenes;
using Engine.UI;

namespace Content.Screens;

/// <summary>Shows a level tile's lock in place of its number while its button cannot be pressed.</summary>
public sealed class LevelLock : Component
{
    public SceneObject? Lock;
    public SceneObject? Number;
    public UIButton? Button;

    protected override void OnStart()
    {
        bool open = Button == null || Button.Interactable;
        Lock?.SetActive(!open);
        Number?.SetActive(open);
    }
}
