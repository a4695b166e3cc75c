/*
 * Each frame this moves the preview character's left-hand target to the grip's position and his
 * hint to the weapon's, with IK switched on while the component is enabled.
 */
using Engine.Scenes;
using Game.Economy.Preview;

namespace Game.Weapons.Hands;

/// <summary>The grip point of a gun in the shop's preview room: the preview character holds it with both hands.</summary>
public sealed class PreviewHandTarget : Component
{
    public PreviewIKHandler? IKHandler;
    public Transform? LeftHandTargetOnPlayer;
    public Transform? LeftHandHintOnWeapon;
    public Transform? LeftHandHintOnPlayer;

    protected override void OnEnable()
    {
        IKHandler = SceneObject.FindComponent<PreviewIKHandler>();
        if (IKHandler == null)
            return;
        IKHandler.DoIKAnimation = true;
        LeftHandTargetOnPlayer = IKHandler.leftIKHandTarget;
        LeftHandHintOnPlayer = IKHandler.leftIKHandHint;
    }

    protected override void OnDisable()
    {
        if (IKHandler != null)
            IKHandler.DoIKAnimation = false;
    }

    protected override void OnFrame()
    {
        // When a later enable finds no handler, the targets cached by an earlier one remain; this
        // check keeps them from being moved.
        if (IKHandler == null)
            return;
        if (LeftHandTargetOnPlayer != null)
            LeftHandTargetOnPlayer.Position = Transform.Position;
        // Only positions are copied, so both targets keep their own rotation.
        if (LeftHandHintOnPlayer != null && LeftHandHintOnWeapon != null)
            LeftHandHintOnPlayer.Position = LeftHandHintOnWeapon.Position;
    }
}
