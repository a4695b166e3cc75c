using System.Collections;
using Engine.Scenes;
using Engine.UI;

namespace Game.Missions.Story;

/// <summary>Types its text out one character at a time on the scaled clock, ending on the whole text.</summary>
public sealed class TypeWriterEffectt : Component
{
    /// <summary>Seconds between characters.</summary>
    public float delay = 0.1f;
    public string fullText = "";
    public string currentText = "";

    protected override void OnStart() => Run(ShowText());

    public IEnumerator ShowText()
    {
        UIText? text = GetComponent<UIText>();
        // Through the full length: the last character is shown too.
        for (int i = 0; i < fullText.Length; i++)
        {
            currentText = fullText.Substring(0, i + 1);
            if (text != null)
                text.Text = currentText;
            yield return new Wait(delay);
        }
    }
}
