/*
 * Keeps one countdown at a time for one quest. StartCountdown sets the time and the quest, OnStep
 * takes time off and repaints the text, and EndCountdown resets both when the time runs out or
 * that quest is cancelled. Since Instance throws when there is no manager, callers ask HasInstance
 * first.
 */
using System;
using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using Game.GlobalComponent.Qwest;
using Game.UI;
using Game.UI.Ads;

namespace Game.Missions;

/// <summary>
/// The clock of the running timed quest: counts down on the physics step (so a pause stops it), shows minutes and
/// seconds, and fails the quest when the time is up.
/// </summary>
public sealed class QwestTimerManager : Component
{
    private static QwestTimerManager? instance;

    public UIText? TimerText;

    private bool countdown;
    private float currentTimerValue;
    /// <summary>
    /// The time given at the start; added time does not raise it, so percentage bonuses keep the
    /// same base.
    /// </summary>
    private float maxTimerValue;
    private Qwest? currentQwest;
    /// <summary>
    /// The minutes and seconds last painted, kept so that the text is rebuilt only when a digit
    /// changes.
    /// </summary>
    private float displayedMin;
    private float displayedSec;

    public static QwestTimerManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("Qwest Timer Manager not found!");

    public static bool HasInstance => instance.Exists();

    public bool Counting => countdown;

    /// <summary>Seconds left.</summary>
    public float TimeLeft => currentTimerValue;

    public Qwest? TimedQwest => currentQwest;

    protected override void OnCreate() => instance = this;

    public void StartCountdown(float timerValue, Qwest qwest)
    {
        countdown = true;
        currentTimerValue = timerValue;
        maxTimerValue = timerValue;
        currentQwest = qwest;
        RefreshDisplay();
        TimerText?.SceneObject.SetActive(true);
    }

    public void EndCountdown()
    {
        countdown = false;
        if (TimerText != null)
            TimerText.Text = "";
        currentQwest = null;
        displayedMin = 0f;
        displayedSec = 0f;
        currentTimerValue = 0f;
        TimerText?.SceneObject.SetActive(false);
    }

    public void AddAdditionalTime(float value) => currentTimerValue += value;

    public void AddAdditionalTimeOfProcentMaxTime(float procent)
    {
        // The argument is a fraction: 0.25 of a 90 second quest adds 22.5 seconds, and the message
        // says 22 because the cast drops the rest.
        float added = maxTimerValue * procent;
        currentTimerValue += added;
        InGameLogManager.Instance.RegisterNewMessage(
            MessageType.AddQuestTime,
            ((int)added).ToString(CultureInfo.InvariantCulture)
        );
    }

    public void QwestCanceled(Qwest qwest)
    {
        // Cancelling some other quest leaves the clock running.
        if (qwest == currentQwest)
            EndCountdown();
    }

    protected override void OnStep()
    {
        if (!countdown)
            return;
        // Reaching zero and failing are separate steps: 00:00 is painted first, and time added
        // before the next step still keeps the quest alive.
        if (currentTimerValue > 0f)
        {
            // The last step stops at 00:00 rather than showing a time below zero.
            currentTimerValue = MathF.Max(0f, currentTimerValue - Time.DeltaTime);
            // Asked on each step under five seconds, not just once.
            if (currentTimerValue < 5f)
                AdsTestManager.Instance?.OfferAssistance(HelpfullAdsType.Time, null);
            RefreshDisplay();
            return;
        }
        Qwest? failed = currentQwest;
        if (failed != null && GameEventManager.HasInstance)
            GameEventManager.Instance.QwestFailed(failed);
        EndCountdown();
    }

    private void RefreshDisplay()
    {
        // 125.7 seconds gives 2 and 5, shown as 02:05.
        float min = MathF.Floor(currentTimerValue / 60f);
        float sec = MathF.Floor(currentTimerValue % 60f);
        // The length test matters after EndCountdown, which leaves 0 and 0 with a blank text: a
        // countdown starting below one second would otherwise stay blank.
        if (min == displayedMin && sec == displayedSec && TimerText != null && TimerText.Text.Length > 0)
            return;
        displayedMin = min;
        displayedSec = sec;
        if (TimerText != null)
            TimerText.Text =
                min.ToString("00", CultureInfo.InvariantCulture)
                + ":"
                + sec.ToString("00", CultureInfo.InvariantCulture);
    }
}
