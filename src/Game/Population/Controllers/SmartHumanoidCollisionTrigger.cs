using Engine.Physics;
using Engine.Scenes;

namespace Game.Population.Controllers;

/// <summary>One of a fighter's three blocked-side volumes: anything solid inside sets that side's flag.</summary>
public sealed class SmartHumanoidCollisionTrigger : Component, ITriggerStayHandler
{
    public enum HumanoidSensorType
    {
        Front = 0,
        Right = 1,
        Left = 2,
    }

    public HumanoidSensorType SensorType;
    public SmartHumanoidController? HumanoidController;

    /// <summary>Layers of the things a fighter steers round.</summary>
    public int BlockingLayers = Layers.Everything;

    public void OnTriggerStay(Collider other)
    {
        if (HumanoidController == null || other.IsTrigger || (BlockingLayers & (1 << other.SceneObject.Layer)) == 0)
            return;
        Game.Population.Npc.BaseNPC? body = HumanoidController.CurrentControlledNpc;
        if (body != null && other.Transform.IsChildOf(body.Transform))
            return;
        HumanoidController.UpdateSensorPlayerInfoManager(SensorType);
    }
}
