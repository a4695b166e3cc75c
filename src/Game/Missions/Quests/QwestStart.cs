using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Missions;

namespace Game.GlobalComponent.Qwest;

/// <summary>
/// The trigger in the city that starts a waiting quest when the player walks into it. A beacon set down around a
/// player who already stands there (a quest failed or cancelled at its start) waits until he has stepped out and
/// come back: only walking in starts a quest.
/// </summary>
public sealed class QwestStart : Component, ITriggerEnterHandler, ITriggerStayHandler
{
    public Qwest? Qwest;

    // Physics steps since the beacon was set down; the first one reports whatever already stands inside.
    private int stepsPlaced;
    private bool playerInsideAtPlacement;
    private bool playerFelt;

    /// <summary>True while the beacon waits for the player, who stood in it when it was set down, to step out.</summary>
    public bool WaitsForPlayerToLeave => playerInsideAtPlacement;

    // Pooled: every placement starts afresh.
    protected override void OnEnable()
    {
        stepsPlaced = 0;
        playerInsideAtPlacement = false;
        playerFelt = false;
    }

    // Runs before the step's trigger reports: a step with no report of the player means he has gone.
    protected override void OnStep()
    {
        if (playerInsideAtPlacement && !playerFelt)
            playerInsideAtPlacement = false;
        playerFelt = false;
        stepsPlaced++;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!QuestPlayer.IsPlayerCollider(other))
            return;
        if (stepsPlaced <= 1 || playerInsideAtPlacement)
        {
            playerInsideAtPlacement = true;
            playerFelt = true;
            return;
        }
        if (!GameEventManager.HasInstance || GameEventManager.Instance.TimeQwestActive)
            return;
        if (Qwest != null)
            GameEventManager.Instance.StartQwest(Qwest);
        if (PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(SceneObject);
    }

    public void OnTriggerStay(Collider other)
    {
        if (playerInsideAtPlacement && QuestPlayer.IsPlayerCollider(other))
            playerFelt = true;
    }
}
