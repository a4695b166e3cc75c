using System;

namespace Engine.Scenes;

/// <summary>Yielded by a routine: resume once this says it no longer needs to wait (checked each frame).</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}

/// <summary>Waits scaled seconds; a time scale of 0 holds it.</summary>
public sealed class Wait : IWait
{
    private readonly float _seconds;
    private double _until = double.NaN;

    public Wait(float seconds) => _seconds = seconds;

    public bool KeepWaiting
    {
        get
        {
            Runtime rt = Runtime.Current;
            if (double.IsNaN(_until))
                _until = rt.ScaledTime + _seconds;
            if (rt.ScaledTime + 1e-9 >= _until)
            {
                _until = double.NaN;
                return false;
            }
            return true;
        }
    }

    internal void Arm() => _until = Runtime.Current.ScaledTime + _seconds;
}

/// <summary>Waits real seconds, also while time is stopped.</summary>
public sealed class WaitRealtime : IWait
{
    private readonly float _seconds;
    private double _until = double.NaN;

    public WaitRealtime(float seconds) => _seconds = seconds;

    public bool KeepWaiting
    {
        get
        {
            Runtime rt = Runtime.Current;
            if (double.IsNaN(_until))
                _until = rt.RealTime + _seconds;
            if (rt.RealTime + 1e-9 >= _until)
            {
                _until = double.NaN;
                return false;
            }
            return true;
        }
    }

    internal void Arm() => _until = Runtime.Current.RealTime + _seconds;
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
