using Engine.Scenes;

namespace Engine.UI;

public sealed partial class UISystem
{
    // Top down: an element is sized (fit to content) before its group places its children, and every rect's
    // transform is written after its parent's size is final.
    private static void LayoutTree(UIRect rect)
    {
        var obj = rect.SceneObject;
        for (int i = 0; i < obj.ComponentCount; i++)
        {
            if (obj.GetComponentAt(i) is UIFitContent fit && fit.Enabled)
                fit.Fit(rect);
        }
        for (int i = 0; i < obj.ComponentCount; i++)
        {
            var c = obj.GetComponentAt(i);
            if (c is ILayoutGroup g && c.Enabled)
                g.Arrange(rect);
        }
        rect.WriteTransform();
        var t = rect.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject;
            if (!child.ActiveSelf)
                continue;
            var r = child.GetComponent<UIRect>();
            if (r != null)
                LayoutTree(r);
        }
    }
}
