using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Playtest.Scenarios;

/// <summary>Finds where a named on-screen control is drawn, so a scenario can click it as a player would.</summary>
public static class ControlLocator
{
    /// <summary>The screen rectangle of the first shown control of that name, or null.</summary>
    public static Rect? Find(string name)
    {
        SceneObject? o = SceneObject.Find(name);
        UIRect? r = o?.GetComponent<UIRect>();
        return r != null && r.IsShown ? r.ScreenRect : null;
    }
}
