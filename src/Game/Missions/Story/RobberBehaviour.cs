using Engine.Rendering;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>The video screen by the jewellery shop: it plays the news of the robbery until the opening is seen.</summary>
public sealed class RobberBehaviour : Component
{
    /// <summary>The standard lit surface.</summary>
    public const string StandardShader = ShaderLibrary.Lit;

    public string updateShader = ShaderLibrary.Unlit;
    public SceneObject? mainScreen;

    protected override void OnStart()
    {
        if (StoryFlags.Get(StoryFlags.Cutsceneactive) != 0)
            return;
        Material? m = mainScreen?.GetComponent<Renderer>()?.Material;
        if (m != null)
            m.Shader = StandardShader;
    }

    public void DoneCutscene()
    {
        if (!mainScreen.Exists())
            return;
        Cutscenestart.SetVideo(mainScreen, false);
        Material? m = mainScreen.GetComponent<Renderer>()?.Material;
        if (m != null)
            m.Shader = updateShader;
    }
}
