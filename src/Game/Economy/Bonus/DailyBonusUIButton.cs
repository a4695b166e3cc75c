using Engine.Scenes;
using Engine.UI;

namespace Game.Economy.Bonus;

/// <summary>A day's button of the bonus panel.</summary>
public sealed class DailyBonusUIButton : Component
{
    /// <summary>Its position in the cycle.</summary>
    public int BonusID;
    public UIImage? Image;
    public UIImage? m_Checkmark;

    public void OnClick() => BounsSetDaily.Instance?.SelectBonusUIButton(this);

    public void BonusViewState(bool gained) => m_Checkmark?.SceneObject.SetActive(gained);
}
