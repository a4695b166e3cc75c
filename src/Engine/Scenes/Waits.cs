using System;

namespace Engine.Scenes;

/// <summary>Yielded by a routine: resume once this says it no longer needs to wait (checked each frame).</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}

/// <summary>Waits a span of seconds on one of the runtime's clocks.</summary>
public abstract class TimedWait : IWait
{
    private readonly float _seconds;
    private double _until = double.NaN;

    protected TimedWait(float seconds) => _seconds = seconds;

    /// <summary>The clock the wait counts on, in seconds.</summary>
    protected abstract double Now { get; }

    public bool KeepWaiting
    {
        get
        {
            if (double.IsNaN(_until))
                _until = Now + _seconds;
            if (Now + 1e-9 >= _until)
            {
                _until = double.NaN;
                return false;
            }
            return true;
        }
    }

    internal void Arm() => _until = Now + _seconds;
}

/// <summary>Waits scaled seconds; a time scale of 0 holds it.</summary>
public sealed class Wait : TimedWait
{
    public Wait(float seconds)
        : base(seconds) { }

    protected override double Now => Runtime.Current.ScaledTime;
}

/// <summary>Waits real seconds, also while time is stopped.</summary>
public sealed class WaitRealtime : TimedWait
{
    public WaitRealtime(float seconds)
        : base(seconds) { }

    protected override double Now => Runtime.Current.RealTime;
}

/// <summary>Waits until a condition holds.</summary>
public sealed class WaitUntil : IWait
{
    private readonly Func<bool> _condition;

    public WaitUntil(Func<bool> condition) => _condition = condition;

    public bool KeepWaiting => !_condition();
}

/// <summary>Waits while a condition holds.</summary>
public sealed class WaitWhile : IWait
{
    private readonly Func<bool> _condition;

    public WaitWhile(Func<bool> condition) => _condition = condition;

    public bool KeepWaiting => _condition();
}

/// <summary>Resumes after the frame has been drawn; runs while time is stopped.</summary>
public sealed class WaitEndOfFrame
{
    public static readonly WaitEndOfFrame Instance = new();

    private WaitEndOfFrame() { }
}

/// <summary>Resumes after the next physics step.</summary>
public sealed class WaitStep
{
    public static readonly WaitStep Instance = new();

    private WaitStep() { }
}
