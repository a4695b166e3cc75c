using Engine.Scenes;

namespace Game.UI.Performance;

/// <summary>Counts frames for its time; 58 frames a second scores 100.</summary>
public sealed class FpsTest : PerformanceTest
{
    public float MaxFps = 58f;
    private float timer;
    private float sumFps;
    private int fpsCounter;
    private float fps;
    private float absFps;
    private bool isInit;

    public float AbsFps => absFps;

    public override void Init()
    {
        isInit = true;
        timer = DetectingTime;
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        Timer();
        ChangeFps();
    }

    /// <summary>Counts the test's time down; at zero the frames counted so far, per second, are the result.</summary>
    public void Timer()
    {
        timer -= Time.DeltaTime;
        if (timer > 0f)
            return;
        isInit = false;
        absFps = fpsCounter / DetectingTime;
        EndTesting();
    }

    /// <summary>Adds this frame to the running sums.</summary>
    public void ChangeFps()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f)
            return;
        sumFps += 1f / dt;
        fpsCounter++;
        fps = 1f / dt;
        absFps = sumFps / fpsCounter;
    }

    public float LastFps => fps;

    public override void EndTesting()
    {
        Result = absFps * (100f / MaxFps);
        CallEndTestingEvent(Result, this);
    }
}
