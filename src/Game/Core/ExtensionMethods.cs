using Engine.Scenes;

namespace Game.Core;

public static class ExtensionMethods
{
    /// <summary>Detaches and destroys every child, first to last.</summary>
    public static void DestroyChildrens(this Transform t)
    {
        while (t.ChildCount > 0)
        {
            Transform first = t.GetChild(0);
            first.SetParent(null);
            SceneObject.Destroy(first.SceneObject);
        }
    }
}
