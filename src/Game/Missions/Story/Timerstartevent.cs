/*
 * Sums frame time and raises one flag at 300 seconds and another at 600; nothing here lowers them.
 * The first instance to start takes the static slot and survives scene loads, so the count carries
 * on.
 */
using Engine.Scenes;

namespace Game.Missions.Story;

/// <summary>Counts play time across scenes; one instance lives, later ones remove themselves.</summary>
public sealed class Timerstartevent : Component
{
    private static Timerstartevent? _instcne;

    public bool timestart;
    public bool timestart10mintevent;

    /// <summary>Seconds.</summary>
    public float time;

    public static Timerstartevent? Instance => _instcne.Exists() ? _instcne : null;

    protected override void OnStart()
    {
        // A later copy leaves before taking the slot, or Instance would point at a count begun
        // afresh.
        if (_instcne.Exists())
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        _instcne = this;
        SceneObject.KeepAcrossScenes(SceneObject);
    }

    protected override void OnFrame()
    {
        time += Time.DeltaTime;
        if (time >= 300f)
            timestart = true;
        if (time >= 600f)
            timestart10mintevent = true;
    }
}
