using Engine.Scenes;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// Pictures every few frames while a move plays, numbered for a strip; a run without pictures films nothing. It
/// stops by itself after its last picture, or when stopped. While it films, a frame never stands for more than a
/// sixtieth of a second, however slowly the window draws, so the strip samples the motion evenly.
/// </summary>
public sealed class FilmStrip : Component
{
    private Driver? _driver;
    private string _name = "";
    private int _every;
    private int _left;
    private int _frame;
    private int _taken;
    private float _maxFrameTime;

    /// <summary>Starts filming; every is in frames, count the most pictures taken.</summary>
    public static FilmStrip? Start(Driver d, string name, int every = 2, int count = 24)
    {
        if (d.ShotsDir == null)
            return null;
        FilmStrip film = new SceneObject("Film " + name).Add(new FilmStrip());
        film._driver = d;
        film._name = name;
        film._every = every;
        film._left = count;
        film._maxFrameTime = d.Runtime.MaxFrameTime;
        d.Runtime.MaxFrameTime = 1f / 60f;
        return film;
    }

    public void Stop() => Destroy(SceneObject);

    protected override void OnDestroy()
    {
        if (_driver != null)
            _driver.Runtime.MaxFrameTime = _maxFrameTime;
    }

    protected override void OnLateFrame()
    {
        if (_driver == null || ++_frame % _every != 0)
            return;
        _driver.Shot(_name + "-" + _taken.ToString("00"));
        _taken++;
        if (--_left <= 0)
            Stop();
    }
}
