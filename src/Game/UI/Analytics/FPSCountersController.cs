using System;
using System.Collections;
using Engine.Scenes;

namespace Game.UI.Analytics;

/// <summary>
/// Measures the frame rate once: for 40 s it sorts each frame into normal ones (within 0.6 to 1.4 times the running
/// mean) and spikes (longer), then hands over to a callback.
/// </summary>
public sealed class FPSCountersController
{
    public const float TimeThresholdToStopCountFPS = 40f;
    public const float UpperScale = 1.4f;
    public const float LowerScale = 0.6f;

    public readonly FPSCounter NormalFPS = new();
    public readonly FPSCounter SpikeFPS = new();
    private int frameCount;
    private float movingAverageSec;
    private float upperBound;
    private float lowerBound;

    public float UpperBound => upperBound;

    /// <summary>Counts frames until 40 s of game time have passed, then invokes <paramref name="callback"/>.</summary>
    public IEnumerator StartCount(Action callback)
    {
        float start = Time.Now;
        while (true)
        {
            yield return WaitEndOfFrame.Instance;
            if (Time.Now - start > TimeThresholdToStopCountFPS)
            {
                callback();
                yield break;
            }
            AddFrame(Time.DeltaTime);
        }
    }

    /// <summary>Adds one frame of the given length (seconds) to the running mean and to its counter.</summary>
    public void AddFrame(float deltaTime)
    {
        frameCount++;
        movingAverageSec += (deltaTime - movingAverageSec) / frameCount;
        upperBound = movingAverageSec * UpperScale;
        lowerBound = movingAverageSec * LowerScale;
        if (deltaTime >= lowerBound && deltaTime <= upperBound)
            NormalFPS.Add(deltaTime);
        else if (deltaTime > upperBound)
            SpikeFPS.Add(deltaTime);
    }

    /// <summary>How many percent the mean spike lies above the upper bound; 0 with no spike or no bound.</summary>
    public int GetPercentageFPSAtUpperBound()
    {
        if (SpikeFPS.HitsCount == 0 || upperBound <= 0f)
            return 0;
        return (int)(SpikeFPS.SecodsCount / SpikeFPS.HitsCount * 100f / upperBound) - 100;
    }
}
