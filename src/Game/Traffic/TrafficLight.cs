using Engine.Scenes;

namespace Game.Traffic;

/// <summary>
/// A light that runs red, yellow, green and back from the game clock alone, so lights with equal timings run in
/// step and a light with <see cref="RedFirst"/> runs the mirror sequence: the two axes of a junction never both go.
/// </summary>
public sealed class TrafficLight : Component
{
    public const string TrafficObstaclesLayerName = "TrafficPseudoObstacles";

    public static bool IsDebug;

    public bool RedFirst;

    /// <summary>Entry i has colour value i: red, yellow, green.</summary>
    public LightObjects[] LightAndObjects = System.Array.Empty<LightObjects>();

    private float lastSignalChangeTime;
    private TrafficLightColor currentTrafficLight = TrafficLightColor.Red;
    private float currentSignalLength;
    private bool redPhase;
    private float cycleTime;

    public TrafficLightColor CurrentColor => currentTrafficLight;

    protected override void OnCreate()
    {
        // The walk turns at each end, passing the end colours twice in a row: halves add up to their whole time.
        if (LightAndObjects.Length > 0)
        {
            LightAndObjects[0].ActiveTime *= 0.5f;
            if (LightAndObjects.Length > 1)
                LightAndObjects[^1].ActiveTime *= 0.5f;
        }
        cycleTime = 0f;
        foreach (LightObjects e in LightAndObjects)
        {
            cycleTime += e.ActiveTime;
            foreach (SceneObject? o in e.Objects)
                o?.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        float t = Time.Now;
        int c = cycleTime > 0f ? (int)System.MathF.Floor(t / cycleTime) : 0;
        float phaseTime = cycleTime > 0f ? t - c * cycleTime : 0f;
        TrafficLightColor colour = CalculateCurrentColor(phaseTime, c % 2 == 0, out float remaining, out redPhase);
        if (currentTrafficLight != TrafficLightColor.None)
            SetLightObjectsStatus(currentTrafficLight, false);
        SetLightObjectsStatus(colour, true);
        currentTrafficLight = colour;
        lastSignalChangeTime = t;
        currentSignalLength = remaining;
    }

    protected override void OnStep()
    {
        if (Time.Now >= lastSignalChangeTime + currentSignalLength)
            NextSignal();
    }

    public TrafficLightColor CalculateCurrentColor(
        float phaseTime,
        bool evenCycle,
        out float signalLength,
        out bool localRedPhase
    )
    {
        localRedPhase = evenCycle ^ !RedFirst;
        signalLength = 0f;
        int n = LightAndObjects.Length;
        if (n == 0)
            return TrafficLightColor.None;
        float before = 0f;
        for (int k = 0; k < n; k++)
        {
            LightObjects e = LightAndObjects[localRedPhase ? k : n - 1 - k];
            if (before + e.ActiveTime > phaseTime || k == n - 1)
            {
                signalLength = e.ActiveTime - (phaseTime - before);
                return e.TrafficLight;
            }
            before += e.ActiveTime;
        }
        return TrafficLightColor.None;
    }

    public void NextSignal()
    {
        int next = CalculateNextLightIndex();
        if (next < 0 || next >= LightAndObjects.Length)
        {
            // At a turn the end colour stays on for its other half: its whole entry, even when the light was
            // switched on part-way through the first half, or it would fall out of step with its partner.
            redPhase = !redPhase;
            SetLightObjectsStatus(currentTrafficLight, true, out currentSignalLength);
        }
        else
        {
            SetLightObjectsStatus(currentTrafficLight, false);
            SetLightObjectsStatus((TrafficLightColor)next, true, out currentSignalLength);
            currentTrafficLight = (TrafficLightColor)next;
        }
        lastSignalChangeTime = Time.Now;
    }

    public int CalculateNextLightIndex() => (int)currentTrafficLight + (redPhase ? 1 : -1);

    public void SetLightObjectsStatus(TrafficLightColor trafficLightType, bool activate) =>
        SetLightObjectsStatus(trafficLightType, activate, out _);

    public void SetLightObjectsStatus(TrafficLightColor trafficLightType, bool activate, out float signalLength)
    {
        signalLength = 0f;
        foreach (LightObjects e in LightAndObjects)
        {
            if (e.TrafficLight != trafficLightType)
                continue;
            signalLength = e.ActiveTime;
            foreach (SceneObject? o in e.Objects)
                o?.SetActive(activate);
            return;
        }
    }

    public void ActivateLight(TrafficLightColor trafficLightType)
    {
        SetLightObjectsStatus(currentTrafficLight, false);
        SetLightObjectsStatus(trafficLightType, true, out currentSignalLength);
        currentTrafficLight = trafficLightType;
        lastSignalChangeTime = Time.Now;
    }
}
