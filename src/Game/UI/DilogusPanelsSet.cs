/*
 * Asks one question at a time and holds the game paused until it is answered. DisplayOffer fills
 * the panel and stores both callbacks; YesClick and NoClick pass theirs to Answer, which runs it
 * and then closes through HidePanel. A new offer replaces an unanswered one without calling its
 * callbacks.
 */
using System;
using Engine.Scenes;
using Engine.UI;
using Game.Core;

namespace Game.UI;

/// <summary>The one yes/no dialog of a scene. It pauses the game while it is open, unless the game already was.</summary>
public sealed class DilogusPanelsSet : Component
{
    private static DilogusPanelsSet? instance;

    public SceneObject? Content;
    public SceneObject? HeaderContent;
    public UIText? HeaderText;
    public UIText? MessageText;
    public UIButton? YesButton;

    private Action? currentYesAction;
    private Action? currentNoAction;
    private bool timeWasFrozen;
    private int offers;

    public static DilogusPanelsSet? Instance => instance.Exists() ? instance : null;

    public bool IsOpen => Content != null && Content.ActiveSelf;

    protected override void OnCreate() => instance = this;

    public void DisplayOffer(
        string? header,
        string message,
        Action? onYesAction,
        Action? onNoAction,
        bool disableYesBitton
    )
    {
        offers++;
        Content?.SetActive(true);
        bool hasHeader = header != null;
        HeaderContent?.SetActive(hasHeader);
        if (hasHeader && HeaderText != null)
            HeaderText.Text = header!;
        if (MessageText != null)
            MessageText.Text = message;
        currentYesAction = onYesAction;
        currentNoAction = onNoAction;
        if (YesButton != null)
            YesButton.Interactable = !disableYesBitton;
        // The flag records that this dialog did the pausing, so HidePanel leaves a game paused by
        // something else as it was. A second offer over an open one finds the game paused and
        // keeps the flag.
        if (!GameplayUtils.OnPause())
        {
            GameplayUtils.PauseGame();
            timeWasFrozen = true;
        }
    }

    public void DisplayOffer(string message, Action? onYesAction) =>
        DisplayOffer(null, message, onYesAction, null, false);

    public void YesClick() => Answer(currentYesAction);

    public void NoClick() => Answer(currentNoAction);

    // An answer may open the next offer at once; that one stays up.
    private void Answer(Action? action)
    {
        // If the callback calls DisplayOffer, the count moves from, say, 1 to 2 and hiding is
        // skipped; otherwise HidePanel would wipe the new offer's callbacks.
        int offer = offers;
        action?.Invoke();
        if (offers == offer)
            HidePanel();
    }

    public void HidePanel()
    {
        if (timeWasFrozen)
            GameplayUtils.ResumeGame();
        Content?.SetActive(false);
        currentYesAction = null;
        currentNoAction = null;
        timeWasFrozen = false;
    }
}
