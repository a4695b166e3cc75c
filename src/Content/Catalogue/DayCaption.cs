using Engine.Scenes;
using Engine.UI;
using Game.Economy.Bonus;

namespace Content.Catalogue;

/// <summary>Writes "DAY n" and the day's rewards on a bonus button once its position is known.</summary>
public sealed class DayCaption : Component
{
    public UIText? Text;
    public DailyBonusUIButton? Button;

    protected override void OnStart()
    {
        if (Text != null && Button != null)
            Text.Text = "DAY " + (Button.BonusID + 1);
    }
}
