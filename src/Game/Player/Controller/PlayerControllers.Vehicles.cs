using Engine.Animation;
using Engine.Scenes;
using Game.Vehicles;

namespace Game.Player.Controller;

// The vehicle door animations: which door, in or out, a jump, and the end of getting out.
public sealed partial class PlayerControllers
{
    public void GetInOutVehicle(
        VehicleType vehicleType,
        bool isGettingIn,
        bool force,
        bool isLeft,
        bool jump,
        bool jumpInAir
    )
    {
        if (MainAnimator == null)
            return;
        GraphPlayer a = MainAnimator;
        a.Set(VehicleTypeHash, (int)vehicleType);
        a.Set(CharacterLeftFromVehicleHash, isLeft);
        a.Set(JumpOutVehicleHash, jump);
        if (isGettingIn)
        {
            a.Trigger(GetInVehicleHash);
            a.Set(ForceGetVehicleHash, force);
        }
        else
        {
            ForgetGetIn();
            a.Trigger(GetOutVehicleHash);
            if (!jump)
                a.Set(ForceGetVehicleHash, force);
            else if (jumpInAir)
                a.Set(OnGroundHash, false);
        }
        if (!isGettingIn && SceneObject.ActiveInHierarchy)
        {
            isGetinOutState = true;
            Invoke(ExitAnimEnd, DoorClipTime());
        }
    }

    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        if (MainAnimator == null)
            return;
        MainAnimator.Set(VehicleTypeHash, (int)vehicleType);
        MainAnimator.Set(ForceGetVehicleHash, force);
        MainAnimator.Set(DeadInCarHash, driverDead);
        MainAnimator.Trigger(StartInCarHash);
        isGetinOutState = true;
        Invoke(ExitAnimEnd, DoorClipTime());
    }

    // Seven tenths of the door clip now playing, or a step without one.
    private float DoorClipTime()
    {
        float length = MainAnimator != null ? MainAnimator.CurrentClipLength(BaseLayer) : 0f;
        return length > 0f ? ExitTimeMultipler * length : Time.DeltaTime;
    }

    public void SetGetInTrigger(DrivableVehicle vehicle)
    {
        if (MainAnimator == null)
            return;
        MainAnimator.Trigger(GetInVehicleHash);
        MainAnimator.Set(VehicleTypeHash, (int)vehicle.GetVehicleType());
    }

    // An instant entry leaves its get-in trigger unread under the switched-off animator: it must not replay once
    // he is out again, whichever way he leaves.
    private void ForgetGetIn() => MainAnimator?.ClearTrigger(GetInVehicleHash);

    public void ExitAnimStart()
    {
        ForgetGetIn();
        if (isGetinOutState)
            return;
        if (player != null)
            player.Enabled = false;
        isGetinOutState = true;
    }

    /// <summary>The end of getting out: the player walks again, weapon in hand, upright and free of the vehicle.</summary>
    public void ExitAnimEnd()
    {
        if (!isGetinOutState || player == null)
            return;
        player.Enabled = true;
        if (player.colider != null)
            player.colider.Enabled = true;
        player.WeaponController?.ShowWeapon();
        if (!player.IsTransformer)
            player.Transform.SetParent(null);
        player.ResetRotation();
        isGetinOutState = false;
    }

    public void ExitAnimEndDelay(float delay) => Invoke(ExitAnimEnd, delay);

    public void NotAnimatedGetInOutVehicle(bool on, SceneObject hidedObject) => hidedObject.SetActive(!on);
}
