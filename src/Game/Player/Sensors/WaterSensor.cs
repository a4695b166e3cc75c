using Engine.Physics;
using Engine.Scenes;

namespace Game.Player.Sensors;

/// <summary>
/// Counts the water volumes its collider is inside and remembers the surface height of the last one entered (a water
/// volume's origin lies at its surface).
/// </summary>
public class WaterSensor : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    /// <summary>The surface height while none has been measured.</summary>
    protected const float defaultSurfaceHeight = -1000f;

    public static int WaterLayerNumber = -1;

    public bool DebugLog;
    public Collider? sensorCollider;
    protected float waterHeight = defaultSurfaceHeight;
    protected SurfaceStatePack currSurfaceStatePack;
    protected int waterTriggersCount;
    protected Collider? lastEnteredTrigger;

    public bool InWater => currSurfaceStatePack.InWater;
    public bool AboveWater => currSurfaceStatePack.AboveWater;
    public float CurrWaterSurfaceHeight => waterHeight;

    protected override void OnCreate()
    {
        if (WaterLayerNumber == -1)
            WaterLayerNumber = Layers.NameToLayer("Water");
        waterHeight = defaultSurfaceHeight;
        sensorCollider ??= GetComponent<Collider>();
    }

    protected override void OnEnable()
    {
        if (DebugLog)
            Log.Info("Сенсор воды проснулся.");
    }

    /// <summary>Refreshes the state when the owner is set up.</summary>
    public virtual void Init() => CheckSurface();

    /// <summary>Forgets every volume and height: the owner went back to its pool or was brought back to life.</summary>
    public virtual void Reset()
    {
        lastEnteredTrigger = null;
        waterHeight = defaultSurfaceHeight;
        waterTriggersCount = 0;
        currSurfaceStatePack.SetTypePack(false, false, false);
    }

    public void CheckWaterTriggers() { }

    protected override void OnStep() => CheckSurface();

    protected virtual void CheckSurface() => currSurfaceStatePack.InWater = waterTriggersCount > 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != WaterLayerNumber || other == lastEnteredTrigger)
            return;
        waterHeight = other.Transform.Position.Y;
        waterTriggersCount++;
        lastEnteredTrigger = other;
        if (DebugLog)
            Log.Info("Вошел в триггер: " + waterTriggersCount + " " + other.Name);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Layer != WaterLayerNumber)
            return;
        if (other == lastEnteredTrigger)
            lastEnteredTrigger = null;
        if (waterTriggersCount > 0)
            waterTriggersCount--;
        if (DebugLog && Game.Core.GameManager.ShowDebugs)
            Log.Info("Вышел из триггера: " + waterTriggersCount);
    }
}
