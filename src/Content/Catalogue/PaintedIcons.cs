using System;
using System.Collections.Generic;
using Content.Art.Interface;
using Engine.UI;

namespace Content.Catalogue;

/// <summary>Icons painted in the interface's icon style the first time a key asks for one, then kept.</summary>
public sealed class PaintedIcons<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, Sprite> made = new();
    private readonly string name;
    private readonly Action<TKey, IconCanvas> paint;

    public PaintedIcons(string name, Action<TKey, IconCanvas> paint)
    {
        this.name = name;
        this.paint = paint;
    }

    public Sprite Get(TKey key)
    {
        if (!made.TryGetValue(key, out Sprite? sprite))
        {
            var c = new IconCanvas(Icons.Size);
            paint(key, c);
            sprite = c.ToSprite(name + " " + key);
            made[key] = sprite;
        }
        return sprite;
    }
}
