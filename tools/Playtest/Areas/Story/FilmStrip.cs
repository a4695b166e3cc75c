using Playtest.Scenarios;

namespace Playtest.Areas.Story;

/// <summary>Pictures at a steady pace through a stretch of play, to look at its motion as a strip of frames.</summary>
public sealed class FilmStrip
{
    private readonly string _name;
    private readonly int _every;
    private int _frame;
    private int _taken;

    /// <summary>A picture every so many frames, named after the strip and numbered.</summary>
    public FilmStrip(string name, int everyFrames = 45)
    {
        _name = name;
        _every = everyFrames;
    }

    /// <summary>Whether the strip is running; the scenario sets it round the stretch it films.</summary>
    public bool On { get; set; }

    /// <summary>Most pictures one strip takes.</summary>
    public int Limit { get; init; } = 24;

    /// <summary>Called every frame from the scenario's watch.</summary>
    public void Frame(Driver d)
    {
        if (!On || _taken >= Limit || ++_frame % _every != 0)
            return;
        _taken++;
        d.Shot(_name + "-" + _taken.ToString("00"));
    }
}
