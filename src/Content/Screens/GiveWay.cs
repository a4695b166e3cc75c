using Engine.Scenes;
using Engine.UI;

namespace Content.Screens;

/// <summary>
/// Fades a screen out of sight while any of the screens it gives way to is open over it (an offer, the pause, a
/// reward), and brings it back after, so that two cards never lie over one another and the keys go to the one on
/// top.
/// </summary>
public sealed class GiveWay : Component
{
    public UIGroup[] Groups = System.Array.Empty<UIGroup>();
    public SceneObject[] Over = System.Array.Empty<SceneObject>();

    protected override void OnEnable() => Apply();

    protected override void OnLateFrame() => Apply();

    private void Apply()
    {
        bool giveWay = false;
        foreach (SceneObject o in Over)
            giveWay |= o.ActiveInHierarchy;
        foreach (UIGroup g in Groups)
        {
            g.Alpha = giveWay ? 0f : 1f;
            g.Interactable = !giveWay;
            g.BlocksPointer = !giveWay;
        }
    }
}
