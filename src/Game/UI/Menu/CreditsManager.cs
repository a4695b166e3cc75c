using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core.Sound;

namespace Game.UI.Menu;

/// <summary>
/// The credits: lines rise one after another from a start mark and fade out on their way up; the music in use is
/// listed at the end, and after the last line the roll pauses 3 s and starts over.
/// </summary>
public sealed class CreditsManager : Component
{
    public const float WaitTimeAfterFinishedLines = 3f;

    public List<string> CreditsLines = new();

    /// <summary>Canvas units a line rises each frame.</summary>
    public float ScrollSpeed = 1.2f;

    public Template? TextSample;
    public UIRect? StartTextPosition;
    public UIRect? EndTextPosition;
    public Transform? CreditsPanel;

    /// <summary>The radio whose stations' tunes are listed too.</summary>
    public List<RadioStation>? RadioManagerPrefub;

    private float textLifeTime = 1f;
    private UIText? lastInitedText;
    /// <summary>
    /// Index of the next line to create; it equals the line count once the last line is out.
    /// </summary>
    private int currentLineIndex;
    private float waitTimer;
    private readonly List<UIText> shown = new();
    private readonly List<float> born = new();

    public int ShownCount => shown.Count;

    protected override void OnCreate()
    {
        AddMusicLines();
        float distance =
            StartTextPosition != null && EndTextPosition != null
                ? Vector2.Distance(StartTextPosition.AnchoredPosition, EndTextPosition.AnchoredPosition)
                : 600f;
        // The seconds a line takes to rise the whole way at the frame rate of this moment.
        float frame = Time.DeltaTime > 0f ? Time.DeltaTime : 1f / 60f;
        // Lines move per frame but fade by the clock, so the speed is converted to units per
        // second here. At 600 units, 1.2 per frame and 1/60 s that is 72 units a second, a life of
        // about 8.3 s.
        textLifeTime = ScrollSpeed > 0f ? distance / (ScrollSpeed / frame) : 1f;
    }

    /// <summary>
    /// Appends to CreditsLines, so it must run only once per object; calling it from OnEnable would
    /// list the music again on each showing.
    /// </summary>
    private void AddMusicLines()
    {
        CreditsLines.Add(" ");
        CreditsLines.Add("Used music:");
        string current = BackgroundMusic.instance.Exists()
            ? BackgroundMusic.instance.GetAudioSource().Clip?.Name ?? ""
            : "";
        if (current.Length > 0)
            CreditsLines.Add(current);
        if (BackgroundMusic.instance.Exists())
        {
            foreach (MusicClip c in BackgroundMusic.instance.Clips)
                AddTune(c.Name, current);
        }
        if (RadioManagerPrefub != null)
        {
            foreach (RadioStation s in RadioManagerPrefub)
            {
                foreach (MusicClip c in s.AudioClips)
                    AddTune(c.Name, current);
            }
        }
        CreditsLines.Add(" ");
    }

    private void AddTune(string name, string current)
    {
        // The tune now playing was already listed first, so it is skipped here; other repeats
        // between stations are kept.
        if (name != current)
            CreditsLines.Add(name);
    }

    protected override void OnEnable()
    {
        lastInitedText = null;
        currentLineIndex = 0;
        waitTimer = 0f;
        if (CreditsLines.Count == 0)
            return;
        CreateLine(0);
        currentLineIndex = 1;
    }

    protected override void OnDisable()
    {
        foreach (UIText t in shown)
        {
            if (t.Exists())
                SceneObject.Destroy(t.SceneObject);
        }
        shown.Clear();
        born.Clear();
    }

    private void CreateLine(int index)
    {
        if (TextSample == null || CreditsPanel == null)
            return;
        SceneObject o = TextSample.Spawn(CreditsPanel);
        o.Transform.LocalScale = Vector3.One;
        UIText text = o.GetComponent<UIText>()!;
        if (StartTextPosition != null)
            text.Rect.AnchoredPosition = StartTextPosition.AnchoredPosition;
        text.Text = CreditsLines[index];
        shown.Add(text);
        born.Add(Time.Now);
        lastInitedText = text;
    }

    protected override void OnFrame()
    {
        if (waitTimer > 0f)
        {
            waitTimer -= Time.DeltaTime;
        }
        else if (lastInitedText != null && StartTextPosition != null && NeedsNext())
        {
            if (currentLineIndex >= CreditsLines.Count)
            {
                currentLineIndex = 0;
                waitTimer = WaitTimeAfterFinishedLines;
            }
            else
            {
                CreateLine(currentLineIndex);
                currentLineIndex++;
            }
        }
        for (int i = 0; i < shown.Count; i++)
        {
            UIText t = shown[i];
            t.Rect.AnchoredPosition += new Vector2(0f, ScrollSpeed);
            Color c = t.Color;
            float alpha = 1f - (Time.Now - born[i]) / textLifeTime;
            t.Color = new Color(c.R, c.G, c.B, alpha);
            // Alpha falls below 0.1 after nine tenths of the life, so a line goes shortly before
            // it would be fully transparent.
            if (alpha < 0.1f)
            {
                SceneObject.Destroy(t.SceneObject);
                shown.RemoveAt(i);
                born.RemoveAt(i);
                if (t == lastInitedText)
                    lastInitedText = null;
                // The removal shifted the entries behind it, so the pass stops here; the later
                // lines carry on next frame.
                break;
            }
        }
        if (lastInitedText == null && waitTimer <= 0f && shown.Count == 0 && CreditsLines.Count > 0)
        {
            CreateLine(currentLineIndex % CreditsLines.Count);
            currentLineIndex = currentLineIndex % CreditsLines.Count + 1;
        }
    }

    private bool NeedsNext()
    {
        // With the fallback height of 40 and a speed of 1.2, the next line is due after 34 moves
        // (40.8 units).
        float height = TextSample?.Get<UIRect>()?.SizeOffset.Y ?? 40f;
        float moved = Vector2.Distance(lastInitedText!.Rect.AnchoredPosition, StartTextPosition!.AnchoredPosition);
        return moved > height;
    }
}
