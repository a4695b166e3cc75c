using Engine.Scenes;

namespace Game.Player.Death;

/// <summary>
/// Runs the player's death sequence once per death and brings him back; holds the special ragdolls by kind of death.
/// </summary>
public sealed partial class PlayerDieManager : Component
{
    /// <summary>A kind of death and the ragdoll that shows it.</summary>
    public sealed class RagdolChanger
    {
        public DamageType LastHitDamageType;
        public Template? ChangedRagdoll;
    }

    private static PlayerDieManager? instance;

    public RagdolChanger[] RagdolChangers = [];

    public static PlayerDieManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<PlayerDieManager>(true);
            return instance;
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>The ragdoll of the first changer listing that kind of damage, or none.</summary>
    public Template? GetSpecificRagdoll(DamageType lastDamageType)
    {
        for (int i = 0; i < RagdolChangers.Length; i++)
        {
            if (RagdolChangers[i].LastHitDamageType == lastDamageType)
                return RagdolChangers[i].ChangedRagdoll;
        }
        return null;
    }

    /// <summary>Starts the death sequence; ignored while one runs.</summary>
    public void OnPlayerDie()
    {
        if (deadEventTriggered)
            return;
        deadEventTriggered = true;
    }

    private bool deadEventTriggered;
}
