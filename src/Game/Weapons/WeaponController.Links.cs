namespace Game.Weapons;

// The holder's links to the player, the camera and the HUD.
public sealed partial class WeaponController
{
    private bool OwnerIsPlayer => false;

    private void BindPlayer() { }

    private void FollowGameSoundVolume() { }

    private void SubscribeExitToMenu() { }

    public void MakeShotFireKick(float kickPower) { }
}
