using System.Collections.Generic;

namespace Game.Core;

/// <summary>A list of records declared as content (vehicle templates, relations, stat icons, upgrade steps).</summary>
public class BaseListScriptable<T>
{
    public List<T>? m_Details = new();

    public T this[int index] => m_Details![index];

    public int Count => m_Details?.Count ?? 0;

    public void Clear() => m_Details?.Clear();

    public void Add(T item) => m_Details?.Add(item);
}
