using Engine.Maths;
using Engine.Scenes;
using Game.Missions.Story;

namespace Content.Story;

/// <summary>Tells the arena's camera switch that a fight is on: the gang mission runs and the hero is in the arena.</summary>
public sealed class ArenaFight : Component
{
    public cutscene_mission_check? Mission;
    public ConflictCameraManager? Cameras;
    public SceneObject? Hero;
    public Vector3 Centre;

    /// <summary>Metres from the arena's centre.</summary>
    public float Radius = 28f;

    protected override void OnFrame()
    {
        if (Mission == null || Cameras == null || !Hero.Exists())
            return;
        Cameras.inConflict =
            Mission.Enabled
            && !Mission.all_dead
            && Vector3.Distance(Hero.Transform.Position.Flat, Centre.Flat) < Radius;
    }
}
