/*
 * Moves a single tooltip to whichever rectangle asks for it and hides it after a delay in real
 * time. ShowPlayerInfoManager reparents it to that rectangle, finds which half of the screen it is
 * in on each axis and shifts it toward the centre. Timer, direct call and disabling all hide it
 * through HidePlayerInfoManager.
 */
using System.Collections;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Displays;

/// <summary>The one tooltip of the screen: it sits beside a rectangle, toward the screen's centre, for a while.</summary>
public sealed class UIDescriptor : Component
{
    private static UIDescriptor? instance;

    public UIRect? Container;
    public UIText? DescriptionText;

    private UIRect? myRectTransform;
    private Routine? hiding;

    public static UIDescriptor? Instance => instance.Exists() ? instance : null;

    protected override void OnCreate()
    {
        instance = this;
        myRectTransform = UIRect.Of(SceneObject);
    }

    public void ShowPlayerInfoManager(UIRect showedRectTransform, string description, float showedTime)
    {
        Container?.SceneObject.SetActive(true);
        UIRect me = myRectTransform!;
        Transform.SetParent(showedRectTransform.Transform, false);
        Transform.LocalPosition = Vector3.Zero;
        // Read after the local position is zeroed and before the offsets, so it gives the target's
        // place and not the tooltip's last one.
        Vector2 onScreen = (Vector2)Transform.Position;
        Vector2 screen = Screen.Size;
        float down = onScreen.Y > screen.Y * 0.5f ? -1f : 1f;
        float left = onScreen.X > screen.X * 0.5f ? -1f : 1f;
        Vector2 other = showedRectTransform.Size;
        Vector2 own = me.Size;
        // Half of each size puts the two edge to edge: a 200 wide tooltip on a 100 wide target in
        // the right half moves by -150.
        Transform.LocalPosition += new Vector3(0f, down * (other.Y * 0.5f + own.Y * 0.5f), 0f);
        Transform.LocalPosition += new Vector3(left * (other.X * 0.5f + own.X * 0.5f), 0f, 0f);
        Transform.LocalScale = Vector3.One;
        if (DescriptionText != null)
            DescriptionText.Text = description;
        // An earlier timer left running would hide the new text too soon.
        StopRoutine(hiding);
        hiding = Run(HideLater(showedTime));
    }

    private IEnumerator HideLater(float seconds)
    {
        yield return new WaitRealtime(seconds);
        HidePlayerInfoManager();
    }

    public void HidePlayerInfoManager()
    {
        Container?.SceneObject.SetActive(false);
        StopRoutine(hiding);
        hiding = null;
    }

    protected override void OnDisable() => HidePlayerInfoManager();
}
