/*
 * Keeps a fixed set of screen marks on the nearest matching objects. Initialize makes the buffer
 * and the marks, each Processing turn refills, sorts and reassigns, and Release gives the marks
 * up. SearchProcessing calls them in that order.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.UI.Marks;
using Game.Vehicles;

namespace Game.Missions.Search;

/// <summary>
/// Marks the nearest objects of a kind that the pool has handed out and that pass a condition: every turn the
/// candidates are sorted by distance to the player and the marks go to the nearest suitable ones.
/// </summary>
public sealed class SearchProcess<T> : ISeachProcess
    where T : Component
{
    /// <summary>
    /// The most candidates one turn can hold.
    /// </summary>
    public const int BufferSize = 200;

    public T[] m_Founded = Array.Empty<T>();
    private List<MarkContainer> containersMarks = new();
    /// <summary>
    /// Read with markType in Initialize, so both must be set before it runs.
    /// </summary>
    public int countMarks = 10;
    public string markType = "Kill";
    public Predicate<T> Condition;
    private DistanceComparer<T> comparer = new();

    public SearchProcess()
    {
        Condition = DefaultCondition;
    }

    public SearchProcess(Predicate<T> condition)
    {
        Condition = condition;
    }

    public IReadOnlyList<MarkContainer> Marks => containersMarks;

    public static bool DefaultCondition(T obj) => true;

    public void Initialize()
    {
        comparer = new DistanceComparer<T>();
        m_Founded = new T[BufferSize];
        containersMarks = new List<MarkContainer>(countMarks);
        UIMarkManager? marks = UIMarkManager.Instance;
        // With no mark manager the list stays empty and Processing has nothing to aim.
        if (marks == null)
            return;
        for (int i = 0; i < countMarks; i++)
            containersMarks.Add(marks.AddDinamicMark(null, markType));
    }

    public void Processing()
    {
        int n = PoolManager.HasInstance ? PoolManager.Instance.GetItemInUse(m_Founded) : 0;
        int index = 0;
        if (n > 0)
        {
            PlayerInteractionsManager? player = PlayerInteractionsManager.Instance;
            // Without a player the sort uses the last known position.
            if (player != null)
                comparer.playerPosition = player.GetPlayerPosition();
            // Only the first n entries belong to this turn; those behind may be null or left from
            // an earlier one.
            Array.Sort(m_Founded, 0, n, comparer);
            for (int i = 0; i < n && index < containersMarks.Count; i++)
            {
                if (!Condition(m_Founded[i]))
                    continue;
                // The index moves on a match only: if candidates 0, 2 and 5 pass, they take marks
                // 0, 1 and 2.
                containersMarks[index++].Target = m_Founded[i].Transform;
            }
        }
        // Spare marks drop their target, or they would stay on objects that no longer qualify.
        for (; index < containersMarks.Count; index++)
            containersMarks[index].Target = null;
    }

    public void Release()
    {
        UIMarkManager? marks = UIMarkManager.Instance;
        if (marks == null)
            return;
        foreach (MarkContainer m in containersMarks)
            marks.RemoveDinamicMarks(m);
    }
}
