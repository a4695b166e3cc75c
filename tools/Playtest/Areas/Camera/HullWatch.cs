using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;

namespace Playtest.Areas.Camera;

/// <summary>
/// Counts the frames, from the moment the vehicle is driven, in which the placed camera stands inside the vehicle's
/// own solid colliders (the rider's aside), after the camera has placed itself for the frame.
/// </summary>
public sealed class HullWatch : Component
{
    public Transform? Camera;
    public DrivableVehicle? Vehicle;
    public int Frames;
    public int Inside;

    /// <summary>Called every <see cref="PictureEvery"/> frames with a running count, to take a picture.</summary>
    public System.Action<int>? Picture;
    public int PictureEvery = 20;

    private readonly List<Collider> _hits = new();

    protected override void OnLateFrame()
    {
        if (!Camera.Exists() || !Vehicle.Exists() || Vehicle.Controller == null)
            return;
        if (Picture != null && Frames % PictureEvery == 0)
            Picture(Frames / PictureEvery);
        Frames++;
        Transform? rider = PlayerManager.CurrentPlayer?.Transform;
        _hits.Clear();
        Physics.OverlapSphere(Camera.Position, 0.05f, _hits, triggers: false);
        for (int i = 0; i < _hits.Count; i++)
        {
            Transform t = _hits[i].Transform;
            if (t.IsChildOf(Vehicle.Transform) && (rider == null || !t.IsChildOf(rider)))
            {
                Inside++;
                return;
            }
        }
    }

    /// <summary>Starts watching the camera against a vehicle, from a watcher made after the camera rig.</summary>
    public static HullWatch Start(Transform camera, DrivableVehicle vehicle, System.Action<int>? picture = null) =>
        new SceneObject("Hull watch").Add(
            new HullWatch
            {
                Camera = camera,
                Vehicle = vehicle,
                Picture = picture,
            }
        );
}
