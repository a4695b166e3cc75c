using System.Collections.Generic;

namespace Game.UI.Marks;

/// <summary>The table of screen mark types.</summary>
public sealed class MarkListBase
{
    public List<MarkDetails> m_Details = new();

    public MarkDetails this[int index] => m_Details[index];

    public int Count => m_Details.Count;

    public int GetIndexByType(string type)
    {
        for (int i = 0; i < m_Details.Count; i++)
        {
            if (m_Details[i].markType == type)
                return i;
        }
        return -1;
    }

    /// <summary>The row of a type; an unknown type throws.</summary>
    public MarkDetails GetMarkByType(string type) => m_Details[GetIndexByType(type)];
}
