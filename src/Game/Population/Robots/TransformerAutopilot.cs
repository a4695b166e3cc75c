using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Driving;
using Game.Population.Status;
using Game.Traffic;
using Game.Vehicles;
using Game.Vehicles.Transforming;

namespace Game.Population.Robots;

/// <summary>
/// Drives a robot's car after the player like a police car; where officers would get out, the car itself stands
/// up as the robot and fights on foot. The robot then holds the robot-car count in the car's place.
/// </summary>
public sealed class TransformerAutopilot : Autopilot
{
    private SceneObject? transformer;

    /// <summary>The robot the car turned into; none until then.</summary>
    public SceneObject? Robot => transformer;

    public override void DropPassangers()
    {
        DriverExit = true;
        if (rootBody != null)
            rootBody.Velocity = Vector3.Zero;
        isWorking = false;
        for (int i = 0; i < wheels.Count; i++)
            wheels[i].BrakeTorque = BrakeTorque;
        PathAgent?.Stop();
        Template? robotTemplate = rootBody?.GetComponent<CarTransformer>()?.NPCRobotPrefab;
        SceneObject? car = rootBody?.SceneObject;
        if (robotTemplate == null || car == null || !PoolManager.HasInstance)
            return;
        PoolManager pools = PoolManager.Instance;
        Vector3 at = Transform.Parent != null ? Transform.Parent.Position : car.Transform.Position;
        SceneObject robot = pools.GetFromPool(robotTemplate, at, car.Transform.Rotation);
        transformer = robot;
        pools.AddBeforeReturnEvent(robot, ReleaseRobot);
        robot.Transform.Position = at;
        HitEntity? body = robot.GetComponent<HitEntity>();
        if (body != null)
            body.DiedEvent += DropedCopKillEvent;
        if (robot.GetComponent<HumanoidStatusNPC>() is { } status)
            status.IsInWater = false;
        Transformer? change = robot.GetComponent<Transformer>();
        if (change != null)
        {
            change.currentForm = TransformerForm.Car;
            change.Transform(car, PlayerInteractionsManager.Instance?.PlayerEntity());
        }
        if (TrafficManager.HasInstance)
            TrafficManager.Instance.TakeTransformerVehicleSlot();
        // The car may already have gone back with its brain aboard as the robot stepped out of it.
        if (SceneObject.ActiveInHierarchy)
            pools.ReturnToPool(this);
    }

    public override void DropedCopKillEvent() => DriverWasKilled = true;

    public override void ChangeDropedCopKillEvent()
    {
        HitEntity? body = transformer?.GetComponent<HitEntity>();
        if (body != null)
            body.DiedEvent -= DropedCopKillEvent;
    }

    // The robot gives the count back when it goes home, and its change is stopped wherever it was.
    private void ReleaseRobot(SceneObject robot)
    {
        if (TrafficManager.HasInstance)
            TrafficManager.Instance.FreeTransformerVehicleSlot();
        robot.GetComponent<Transformer>()?.DeInit();
        HitEntity? body = robot.GetComponent<HitEntity>();
        if (body != null)
            body.DiedEvent -= DropedCopKillEvent;
        if (transformer == robot)
            transformer = null;
    }
}
