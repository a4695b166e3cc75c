using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>
/// The one way to ask whether a cached object or component is still there. A destroyed object counts as missing,
/// so singletons and cached references survive a second visit to a scene.
/// </summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? o) => o is not null && !o.IsDestroyed;

    public static bool Exists([NotNullWhen(true)] this Component? c) => c is not null && !c.IsDestroyed;

    public static bool Exists([NotNullWhen(true)] this Transform? t) => t is not null && !t.SceneObject.IsDestroyed;
}
