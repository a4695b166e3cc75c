using System;
using System.Collections.Generic;
using Engine.Scenes;
using Engine.UI;
using Game.Missions.Story;

namespace Content.Story;

/// <summary>
/// Always says what to do next: the first of its rules that holds gives the objective line, and may point the
/// guidance arrow at a goal. The text is set only when the rule changes.
/// </summary>
public sealed class StoryGuide : Component
{
    public sealed record Rule(Func<bool> When, string Text, Transform? Goal = null);

    public readonly List<Rule> Rules = new();
    public UIText? Line;
    public IntelligentDistanceCalculator? Arrow;

    private Rule? current;

    protected override void OnFrame()
    {
        Rule? now = null;
        foreach (Rule rule in Rules)
        {
            if (rule.When())
            {
                now = rule;
                break;
            }
        }
        if (now == current)
            return;
        current = now;
        if (Line != null)
            Line.Text = now?.Text ?? "";
        if (now?.Goal != null && Arrow.Exists())
            Arrow.target = now.Goal;
    }
}
