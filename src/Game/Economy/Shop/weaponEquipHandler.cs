using Engine.Scenes;

namespace Game.Economy.Shop;

/// <summary>Hides a buy-gems button while its own object is shown, and shows it again when it goes.</summary>
public sealed class weaponEquipHandler : Component
{
    public SceneObject? buyGemsButton;

    protected override void OnEnable() => buyGemsButton?.SetActive(false);

    protected override void OnDisable() => buyGemsButton?.SetActive(true);
}
