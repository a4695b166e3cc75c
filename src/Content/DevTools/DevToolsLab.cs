using Content.Quests;
using Content.Scenes;
using Engine.Scenes;
using Game.Missions;

namespace Content.DevTools;

/// <summary>The city in play with the developer panel placed: start with --dev to see it.</summary>
public static class DevToolsLab
{
    public const string SceneName = "lab/devtools";

    public static void Register()
    {
        SceneRegistry.Register(SceneName, _ => Build());
        TestBench.Register();
        EditorTools.Register();
        TrafficSpawnTest.Register();
        CameraDemo.Register();
    }

    public static void Build()
    {
        GameScene.Build();
        // The game scene reads its quest list only under its own name: here the manager is made again for this one,
        // so that the panel has a marked quest to move on.
        SceneObject.DestroyNow(GameEventManager.Instance.SceneObject);
        QuestSetup.Build(SceneName);
    }
}
