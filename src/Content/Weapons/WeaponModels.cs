using Engine.Scenes;
using Engine.UI;

namespace Content.Weapons;

/// <summary>Puts each weapon's model and icon on its template.</summary>
public static class WeaponModels
{
    /// <summary>The model object under the weapon's root; the minigun's turning part is its child "Barrels".</summary>
    public static SceneObject Attach(SceneObject root, WeaponSpec s)
    {
        var model = new SceneObject("Model", root.Transform);
        new SceneObject("Barrels", model.Transform);
        return model;
    }

    public static Sprite? Icon(WeaponSpec s) => null;
}
