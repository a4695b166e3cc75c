using Engine.Scenes;

namespace Game.Weapons.Hands;

/// <summary>The grip point of a two-handed gun: while the gun is in hand it carries the player's left-hand target.</summary>
public sealed class IKPointOnGun : Component
{
    public IKSet? IKHandler;
    public Transform? LeftHandTargetOnPlayer;
    public Transform? LeftHandHintOnWeapon;
    public Transform? LeftHandHintOnPlayer;

    // The holder's own body: a gun in another character's hand must not pull the player's hand to it.
    protected override void OnEnable()
    {
        IKHandler = GetComponentInParent<IKSet>();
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
        if (LeftHandTargetOnPlayer != null)
            LeftHandTargetOnPlayer.Position = Transform.Position;
        if (LeftHandHintOnPlayer != null && LeftHandHintOnWeapon != null)
            LeftHandHintOnPlayer.Position = LeftHandHintOnWeapon.Position;
    }
}
