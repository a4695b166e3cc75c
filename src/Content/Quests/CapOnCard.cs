using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Content.Quests;

/// <summary>
/// Wears a full-screen button's key cap on the corner of a card inside it, wherever the card stands and whatever
/// the screen's shape, so the key to go on sits by the text that says so.
/// </summary>
public sealed class CapOnCard : Component
{
    public UIButton? Button;
    public UIRect? Card;

    protected override void OnLateFrame()
    {
        if (Button == null || Card == null)
            return;
        Rect screen = Button.Rect.ScreenRect;
        Rect card = Card.ScreenRect;
        if (screen.Width <= 0f || screen.Height <= 0f)
            return;
        Button.CapAnchor = new Vector2((card.XMax - screen.X) / screen.Width, (card.Y - screen.Y) / screen.Height);
    }
}
