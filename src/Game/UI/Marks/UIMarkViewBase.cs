/*
 * Shows one mark's icon and hides it through the group's alpha, leaving the object active, so
 * hiding stays separate from switching the object off.
 */
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Marks;

/// <summary>The view of one screen mark: an icon whose group alpha shows or hides it.</summary>
public class UIMarkViewBase : Component
{
    public UIImage? m_Image;
    public UIGroup? m_CanvasGroup;
    private UIRect? m_Rect;

    public UIRect Rect => m_Rect ??= UIRect.Of(SceneObject);

    public void SetIconSprite(Sprite? sprite)
    {
        if (m_Image != null)
            m_Image.Sprite = sprite;
    }

    public Color IconColor
    {
        // Without an image the colour reads as white and writes are dropped.
        get => m_Image?.Color ?? Color.White;
        set
        {
            if (m_Image != null)
                m_Image.Color = value;
        }
    }

    public void Hide(bool value)
    {
        if (m_CanvasGroup != null)
            m_CanvasGroup.Alpha = value ? 0f : 1f;
    }

    /// <summary>
    /// Without a group, Hide does nothing and this stays false.
    /// </summary>
    public bool IsHidden => m_CanvasGroup != null && m_CanvasGroup.Alpha <= 0f;
}
