using System.Collections.Generic;
using Content.Art.Interface;
using Engine.UI;

namespace Content.Art.Weapons;

/// <summary>Side-on pictures of the weapon models for the shop and the weapon wheel, 256 x 128, drawn once each.</summary>
public static class WeaponIcons
{
    private static readonly Dictionary<WeaponModelKind, Sprite> Cache = new();

    public static Sprite Get(WeaponModelKind kind)
    {
        if (!Cache.TryGetValue(kind, out Sprite? s))
        {
            s = MeshIcon.Render(WeaponModelBuilder.WholeMesh(kind), "weapon " + kind, 256, 128, glowSubmesh: 1);
            Cache[kind] = s;
        }
        return s;
    }
}
