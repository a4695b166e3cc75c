using Game.Population;

namespace Game.Player.Ragdolls;

// The ragdoll's hit receiver beside this component: its health, its stillness check, its drowning.
public sealed partial class RagdollWakeUper
{
    private void InitStatus(float maxHp, float currentHp, Defence defence, Faction faction) { }

    private void RestartStillnessCheck() { }

    private void HitStatus(float damage) { }

    private void DeInitStatus() { }
}
