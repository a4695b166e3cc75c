using Engine.Scenes;

namespace Content.Population;

/// <summary>
/// Sits on a robot's skin and shows its armour plates exactly while the skin is shown: when the robot folds into
/// its car the skin is switched off, and the plates on its bones go with it.
/// </summary>
public sealed class RobotPlating : Component
{
    public SceneObject[] Plates = System.Array.Empty<SceneObject>();

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    private void Show(bool on)
    {
        foreach (SceneObject p in Plates)
            p.SetActive(on);
    }
}
