using Engine.Scenes;

namespace Game.Missions.Training;

/// <summary>Tells the tutorial when a watched control is shown or goes away.</summary>
public sealed class TrainingObjectTracker : Component
{
    protected override void OnEnable() => TrainingManager.Instance?.TrackedObjectActivated(this);

    protected override void OnDestroy() => TrainingManager.Instance?.TrackedObjectDestroyed(this);
}
