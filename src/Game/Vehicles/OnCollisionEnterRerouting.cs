using Engine.Physics;
using Engine.Scenes;

namespace Game.Vehicles;

/// <summary>Brings the touches of a collider on a separate object of a vehicle model to that vehicle's impact handling.</summary>
public sealed class OnCollisionEnterRerouting : Component, IContactBeginHandler
{
    public DrivableVehicle? Reciever;

    public void OnContactBegin(Contact contact)
    {
        if (Reciever.Exists() && Reciever.IsActiveAndEnabled)
            Reciever.OnCollisionEnter(contact);
    }
}
