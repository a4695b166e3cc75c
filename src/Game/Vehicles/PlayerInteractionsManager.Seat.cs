using Engine.Maths;
using Engine.Scenes;
using Game.Player.Controller;
using Game.Player.Powers;

namespace Game.Vehicles;

/// <summary>The blend of the player's skeleton into the vehicle's seat skeleton, after animation.</summary>
public sealed partial class PlayerInteractionsManager
{
    protected override void OnFrame()
    {
        MovePlayerToVehicleFunction();
        // No getting in mid-kick: the button comes back with the next choice of vehicle once the kick is done.
        if (SuperKick.isInKickState && GetInButtonShown)
            SetShown(GetInVehicleButton!, false);
    }

    protected override void OnLateFrame()
    {
        PlayerControllers? pc = PlayerControllers;
        if (pc == null || !pc.tweakStart)
            return;
        if (pc.MainAnimator != null)
            pc.MainAnimator.Enabled = false;
        if (tweakTimer > tweakTimeOut)
        {
            pc.tweakStart = false;
            tweakTimer = 0f;
        }
        else
        {
            tweakTimer += Time.DeltaTime;
        }
        if (!characterHips.Exists() || !driverHips.Exists() || !LastDrivableVehicle.Exists())
            return;
        TweakingTic = LastDrivableVehicle.ToSitPositionLerpTic;
        MoveCharacterToSitPosition(characterHips, driverHips, TweakingTic);
        TweakingSkeleton(characterHips, driverHips, TweakingTic);
    }

    /// <summary>Moves the hips under the seat's parent and toward the seat's hips; a tic of 1 snaps.</summary>
    public void MoveCharacterToSitPosition(Transform character, Transform sample, float tic)
    {
        character.SetParent(sample.Parent, true);
        if (tic >= 1f)
        {
            character.SetPositionAndRotation(sample.Position, sample.Rotation);
            return;
        }
        character.SetPositionAndRotation(
            Vector3.Lerp(character.Position, sample.Position, Mathx.Clamp01(tic)),
            Quaternion.Slerp(character.Rotation, sample.Rotation, tic)
        );
    }

    /// <summary>Turns every bone toward its namesake in the seat skeleton; bones without one keep their pose.</summary>
    public void TweakingSkeleton(Transform character, Transform sample, float tic)
    {
        character.Rotation = tic >= 1f ? sample.Rotation : Quaternion.Slerp(character.Rotation, sample.Rotation, tic);
        for (int i = 0; i < character.ChildCount; i++)
        {
            Transform child = character.GetChild(i);
            Transform? match = DirectChild(sample, child.Name);
            if (match != null)
                TweakingSkeleton(child, match, tic);
        }
        if (LastDrivableVehicle.Exists())
        {
            VehicleType type = LastDrivableVehicle.GetVehicleType();
            if (type != VehicleType.Bicycle && type != VehicleType.Motorbike)
                sitInVehicle = true;
        }
    }

    private static Transform? DirectChild(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).Name == name)
                return parent.GetChild(i);
        }
        return null;
    }

    public void StopTweakingSkeleton()
    {
        if (PlayerControllers != null)
            PlayerControllers.tweakStart = false;
    }

    /// <summary>
    /// Moves the player's whole skeleton onto a bicycle's rig (on) or back under his own model (off); with a rebind the
    /// animator that drives it learns its bones again.
    /// </summary>
    public void SwitchSkeletons(bool on, bool isAnimatorRebind)
    {
        if (!skeletonOfCharacter.Exists())
            return;
        if (on)
        {
            if (!skeletonInVehicle.Exists() || skeletonInVehicle.Parent == null)
                return;
            Transform parent = skeletonInVehicle.Parent;
            skeletonOfCharacter.SetParent(parent, true);
            // The rider's skeleton takes the rig's place, so the vehicle's animator poses it where the rig sits. The
            // hips have already been blended onto the rig's in the world: turning the root under them must not turn
            // them too, or the rider sits across the saddle.
            bool hipsBelow = characterHips.Exists() && characterHips.Parent == skeletonOfCharacter;
            Vector3 hipsAt = hipsBelow ? characterHips!.Position : Vector3.Zero;
            Quaternion hipsTurn = hipsBelow ? characterHips!.Rotation : Quaternion.Identity;
            skeletonOfCharacter.SetLocalPositionAndRotation(
                skeletonInVehicle.LocalPosition,
                skeletonInVehicle.LocalRotation
            );
            if (hipsBelow)
                characterHips!.SetPositionAndRotation(hipsAt, hipsTurn);
            // Re-parenting appends: the seat rig now comes after the player's skeleton among its siblings.
            skeletonInVehicle.SetParent(Transform, true);
            skeletonInVehicle.SetParent(parent, true);
            if (isAnimatorRebind && LastDrivableVehicle is Kinds.DrivableBike bike)
                bike.animator?.RefreshBones();
            return;
        }
        Player.Player? p = Player;
        if (p?.rootModel == null)
            return;
        skeletonOfCharacter.SetParent(p.rootModel.Transform, true);
        if (!isAnimatorRebind)
            return;
        PlayerControllers?.MainAnimator?.RefreshBones();
        skeletonOfCharacter.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// Whether the player's body sits on the vehicle's seat: his hips have moved onto the seat skeleton, or his whole
    /// skeleton has taken the place of a bicycle's rider.
    /// </summary>
    public bool RiderSeated =>
        characterHips.Exists()
        && driverHips.Exists()
        && (
            characterHips.Parent == driverHips.Parent
            || (
                skeletonOfCharacter.Exists()
                && skeletonInVehicle.Exists()
                && skeletonOfCharacter.Parent == skeletonInVehicle.Parent
            )
        );

    /// <summary>Puts the hips back under the player's own skeleton root.</summary>
    public void ResetCharacterHipsPlace()
    {
        if (characterHips.Exists() && skeletonOfCharacter.Exists())
            characterHips.SetParent(skeletonOfCharacter, true);
    }

    /// <summary>Points the blend at a player's skeleton and a seat skeleton.</summary>
    public void SetSeat(Transform? playerSkeleton, Transform? seatSkeleton, float timeOut)
    {
        skeletonOfCharacter = playerSkeleton;
        characterHips = playerSkeleton != null ? DirectChild(playerSkeleton, "hips") : null;
        skeletonInVehicle = seatSkeleton;
        driverHips = seatSkeleton != null ? DirectChild(seatSkeleton, "hips") : null;
        tweakTimeOut = timeOut;
    }
}
