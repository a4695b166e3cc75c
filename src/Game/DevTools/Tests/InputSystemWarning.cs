using Engine.Scenes;

namespace Game.DevTools.Tests;

/// <summary>A marker for test scenes; it does nothing.</summary>
public sealed class InputSystemWarning : Component { }
