using Engine.Storage;

namespace Game.Missions.Story;

/// <summary>
/// The story's lasting progress: plain integer preferences, 0 when absent. A new game deletes every preference,
/// so each flag starts over at 0.
/// </summary>
public static class StoryFlags
{
    /// <summary>1 once the bank-robbery opening is done.</summary>
    public const string FirstNewCutsceneactive = "FirstNewCutsceneactive";

    /// <summary>1 once the city opening has been seen.</summary>
    public const string Cutsceneactive = "Cutsceneactive";

    /// <summary>1 once the first-run HUD hints are done.</summary>
    public const string Cutsceneactive1 = "Cutsceneactive1";

    /// <summary>1 once the first-run grant of gems and money is paid.</summary>
    public const string Cutscene_Save = "Cutscene_Save";

    /// <summary>0 no level mission done, 1 the gang, 2 the bike course.</summary>
    public const string Level_Save = "Level_Save";

    /// <summary>How often the bike course was retried.</summary>
    public const string EndMission = "EndMission";

    /// <summary>Never written: 0 shows only the first of a button row.</summary>
    public const string firstimebutton = "firstimebutton";

    /// <summary>Never written; read by one scene helper that does nothing with it.</summary>
    public const string Cutscenee = "Cutscenee";

    public static int Get(string key) => Preferences.GetInt(key, 0);

    public static void Set(string key, int value) => Preferences.SetInt(key, value);
}
