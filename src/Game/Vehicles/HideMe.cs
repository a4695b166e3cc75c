using Engine.Scenes;

namespace Game.Vehicles;

/// <summary>Hides objects while the player sits in a vehicle other than a bicycle or motorbike.</summary>
public sealed class HideMe : Component
{
    public SceneObject[] Models = System.Array.Empty<SceneObject>();
    private bool isHiden;

    protected override void OnFrame()
    {
        if (Models.Length == 0)
            return;
        bool seated = PlayerInteractionsManager.Instance?.sitInVehicle ?? false;
        if (seated == isHiden)
            return;
        for (int i = 0; i < Models.Length; i++)
            Models[i].SetActive(!seated);
        isHiden = seated;
    }
}
