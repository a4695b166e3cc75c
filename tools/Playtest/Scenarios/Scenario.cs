using System.Collections;

namespace Playtest.Scenarios;

/// <summary>
/// A scripted play-through: it arranges its start, then presses keys and waits on conditions as a player would.
/// It may set up a save, a place or an opponent, but never calls the operation it is meant to prove.
/// </summary>
public abstract class Scenario
{
    /// <summary>The group it belongs to, as in "engine" or "road".</summary>
    public abstract string Area { get; }

    public abstract string Name { get; }

    public string Id => Area + "/" + Name;

    /// <summary>The scene to load first; null keeps the empty start.</summary>
    public virtual string? StartScene => null;

    /// <summary>
    /// A long play of many minutes (the journey through the whole game): left out of "all", and so out of CI, and run
    /// by its own name or area.
    /// </summary>
    public virtual bool Long => false;

    /// <summary>True when the scenario provokes logged errors on purpose.</summary>
    public virtual bool ExpectsErrors => false;

    /// <summary>Game seconds after which the scenario fails.</summary>
    public virtual float TimeoutSeconds => 180f;

    /// <summary>
    /// How many times the game is started on the same data folder, each a fresh process: more than one proves what
    /// survives a restart. <see cref="Driver.Run"/> tells the play which start it is in.
    /// </summary>
    public virtual int Runs => 1;

    /// <summary>
    /// Whether the play starts in free play, the story's openings and level missions played: true for all but the
    /// story's own and the journey's, which start a fresh profile.
    /// </summary>
    public virtual bool AfterTheStory => Area is not ("story" or "journey");

    /// <summary>
    /// Whether the machine has been measured at a first launch and the tutorial's hints are done with: true for all
    /// but the journey, which meets them as a new player does.
    /// </summary>
    public virtual bool PastFirstLaunch => Area != "journey";

    /// <summary>Runs before the first scene loads: preferences, clock, options.</summary>
    public virtual void Arrange(Driver driver) { }

    /// <summary>Runs every frame before the play's next step: watchdogs that fail the play by throwing.</summary>
    public virtual void EveryFrame(Driver driver) { }

    /// <summary>The play itself; each yield of null is one frame.</summary>
    public abstract IEnumerator Play(Driver driver);
}
