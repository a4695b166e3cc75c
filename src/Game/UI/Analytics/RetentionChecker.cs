/*
 * Keeps the time of the first game in the profile and turns the whole hours since then into a
 * return window. Every query goes through GetDateOfTheFirstGame, so merely asking for a window can
 * write the date. No record is kept of windows already reported: the answer stays true for as long
 * as the hours fit.
 */
using System;
using Engine.Scenes;
using Game.Core;

namespace Game.UI.Analytics;

/// <summary>Knows when the first game was and which return window the player is in now.</summary>
public sealed class RetentionChecker
{
    public const string PrefexKey = "Retention";
    public const string DateOfTheFirstGameKey = "RetentionDateOfTheFirstGame";

    private DateTime dateTimeOfTheFirstGame;
    private bool dateTimeOfTheFirstGameLoaded;

    public readonly RetentionUniqueEvent[] uniqueEvents =
    {
        new(RetentionUniqueEventType.day0, 0, 1),
        new(RetentionUniqueEventType.day1, 24, 48),
        new(RetentionUniqueEventType.week1, 168, 336),
    };

    /// <summary>
    /// The cast drops the fraction, so 1 h 59 min counts as 1, and day0 lasts until two full hours
    /// have passed.
    /// </summary>
    public int GetHoursFromFirstGame() => (int)(Clock.Now - GetDateOfTheFirstGame()).TotalHours;

    public bool NeedSendUniquEvent(out RetentionUniqueEventType type)
    {
        int hours = GetHoursFromFirstGame();
        foreach (RetentionUniqueEvent e in uniqueEvents)
        {
            if (e.LowerBoundOfHours <= hours && hours <= e.UpperBoundOfHours)
            {
                type = e.Type;
                return true;
            }
        }
        // Hours between two windows, such as 2 to 23 or 49 to 167, end here.
        type = RetentionUniqueEventType.none;
        return false;
    }

    public DateTime GetDateOfTheFirstGame()
    {
        if (!BaseProfile.HasKey(DateOfTheFirstGameKey))
        {
            DateTime now = Clock.Now;
            SaveDateOfTheFirstGame(now);
            return now;
        }
        if (!dateTimeOfTheFirstGameLoaded)
        {
            dateTimeOfTheFirstGame = LoadDateOfTheFirstGame();
            dateTimeOfTheFirstGameLoaded = true;
        }
        return dateTimeOfTheFirstGame;
    }

    public void SaveDateOfTheFirstGame(DateTime date) => BaseProfile.StoreValue(date, DateOfTheFirstGameKey);

    public DateTime LoadDateOfTheFirstGame() => BaseProfile.ResolveValue(DateOfTheFirstGameKey, Clock.Now);
}
