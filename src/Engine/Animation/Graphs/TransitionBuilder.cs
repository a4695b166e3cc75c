using System.Collections.Generic;

namespace Engine.Animation.Graphs;

/// <summary>Declares a transition's conditions and timing.</summary>
public sealed class TransitionBuilder
{
    internal readonly List<(string parameter, ConditionMode mode, float threshold)> Conditions = new();
    internal float Duration = 0.25f;
    internal bool HasExitTime;
    internal float ExitTime;
    internal float Offset;
    internal bool ToSelf;

    public TransitionBuilder If(string parameter) => Add(parameter, ConditionMode.If, 0f);

    public TransitionBuilder IfNot(string parameter) => Add(parameter, ConditionMode.IfNot, 0f);

    public TransitionBuilder Greater(string parameter, float value) => Add(parameter, ConditionMode.Greater, value);

    public TransitionBuilder Less(string parameter, float value) => Add(parameter, ConditionMode.Less, value);

    public TransitionBuilder Equal(string parameter, float value) => Add(parameter, ConditionMode.Equals, value);

    public TransitionBuilder NotEqual(string parameter, float value) => Add(parameter, ConditionMode.NotEquals, value);

    /// <summary>Cross-fade length in seconds; 0 switches at once.</summary>
    public TransitionBuilder Fade(float seconds)
    {
        Duration = seconds;
        return this;
    }

    /// <summary>Waits for the source state's normalised time (below 1: once per loop).</summary>
    public TransitionBuilder AtExitTime(float normalisedTime)
    {
        HasExitTime = true;
        ExitTime = normalisedTime;
        return this;
    }

    /// <summary>Starts the destination at this normalised time.</summary>
    public TransitionBuilder StartAt(float normalisedTime)
    {
        Offset = normalisedTime;
        return this;
    }

    /// <summary>Lets an any-state transition restart the state that already plays.</summary>
    public TransitionBuilder AllowSelf()
    {
        ToSelf = true;
        return this;
    }

    private TransitionBuilder Add(string parameter, ConditionMode mode, float threshold)
    {
        Conditions.Add((parameter, mode, threshold));
        return this;
    }
}
