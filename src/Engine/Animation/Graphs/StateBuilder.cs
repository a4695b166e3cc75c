using System;
using System.Collections.Generic;
using Engine.Animation.Clips;
using Engine.Animation.Playback;
using Engine.Maths;

namespace Engine.Animation.Graphs;

/// <summary>Declares what a state plays, its speed and its behaviours.</summary>
public sealed class StateBuilder
{
    internal BoneClip? Clip_;
    internal string? ParameterX;
    internal string? ParameterY;
    internal (float x, float y, BoneClip clip)[]? Children;
    internal float Speed_ = 1f;
    internal string? SpeedParameter;
    internal float CycleOffset_;
    internal readonly List<Func<StateBehaviour>> Behaviours = new();

    public StateBuilder Clip(BoneClip clip)
    {
        Clip_ = clip;
        return this;
    }

    /// <summary>Clips along one float parameter, at rising thresholds.</summary>
    public StateBuilder Blend(string parameter, params (float threshold, BoneClip clip)[] children)
    {
        ParameterX = parameter;
        ParameterY = null;
        Children = Array.ConvertAll(children, c => (c.threshold, 0f, c.clip));
        return this;
    }

    /// <summary>Clips at points of the plane of two float parameters (directions and speeds).</summary>
    public StateBuilder Blend(string parameterX, string parameterY, params (float x, float y, BoneClip clip)[] children)
    {
        ParameterX = parameterX;
        ParameterY = parameterY;
        Children = children;
        return this;
    }

    public StateBuilder Speed(float speed)
    {
        Speed_ = speed;
        return this;
    }

    /// <summary>Multiplies the speed by a float parameter; a negative value plays backwards.</summary>
    public StateBuilder SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>Normalised time added when sampling, to start a cycle elsewhere.</summary>
    public StateBuilder CycleOffset(float normalisedTime)
    {
        CycleOffset_ = normalisedTime;
        return this;
    }

    public StateBuilder Behaviour<T>()
        where T : StateBehaviour, new()
    {
        Behaviours.Add(static () => new T());
        return this;
    }

    public StateBuilder Behaviour(Func<StateBehaviour> make)
    {
        Behaviours.Add(make);
        return this;
    }

    internal StateMotion? BuildMotion(Func<string, int> parameter)
    {
        if (Children == null)
            return Clip_ == null ? null : new SingleClip(Clip_);
        var clips = Array.ConvertAll(Children, c => c.clip);
        if (ParameterY == null)
            return new LineBlend(parameter(ParameterX!), Array.ConvertAll(Children, c => c.x), clips);
        return new PlaneBlend(
            parameter(ParameterX!),
            parameter(ParameterY),
            Array.ConvertAll(Children, c => new Vector2(c.x, c.y)),
            clips
        );
    }
}
