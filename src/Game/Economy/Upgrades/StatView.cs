using System.Globalization;
using Engine.Scenes;
using Engine.UI;

namespace Game.Economy.Upgrades;

/// <summary>One stat bonus as a row: icon, upper-case name and signed value.</summary>
public sealed class StatView : Component
{
    public UIImage? m_Icon;
    public UIText? m_NameStat;
    public UIText? m_Value;

    public void SetIcon(Sprite? sprite)
    {
        if (m_Icon == null)
            return;
        m_Icon.Sprite = sprite;
        m_Icon.SceneObject.SetActive(sprite != null);
    }

    public void SetNameStat(string nameStat)
    {
        if (m_NameStat != null)
            m_NameStat.Text = nameStat.ToUpperInvariant();
    }

    public void SetValue(float value)
    {
        if (m_Value != null)
            m_Value.Text = Format(value);
    }

    /// <summary>Two decimals, with a plus above 0.</summary>
    public static string Format(float value) =>
        (value > 0f ? "+" : "") + value.ToString("F2", CultureInfo.InvariantCulture);
}
