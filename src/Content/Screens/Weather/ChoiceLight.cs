using Engine.Scenes;
using Engine.Storage;

namespace Content.Screens.Weather;

/// <summary>Lights the segment of a row of choices that the stored choice names.</summary>
public sealed class ChoiceLight : Component
{
    /// <summary>The plain preference int that holds the choice.</summary>
    public string Key = "";
    public int Fallback;
    public SceneObject[] Lit = [];

    private int shown = int.MinValue;

    protected override void OnFrame()
    {
        int chosen = Preferences.GetInt(Key, Fallback);
        if (chosen == shown)
            return;
        shown = chosen;
        for (int i = 0; i < Lit.Length; i++)
            Lit[i].SetActive(i == chosen);
    }
}
