using Engine.Storage;
using Game.Missions.Story;

namespace Playtest.Areas.Story;

/// <summary>Saves arranged at a point of the story, as a player who has got that far would have them.</summary>
public static class StoryArrange
{
    /// <summary>The bank and the city opening played; the level missions up to the given one done.</summary>
    public static void After(int levelsDone, int retries = 0)
    {
        Preferences.SetInt(StoryFlags.FirstNewCutsceneactive, 1);
        Preferences.SetInt(StoryFlags.Cutsceneactive, 1);
        Preferences.SetInt(StoryFlags.Cutsceneactive1, 1);
        Preferences.SetInt(StoryFlags.Cutscene_Save, 1);
        Preferences.SetInt(StoryFlags.Level_Save, levelsDone);
        Preferences.SetInt(StoryFlags.EndMission, retries);
    }
}
