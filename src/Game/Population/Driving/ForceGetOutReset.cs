using Engine.Animation;
using Engine.Animation.Playback;

namespace Game.Population.Driving;

/// <summary>
/// On the graph's way out of a vehicle: near the end of the get-out the person may move again. The flag that held
/// him ("ForceGet", read as <c>CantMove</c>) is cleared once each time the way out is entered.
/// </summary>
public sealed class ForceGetOutReset : StateBehaviour
{
    private static readonly int ForceGet = GraphPlayer.Id("ForceGet");

    private bool reseted;

    public override void OnMachineEnter(GraphPlayer player, int machineId) => reseted = false;

    public override void OnUpdate(GraphPlayer player, in StateInfo state)
    {
        if (reseted || state.NormalizedTime <= 0.9f)
            return;
        if (player.HasParameter(ForceGet))
            player.Set(ForceGet, false);
        reseted = true;
    }
}
