using Engine.Animation;
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>Switches from the main camera to the fight camera when a conflict starts; the fight camera then stays.</summary>
public sealed class ConflictCameraManager : Component
{
    public SceneObject? cameraMain;
    public SceneObject? cameraFight;
    public bool inConflict;
    public int animLayer;

    protected override void OnFrame()
    {
        if (cameraFight.Exists() && cameraFight.ActiveInHierarchy)
            return;
        StoryObjects.Set(cameraFight, inConflict);
        StoryObjects.Set(cameraMain, !inConflict);
    }

    /// <summary>True while the animator's current state on the layer has the name and has not run through once.</summary>
    public bool isPlaying(GraphPlayer animator, string stateName)
    {
        var state = animator.CurrentState(animLayer);
        return state.Name == stateName && state.NormalizedTime < 1f;
    }
}
