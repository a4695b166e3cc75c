using Content.Quests;

namespace Content.Screens;

/// <summary>Registers the screens' and quests' content: the quest list asset and the lab scenes.</summary>
public static class ScreensContent
{
    public static void Register()
    {
        QualityPresets.Define();
        QuestList.Register();
        ScreensLab.Register();
        BenchmarkScene.Register();
    }
}
