using Engine.Scenes;

namespace Game.Weapons.Combos;

/// <summary>Moves its object, with the combo controllers on it, under the combo manager.</summary>
public sealed class CombosPlaceholder : Component
{
    protected override void OnStart()
    {
        ComboManager? m = ComboManager.Instance;
        if (m != null)
            Transform.SetParent(m.Transform, true);
    }
}
