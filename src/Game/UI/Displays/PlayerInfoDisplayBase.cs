using Engine.Scenes;
using Game.Economy;

namespace Game.UI.Displays;

/// <summary>A HUD or menu view of one player counter; it refreshes on the counter's change event, never by polling.</summary>
public abstract class PlayerInfoDisplayBase : Component
{
    /// <summary>The value last shown.</summary>
    public int InfoValue;

    public abstract PlayerInfoType GetInfoType();

    public abstract void Display();

    protected override void OnCreate()
    {
        PlayerInfoManager? info = PlayerInfoManager.Instance;
        if (info == null)
            return;
        info.AddOnValueChangedEvent(GetInfoType(), OnChangeValue);
        InfoValue = info.GetInfoValue(GetInfoType());
        Display();
    }

    public void OnChangeValue(int newValue)
    {
        InfoValue = newValue;
        if (this.Exists())
            Display();
    }
}
