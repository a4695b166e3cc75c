using System;
using Engine.Scenes;

namespace Game.Core;

/// <summary>Tells interface elements (laid out on a canvas) from objects in the world.</summary>
public static class ScreenElements
{
    /// <summary>Set by the interface layer; objects are world objects until it is.</summary>
    public static Func<SceneObject, bool> IsScreenElement { get; set; } = static _ => false;
}
