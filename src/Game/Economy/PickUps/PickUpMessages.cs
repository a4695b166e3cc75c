/*
 * Turns amounts into culture-independent text and passes them through Say to the in-game log,
 * dropping the message when no log manager exists, so pick-ups can report without checking for a
 * HUD.
 */
using System.Globalization;
using Game.UI;

namespace Game.Economy.PickUps;

/// <summary>What the HUD's message log says when a pick-up is taken.</summary>
public static class PickUpMessages
{
    public static void Money(int amount) => Say(MessageType.Money, amount.ToString(CultureInfo.InvariantCulture));

    public static void Energy(float amount) => Say(MessageType.Enegry, amount.ToString(CultureInfo.InvariantCulture));

    public static void Say(MessageType type, string text)
    {
        if (InGameLogManager.HasInstance)
            InGameLogManager.Instance.RegisterNewMessage(type, text);
    }
}
