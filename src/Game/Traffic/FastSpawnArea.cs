using Engine.Physics;
using Engine.Scenes;

namespace Game.Traffic;

/// <summary>A zone in which robot cars come every second while the player stays inside it.</summary>
public sealed class FastSpawnArea : Component, ITriggerStayHandler
{
    /// <summary>Seconds the player counts as inside after the last report.</summary>
    public const float dt = 1f;

    private static float lastTimeTriggerStay;

    public bool DebugLog;

    public static bool PlayerInArea => lastTimeTriggerStay != 0f && Time.Now - lastTimeTriggerStay < dt;

    public void OnTriggerStay(Collider other)
    {
        if (DebugLog)
            Log.Info(other.SceneObject.Name);
        if (other.SceneObject.Tag != "Player")
            return;
        if (DebugLog)
            Log.Info("Игрок в зоне.");
        lastTimeTriggerStay = Time.Now;
    }
}
