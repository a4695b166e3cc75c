using System;
using System.Collections;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;

namespace Game.Economy.Shop;

/// <summary>
/// A counter in the world with weapons on display: opening it aims a shop camera at the current weapon, and a
/// chosen weapon slides forward out of the row and back.
/// </summary>
public sealed class AmmoShop : Component
{
    public WeaponInSale[] Weapons = Array.Empty<WeaponInSale>();

    /// <summary>Local x of a weapon pushed forward.</summary>
    public int PushStrength = -1;

    /// <summary>Distance moved per frame.</summary>
    public float PushSpeed = 0.1f;
    public int currentWeapIndex;
    public CameraMode? cameraMode;
    public SceneObject? lastMovableObject;
    public CameraMode? oldCameraMode;
    public Transform? oldCameraTarget;

    public void InitCamera()
    {
        CameraManager? director = CameraManager.Instance;
        if (director == null)
            return;
        oldCameraMode = director.GetCurrentCameraMode();
        oldCameraTarget = director.CameraTarget;
        director.SetMode(cameraMode, false);
        if (currentWeapIndex >= 0 && currentWeapIndex < Weapons.Length)
            director.SetCameraTarget(Weapons[currentWeapIndex].WeaponObject?.Transform);
    }

    public void DeInitCamera()
    {
        CameraManager? director = CameraManager.Instance;
        if (director == null)
            return;
        director.SetCameraTarget(oldCameraTarget);
        director.SetMode(oldCameraMode, false);
    }

    /// <summary>Moves the last weapon back (when one was moved) and gives the camera back.</summary>
    public void DeInitShop()
    {
        if (lastMovableObject != null)
            Run(MoveWeapon(lastMovableObject, false));
        DeInitCamera();
    }

    /// <summary>Slides the weapon toward its pushed or resting place, a step a frame, until within 0.1 of it.</summary>
    public IEnumerator MoveWeapon(SceneObject weapon, bool forward)
    {
        Transform t = weapon.Transform;
        var goal = new Vector3(forward ? PushStrength : 0f, t.LocalPosition.Y, t.LocalPosition.Z);
        while (true)
        {
            t.LocalPosition = Vector3.MoveTowards(t.LocalPosition, goal, PushSpeed);
            if (Vector3.Distance(t.LocalPosition, goal) < 0.1f)
                yield break;
            yield return WaitEndOfFrame.Instance;
        }
    }

    public void MoveWeaponImmediatly(SceneObject weapon, bool forward)
    {
        StopAllRoutines();
        Vector3 p = weapon.Transform.LocalPosition;
        weapon.Transform.LocalPosition = new Vector3(forward ? PushStrength : 0f, p.Y, p.Z);
    }
}
