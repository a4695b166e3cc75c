using Engine.Scenes;
using static Game.Missions.Story.StoryObjects;

namespace Game.Missions.Story;

/// <summary>
/// The city opening's intro: its own camera runs the opening timeline, then play begins at the cube with the
/// robbers' spawners shown, the mission a little later and the traffic after that.
/// </summary>
public sealed class Start_Cutscene : Component
{
    /// <summary>Seconds of the opening before play begins.</summary>
    public float IntroSeconds = 45.5f;

    public SceneObject? ui;
    public SceneObject? traffic;
    public SceneObject? cutscene;
    public SceneObject? timeline;
    public SceneObject? waypoint;
    public SceneObject? maim_camera;
    public SceneObject? tps;
    public Transform? cube;
    public SceneObject? respwaner1;
    public SceneObject? respwaner2;
    public SceneObject? mission;

    protected override void OnStart()
    {
        Hide(maim_camera);
        Invoke(game_on, IntroSeconds);
    }

    public void game_on()
    {
        Show(maim_camera);
        PlaceAt(tps, cube, false);
        Show(ui);
        Hide(cutscene);
        Hide(timeline);
        Hide(waypoint);
        Show(respwaner1);
        Show(respwaner2);
        Invoke(onnn, 2f);
        Invoke(on, 10f);
    }

    public void player_pos() => PlaceAt(tps, cube, false);

    public void respwrer()
    {
        Show(respwaner1);
        Show(respwaner2);
    }

    private void onnn() => Show(mission);

    private void on() => Show(traffic);
}
