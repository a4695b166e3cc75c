using Engine.Scenes;

namespace Game.Input.Panels;

/// <summary>A vehicle layout whose get-out button appears only once the get-in animation has played.</summary>
public abstract class GetInPanel : ControlPanel
{
    public SceneObject? GetOutButton;
    public float GetInAnimationLength;

    protected void ShowGetOutLater()
    {
        CancelInvoke(DefferedGetOutButtonActivate);
        Invoke(DefferedGetOutButtonActivate, GetInAnimationLength);
    }

    public void DefferedGetOutButtonActivate() => GetOutButton?.SetActive(true);

    protected void HideGetOut()
    {
        CancelInvoke(DefferedGetOutButtonActivate);
        GetOutButton?.SetActive(false);
    }
}
