using Engine.Scenes;

namespace Game.UI.Ads;

/// <summary>Keeps the first advert set-up object for the whole run; later copies remove themselves.</summary>
public sealed class AdsPrefabController : Component
{
    private static bool created;

    protected override void OnCreate()
    {
        if (created)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        created = true;
        SceneObject.KeepAcrossScenes(SceneObject);
    }
}
