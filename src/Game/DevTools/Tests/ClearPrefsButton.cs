using Engine.Scenes;
using Engine.Storage;

namespace Game.DevTools.Tests;

/// <summary>Wipes every stored key, profile and plain flags alike.</summary>
public sealed class ClearPrefsButton : Component
{
    public void Click() => Preferences.DeleteAll();
}
