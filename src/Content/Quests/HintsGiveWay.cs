using Engine.Scenes;
using Engine.UI;
using Game.Missions.Training;

namespace Content.Quests;

/// <summary>
/// Fades a hint that is up out of sight while a screen that holds hints back is open over play (an offer, the
/// pause, a reward), and brings it back after, so the two never lie over one another and the keys go to the screen.
/// </summary>
public sealed class HintsGiveWay : Component
{
    public TrainingManager? Manager;
    public UIGroup? Group;

    protected override void OnEnable() => Apply();

    protected override void OnLateFrame() => Apply();

    private void Apply()
    {
        if (Manager == null || Group == null)
            return;
        bool giveWay = Manager.IsBlockedFromUI();
        Group.Alpha = giveWay ? 0f : 1f;
        Group.Interactable = !giveWay;
        Group.BlocksPointer = !giveWay;
    }
}
