using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Economy.Equipment;
using Game.Player;

namespace Game.Economy.Items;

/// <summary>
/// A power-up that swaps the player's body for another while it runs, and gives him back his own when it stops.
/// Only one runs at a time, and it needs room for the new body beside and above him.
/// </summary>
public sealed class GameItemPlayerChanger : GameItemPowerUp
{
    public Template? NewPlayerPrefab;

    /// <summary>Metres: width, height and depth of the room the new body needs.</summary>
    public Vector3 ModelSizeVector = new(1f, 2f, 1f);

    /// <summary>
    /// The new body's own clothes, one a slot, drawn on it and on its ragdoll where nothing is worn: a player template
    /// shared with the default body becomes another character by these alone. Empty: the template's own.
    /// </summary>
    public GameItemClothes[] NewPlayerLook = System.Array.Empty<GameItemClothes>();

    /// <summary>Finishes the new body's look beyond its slots (a cape's colour), given the body once it stands.</summary>
    public System.Action<SceneObject>? RestyleNewPlayer;

    private static readonly Game.Shop.Loadout Bare = new();

    public override bool CanBeEquiped
    {
        get
        {
            if (RemainingDuration <= 0 && CoolingDown)
                return false;
            if (isActive)
                return true;
            Game.Player.Player? player = PlayerManager.Instance?.Player;
            return player != null && !player.Dead && HasRoom(player.Transform);
        }
    }

    public override void Activate()
    {
        base.Activate();
        var others = new System.Collections.Generic.List<GameItemPlayerChanger>();
        foreach (GameItemPowerUp running in StuffManager.ActivePowerUps)
            if (running is GameItemPlayerChanger changer && changer != this)
                others.Add(changer);
        foreach (GameItemPlayerChanger other in others)
            other.Deactivate();
        PlayerManager? players = PlayerManager.Instance;
        if (NewPlayerPrefab == null || players == null)
            return;
        players.SwitchPlayer(NewPlayerPrefab);
        if (players.Player != null)
            RestyleNewPlayer?.Invoke(players.Player.SceneObject);
        if (NewPlayerLook.Length == 0)
            return;
        Dress(players.CurrentHelperCheck);
        Dress(players.PlayerRagdoll?.GetComponentInChildren<HelperCheck>());
    }

    private void Dress(HelperCheck? anchors)
    {
        StuffManager? stuff = StuffManager.Instance;
        if (anchors == null || stuff == null)
            return;
        anchors.DefaultClotheses = NewPlayerLook;
        stuff.UpdateClothes(anchors, Bare);
        stuff.UpdateAllAccesories(anchors, Bare);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        PlayerManager.Instance?.ResetPlayer();
    }

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs.Length > 0 && parametrs[0] is Template t && t == NewPlayerPrefab;

    /// <summary>Three rays from just above his feet must all miss: across him, up from him and through him.</summary>
    private bool HasRoom(Transform player)
    {
        int mask = PlayerManager.Instance?.DefaulPlayerControllers?.ObstaclesLayerMask ?? Layers.Everything;
        Vector3 o = player.Position + Vector3.Up * 0.05f;
        Vector3 right = player.Right,
            up = player.Up,
            forward = player.Forward;
        return !Engine.Physics.Physics.CastRay(o - right, right, out _, ModelSizeVector.X, mask, false)
            && !Engine.Physics.Physics.CastRay(o, up, out _, ModelSizeVector.Y, mask, false)
            && !Engine.Physics.Physics.CastRay(o - forward, forward, out _, ModelSizeVector.Z, mask, false);
    }
}
