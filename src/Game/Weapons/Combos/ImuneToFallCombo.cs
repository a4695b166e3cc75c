using Game.Player;
using PlayerBody = Game.Player.Player;

namespace Game.Weapons.Combos;

/// <summary>
/// Keeps the player on his feet: no knock-downs by collisions and no throws by blasts. The immunities are counted
/// requests of the player, so the buff releases exactly the requests it holds.
/// </summary>
public sealed class ImuneToFallCombo : ComboManager.BaseComboEffect
{
    public bool CollisionInvul;
    public bool ExplosionInvul;
    public PlayerBody? player;
    public bool originalCollisionInvul;
    public bool originalExplosionInvul;

    private int heldCollision;
    private int heldExplosion;

    protected override void StartUp()
    {
        base.StartUp();
        player = PlayerManager.CurrentPlayer;
        if (player == null)
            return;
        originalCollisionInvul = player.RDCollInvul;
        originalExplosionInvul = player.RDExpInvul;
    }

    protected override void AddStackEffect()
    {
        if (player == null)
            return;
        if (CollisionInvul)
        {
            player.RDCollInvul = true;
            heldCollision++;
        }
        if (ExplosionInvul)
        {
            player.RDExpInvul = true;
            heldExplosion++;
        }
    }

    protected override void ClearStacksEffects()
    {
        if (player == null)
            return;
        for (; heldCollision > 0; heldCollision--)
            player.RDCollInvul = false;
        for (; heldExplosion > 0; heldExplosion--)
            player.RDExpInvul = false;
    }
}
