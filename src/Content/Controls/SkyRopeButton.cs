using Engine.Scenes;
using Game.Player;

namespace Content.Controls;

/// <summary>
/// The flying layout's rope button shows only while the hero can shoot his line in flight: the power that allows it
/// switches the movement controller, not the button.
/// </summary>
public sealed class SkyRopeButton : Component
{
    public SceneObject Button = null!;

    protected override void OnFrame()
    {
        bool can = PlayerManager.Instance?.PlayerControllers1?.UseRopeWhileFlying == true;
        if (Button.ActiveSelf != can)
            Button.SetActive(can);
    }
}
