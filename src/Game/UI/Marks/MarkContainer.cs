using Engine.Maths;
using Engine.Scenes;

namespace Game.UI.Marks;

/// <summary>One screen mark: its view, the world object it points at, its hide distance and offset.</summary>
public sealed class MarkContainer
{
    public UIMarkViewBase? mark;
    private Transform? target;

    /// <summary>Metres within which the mark hides; 0 never hides it for being close.</summary>
    public float MinDistanceView = 3f;
    public Vector3 offset;

    public MarkContainer(UIMarkViewBase? view, Transform? target, MarkDetails details)
    {
        mark = view;
        this.target = target;
        SetupMark(details);
    }

    public MarkContainer(UIMarkViewBase? view)
    {
        mark = view;
    }

    public Transform? Target
    {
        get => target;
        set => target = value;
    }

    private void SetupMark(MarkDetails details)
    {
        if (mark == null)
            return;
        mark.SetIconSprite(details.icon);
        mark.IconColor = details.color;
        mark.Transform.LocalScale = details.scale;
        MinDistanceView = details.hideDistance;
        offset = new Vector3(details.offset.X, details.offset.Y, 0f);
    }

    public void FreeResources()
    {
        target = null;
        if (mark != null)
            SceneObject.Destroy(mark.SceneObject);
    }
}
