/*
 * Feeds hints into a queue and runs them one by one. Hints enter after the starting delay or when
 * a tracker reports that their control was enabled, and OnFrame starts the oldest once the gap has
 * passed and no blocking object is active. StartTraining fills the panel, lays the pointers over
 * the control and hands over to the hint, which reports back through TrainingEnd. The list of
 * completed names is static and mirrored in the profile, while the queue and the tracked objects
 * belong to the instance.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.UI;

namespace Game.Missions.Training;

/// <summary>
/// The tutorial: a queue of hints, one shown at a time over its control, never while a blocking menu is open and
/// with a gap between them. A hint shown once is stored and never shown again; the player may skip them all.
/// </summary>
public sealed class TrainingManager : Component
{
    public const string CompletedTrainingsArrayName = "CompletedTrainingsArray";

    public delegate void SkipTrainingDelegate(int completedCount);

    public static SkipTrainingDelegate? SkipTrainingEvent;

    private static TrainingManager? instance;
    /// <summary>
    /// Names StartTraining refuses to show again. OnCreate replaces the list only when the profile
    /// holds at least one name.
    /// </summary>
    private static readonly List<string> completedTrainings = new();

    public TrainingBase[] StartTrainings = Array.Empty<TrainingBase>();
    public TrainingBase[] OnActiveTrainings = Array.Empty<TrainingBase>();

    /// <summary>Game seconds before the first hints are queued.</summary>
    public float TimeToStartTrainings = 3f;

    /// <summary>Least seconds between two hints, by the clock's seconds.</summary>
    public float TimeBetweenTrainings = 4f;
    public SceneObject? TrainingPanel;
    public UIText? MessageText;
    public UIText? ToContinueMessageText;
    public UIRect[] Pointers = Array.Empty<UIRect>();
    public UIRect? EmptyHelper;
    public SceneObject[] m_BlockingUIObjects = Array.Empty<SceneObject>();

    private readonly List<TrainingBase> trainingsQueue = new();
    /// <summary>
    /// One hint per watched object; the first one registered keeps the place.
    /// </summary>
    private readonly Dictionary<SceneObject, TrainingBase> trackedObjects = new();
    private TrainingBase? currentTraining;
    private UIImage? pointerImage;
    /// <summary>
    /// Seconds field of the clock at the last hint's end or the last activation of a watched
    /// control, not a running time.
    /// </summary>
    private float lastTrainingEndTime;
    private bool trainingSkipped;

    public static TrainingManager? Instance => instance.Exists() ? instance : null;

    public static int CompleteTrainingsCount => completedTrainings.Count;

    public static IReadOnlyList<string> CompletedTrainings => completedTrainings;

    public TrainingBase? CurrentTraining => currentTraining;

    public IReadOnlyList<TrainingBase> Queue => trainingsQueue;

    protected override void OnCreate()
    {
        instance = this;
        pointerImage = Pointers.Length > 0 ? Pointers[0].SceneObject.GetComponent<UIImage>() : null;
        trainingSkipped = BaseProfile.SkipTraining;
        string[]? stored = BaseProfile.ResolveArray<string>(CompletedTrainingsArrayName);
        if (stored == null || stored.Length == 0)
            return;
        completedTrainings.Clear();
        completedTrainings.AddRange(stored);
    }

    protected override void OnStart() => Run(StartAfterDelay());

    private IEnumerator StartAfterDelay()
    {
        yield return new Wait(TimeToStartTrainings);
        foreach (TrainingBase t in StartTrainings)
        {
            AddTrainingInQueue(t);
            InitOffSceneTraining(t);
        }
        // These are only watched here, not queued; TrackedObjectActivated queues them when their
        // control is enabled.
        foreach (TrainingBase t in OnActiveTrainings)
            InitOffSceneTraining(t);
    }

    public void AddTrainingInQueue(TrainingBase training)
    {
        if (!trainingsQueue.Contains(training))
            trainingsQueue.Add(training);
    }

    public void WatchedAtObject(SceneObject obj, TrainingBase training)
    {
        if (trackedObjects.ContainsKey(obj))
            return;
        obj.Add(new TrainingObjectTracker());
        trackedObjects[obj] = training;
    }

    public void InitOffSceneTraining(TrainingBase training)
    {
        if (training.ObjectForActive != null)
            WatchedAtObject(training.ObjectForActive.SceneObject, training);
    }

    public void TrackedObjectActivated(TrainingObjectTracker tracker)
    {
        if (trainingSkipped || !trackedObjects.TryGetValue(tracker.SceneObject, out TrainingBase? training))
            return;
        // Restarts the gap, so that a hint does not pop up the moment its control appears.
        lastTrainingEndTime = ClockSeconds();
        AddTrainingInQueue(training);
    }

    public void TrackedObjectDestroyed(TrainingObjectTracker tracker)
    {
        if (!trackedObjects.TryGetValue(tracker.SceneObject, out TrainingBase? training))
            return;
        // A waiting hint is dropped with its control, since it would have nothing left to point
        // at.
        trainingsQueue.Remove(training);
        trackedObjects.Remove(tracker.SceneObject);
    }

    protected override void OnFrame()
    {
        if (trainingSkipped || trainingsQueue.Count == 0 || currentTraining != null)
            return;
        if (GapPassed() && !IsBlockedFromUI())
            StartTraining(trainingsQueue[0]);
    }

    // The gap is measured on the clock's seconds field and wraps with the minute.
    private bool GapPassed() => MathF.Abs(ClockSeconds() - lastTrainingEndTime) >= TimeBetweenTrainings;

    /// <summary>
    /// Whole seconds within the minute. With a gap of 4, a hint that ended at second 10 lets the
    /// next one start at second 14.
    /// </summary>
    private static float ClockSeconds() => Clock.Now.Second;

    /// <summary>
    /// One active object is enough to block. This is asked only before a hint starts, so a menu
    /// opened later does not end a running one.
    /// </summary>
    public bool IsBlockedFromUI()
    {
        foreach (SceneObject o in m_BlockingUIObjects)
        {
            if (o.ActiveInHierarchy)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Shows the hint, or drops it from the queue when its control is missing or hidden or its name
    /// is already completed. A dropped hint is not marked as completed, so a later activation of
    /// its control can queue it again, and the next frame can try the hint behind it.
    /// </summary>
    public void StartTraining(TrainingBase training)
    {
        if (trainingSkipped)
            return;
        UIRect? control = training.ObjectForActive;
        if (
            control == null
            || !control.SceneObject.ActiveInHierarchy
            || completedTrainings.Contains(training.TrainingName)
        )
        {
            trainingsQueue.Remove(training);
            return;
        }
        // Must be set before the hint's own StartTraining runs, because TrainingEnd does nothing
        // while no hint is current.
        currentTraining = training;
        TrainingPanel?.SetActive(true);
        training.SceneObject.SetActive(true);
        if (MessageText != null)
            MessageText.Text = training.ObjectDescription;
        if (ToContinueMessageText != null)
            ToContinueMessageText.Text = training.GetContinueMessage();
        PlacePointers(control, training.AdditionalPointerScalling);
        CopyPicture(control);
        training.StartTraining();
        BackButton.BackButtonsActive = false;
    }

    // The pointers take the control's place and size, carried between parents by the helper rectangle. A rectangle
    // keeps its layout values when it changes parents, so the helper is laid over the control's rectangle on the
    // screen in each new parent: a control stretched over its own parent is framed as tightly as a fixed one.
    private void PlacePointers(UIRect control, float extra)
    {
        if (EmptyHelper == null)
            return;
        // Read once, before the helper starts moving, so that all pointers are laid over the same
        // rectangle.
        Rect target = control.ScreenRect;
        foreach (UIRect pointer in Pointers)
        {
            // Anchors and offsets are relative to the parent, so the helper has to sit under the
            // pointer's own parent before its values can be copied.
            EmptyHelper.Transform.SetParent(pointer.Transform.Parent, true);
            EmptyHelper.Transform.LocalScale = Vector3.One;
            Cover(EmptyHelper, target);
            pointer.AnchorMin = EmptyHelper.AnchorMin;
            pointer.AnchorMax = EmptyHelper.AnchorMax;
            pointer.AnchoredPosition = EmptyHelper.AnchoredPosition;
            // An extra of 0.1 turns 200 by 100 into 220 by 110; the centre pivot spreads the
            // growth evenly to both sides.
            pointer.SizeOffset = EmptyHelper.SizeOffset * (1f + extra);
            pointer.Pivot = EmptyHelper.Pivot;
        }
    }

    /// <summary>Lays a rectangle over a screen rectangle, anchored at its parent's lower left corner.</summary>
    private static void Cover(UIRect rect, Rect screen)
    {
        UIRect? parent = rect.ParentRect;
        Rect area = parent?.ScreenRect ?? new Rect(0f, 0f, 0f, 0f);
        float scale = parent?.PixelScale ?? 1f;
        // Keeps the divisions below from dividing by zero.
        if (scale <= 0f)
            scale = 1f;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        // Screen units become parent units. A target from (300, 100) to (500, 200) in a parent
        // starting at (100, 0) with scale 2 gets position (150, 75) and size (100, 50).
        rect.AnchoredPosition = (screen.Center - area.Min) / scale;
        rect.SizeOffset = screen.Size / scale;
    }

    /// <summary>
    /// Gives the first pointer the control's own picture, so that it matches the shape beneath. A
    /// control without an image leaves it with no sprite, the aspect preserved and the simple kind.
    /// </summary>
    private void CopyPicture(UIRect control)
    {
        if (pointerImage == null)
            return;
        UIImage? picture = control.SceneObject.GetComponent<UIImage>();
        pointerImage.Sprite = picture?.Sprite;
        pointerImage.PreserveAspect = picture?.PreserveAspect ?? true;
        pointerImage.Kind = picture?.Kind ?? ImageKind.Simple;
    }

    public void TrainingEnd()
    {
        TrainingBase? done = currentTraining;
        if (done == null)
            return;
        // The name goes both to the profile, for later sessions, and to the list in memory, which
        // is the one StartTraining checks.
        BaseProfile.StoreLastElementOfArray(done.TrainingName, CompletedTrainingsArrayName);
        completedTrainings.Add(done.TrainingName);
        trainingsQueue.Remove(done);
        done.SceneObject.SetActive(false);
        currentTraining = null;
        TrainingPanel?.SetActive(false);
        lastTrainingEndTime = ClockSeconds();
        BackButton.BackButtonsActive = true;
    }

    /// <summary>
    /// Leaves the decision to the hint: TrainingBase ends on a tap, TrainingInput ignores it.
    /// CompleteThisTraining ends either kind.
    /// </summary>
    public void ClickOnBlockerPanel() => currentTraining?.ClickOnPanel();

    public void CompleteThisTraining() => currentTraining?.EndTraining();

    public void SkipTraining()
    {
        trainingSkipped = true;
        BaseProfile.SkipTraining = true;
        // Ending the running hint properly lifts its pause and hides the panel. It also counts as
        // completed, so the number passed to the event below includes it.
        currentTraining?.EndTraining();
        trainingsQueue.Clear();
        SkipTrainingEvent?.Invoke(completedTrainings.Count);
    }

    /// <summary>
    /// Changes only this instance's flag; the saved choice in BaseProfile is left to the caller.
    /// </summary>
    public void SetTrainingStatus(bool activate) => trainingSkipped = !activate;

    public static void ClearCompletedTrainingsPlayerInfoManager() =>
        BaseProfile.ClearArray<string>(CompletedTrainingsArrayName);

    public void ClearLocalCompletedTrainingsPlayerInfoManager() => completedTrainings.Clear();
}
