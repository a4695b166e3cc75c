using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;

namespace Game.UI;

/// <summary>
/// The HUD's feed of short coloured notices. Every gain and quest event that the HUD announces is registered here;
/// lines wait in a queue, appear one at a time at the start position, rise as newer ones arrive, and leave after
/// their life time. Spacing and life time run on game time, so a pause holds the feed.
/// </summary>
public sealed class InGameLogManager : Component
{
    private static InGameLogManager? instance;

    /// <summary>A text on a template's prototype: every line is a pooled copy of that template.</summary>
    public UIText? TextSample;

    /// <summary>The parent of every shown line.</summary>
    public SceneObject? InGameLogPanel;

    /// <summary>Where a line appears; while its object is hidden nothing is shown or dropped.</summary>
    public UIRect? StartTextPosition;

    public int MaxMessageCount = 4;

    /// <summary>Least game seconds between two lines appearing.</summary>
    public float StartedShowTime = 0.35f;

    /// <summary>Game seconds a line stays on screen.</summary>
    public float MessageLifeTime = 4f;

    /// <summary>Canvas units an older line moves up when a newer one appears.</summary>
    public float LinePitch = 44f;

    /// <summary>Seconds a line takes to rise into place.</summary>
    public float RiseTime = 0.5f;

    private float lastMessageShowedTime;
    private readonly Dictionary<UIText, Routine> coroutineList = new();
    private readonly List<UIText> messageStack = new();
    private readonly List<UIText> showedMessage = new();

    private readonly Dictionary<MessageType, string> messagePresets = new()
    {
        [MessageType.Money] = "{0}$",
        [MessageType.HealthPack] = "+{0}HP",
        [MessageType.Item] = "{0}",
        [MessageType.Bullets] = "{0} ammo",
        [MessageType.QuestItem] = "{0}",
        [MessageType.QuestStart] = "'{0}' starting.",
        [MessageType.QuestFinished] = "'{0}' complete!",
        [MessageType.QuestFailed] = "'{0}' failed!",
        [MessageType.SitInCar] = "{0}",
        [MessageType.AddQuestTime] = "+{0} seconds",
        [MessageType.RadioName] = "{0}",
        [MessageType.Enegry] = "+{0} enegry",
        [MessageType.Experience] = "+{0} EXP",
        [MessageType.Gems] = "+{0} Gems",
        [MessageType.Collect] = "+{0}",
        [MessageType.NegativeMoney] = "{0}$",
    };

    private readonly Dictionary<MessageType, Color> colorPresets = new()
    {
        [MessageType.Money] = new Color(0.8f, 1f, 0.8f, 1f),
        [MessageType.HealthPack] = new Color(1f, 0.8f, 0.8f, 1f),
        [MessageType.Item] = new Color(0.7f, 0.4f, 0.7f, 1f),
        [MessageType.Bullets] = new Color(0.8f, 0.8f, 0.8f, 1f),
        [MessageType.QuestItem] = new Color(0.8f, 0.8f, 1f, 1f),
        [MessageType.QuestStart] = new Color(1f, 1f, 0.8f, 1f),
        [MessageType.QuestFinished] = new Color(1f, 1f, 0.8f, 1f),
        [MessageType.QuestFailed] = new Color(1f, 0f, 0f, 1f),
        [MessageType.SitInCar] = new Color(1f, 0.8f, 0.1f, 1f),
        [MessageType.AddQuestTime] = new Color(1f, 0.5f, 0.5f, 1f),
        [MessageType.RadioName] = new Color(0f, 0.5f, 1f, 1f),
        [MessageType.Enegry] = new Color(1f, 0.5f, 1f, 1f),
        [MessageType.Experience] = new Color(0f, 0.8f, 0f, 1f),
        [MessageType.Gems] = new Color(1f, 1f, 1f, 1f),
        [MessageType.Collect] = new Color(1f, 1f, 1f, 1f),
        [MessageType.NegativeMoney] = new Color(1f, 0f, 0f, 1f),
    };

    public static InGameLogManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("InGameLogManager is not initialized");

    public static bool HasInstance => instance.Exists();

    /// <summary>True when a queued line would appear now.</summary>
    public bool LogFree => Time.Now > lastMessageShowedTime + StartedShowTime;

    /// <summary>Lines waiting to appear, oldest first.</summary>
    public IReadOnlyList<UIText> Waiting => messageStack;

    /// <summary>Lines on screen, oldest first.</summary>
    public IReadOnlyList<UIText> Shown => showedMessage;

    protected override void OnCreate() => instance = this;

    public void RegisterNewMessage(MessageType messageType, string specificString)
    {
        string format = messagePresets[messageType];
        Color color = colorPresets[messageType];
        UIText line = PoolManager.Instance.GetFromPool(TextSample!);
        line.Transform.SetParent(InGameLogPanel!.Transform, false);
        line.Transform.LocalScale = Vector3.One;
        line.Text = string.Format(format, specificString);
        line.Color = color;
        line.SceneObject.SetActive(false);
        messageStack.Add(line);
    }

    protected override void OnFrame()
    {
        if (StartTextPosition == null || !StartTextPosition.SceneObject.ActiveInHierarchy)
            return;
        if (messageStack.Count > 0 && Time.Now > lastMessageShowedTime + StartedShowTime)
            ShowNext();
        if (showedMessage.Count >= MaxMessageCount)
        {
            UIText oldest = showedMessage[0];
            if (coroutineList.TryGetValue(oldest, out Routine? routine))
                routine.Stop();
            RemoveMessageImmediate(oldest);
        }
    }

    private void ShowNext()
    {
        UIText line = messageStack[0];
        RiseOlderLines();
        Vector2 start = StartTextPosition!.AnchoredPosition;
        line.Rect.AnchoredPosition = start - new Vector2(0f, LinePitch * 0.5f);
        line.SceneObject.SetActive(true);
        Rise(line, start);
        messageStack.RemoveAt(0);
        showedMessage.Add(line);
        Routine routine = Run(RemoveMessageFromLog(line, MessageLifeTime));
        if (coroutineList.ContainsKey(line))
        {
            Log.Warning("InGameLogManager: Unexpected logic, skipping message: " + line.Text);
            return;
        }
        coroutineList[line] = routine;
        lastMessageShowedTime = Time.Now;
    }

    // Lines on screen stack upward from the start position, newest at the bottom, so none overlaps another.
    private void RiseOlderLines()
    {
        Vector2 start = StartTextPosition!.AnchoredPosition;
        for (int i = 0; i < showedMessage.Count; i++)
        {
            int above = showedMessage.Count - i;
            Rise(showedMessage[i], start + new Vector2(0f, LinePitch * above));
        }
    }

    private void Rise(UIText line, Vector2 to)
    {
        Tween.KillAll(line.SceneObject);
        UIRect rect = line.Rect;
        Vector2 from = rect.AnchoredPosition;
        Tween
            .Value(0f, 1f, RiseTime, k => rect.AnchoredPosition = Vector2.Lerp(from, to, k), line.SceneObject)
            .SetEase(Ease.OutQuad);
    }

    public IEnumerator RemoveMessageFromLog(UIText message, float delay)
    {
        if (!showedMessage.Contains(message))
            yield break;
        yield return new Wait(delay);
        RemoveMessageImmediate(message);
    }

    public void RemoveMessageImmediate(UIText message)
    {
        showedMessage.Remove(message);
        coroutineList.Remove(message);
        Tween.KillAll(message.SceneObject);
        PoolManager.Instance.ReturnToPool(message.SceneObject);
    }
}
