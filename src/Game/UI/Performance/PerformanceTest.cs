using Engine.Scenes;

namespace Game.UI.Performance;

/// <summary>One test of the first-launch benchmark: it runs for a while and reports a score where 100 is fast.</summary>
public abstract class PerformanceTest : Component
{
    public delegate void CalcOfResults(float result, PerformanceTest test);

    public bool IsEnd;

    /// <summary>The test runs but its result is not counted.</summary>
    public bool IsNotReturnResults;

    /// <summary>Seconds the test runs.</summary>
    public float DetectingTime = 3f;

    public float Result;

    public event CalcOfResults? EndTestingEvent;

    /// <summary>Resets and starts the test.</summary>
    public abstract void Init();

    public virtual float GetResult() => Result;

    /// <summary>Computes the result and reports it.</summary>
    public abstract void EndTesting();

    public void CallEndTestingEvent(float result, PerformanceTest test)
    {
        IsEnd = true;
        EndTestingEvent?.Invoke(result, test);
    }
}
