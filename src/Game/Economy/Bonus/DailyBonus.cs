using Engine.UI;
using Game.Economy.Items;

namespace Game.Economy.Bonus;

/// <summary>One day's bonus of the cycle.</summary>
public sealed class DailyBonus
{
    public Sprite? Icon;
    public Sprite? ReceivedIcon;
    public int Money;
    public int Gems;
    public GameItem? Item;
}
