/*
 * Gives each test a fresh runtime, a preferences folder of its own and a record of logged
 * warnings, so that stored values do not leak between tests. The constructor opens the preferences
 * before a test can create anything that loads from them, and Dispose undoes the setup.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Economy;

namespace Game.Tests.Economy;

/// <summary>A runtime with its own preferences folder and the player's counters.</summary>
public class EconomyFixture : IDisposable
{
    protected readonly Runtime Rt = new();
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "economy-" + Guid.NewGuid().ToString("N"));

    /// <summary>The warnings and errors logged during the test.</summary>
    protected readonly List<string> Logged = new();

    protected EconomyFixture()
    {
        // Listening starts before the preferences are opened, so a warning from that step is
        // recorded too.
        Log.AddSink(Capture);
        Preferences.Open(_dir);
        StatsManager.ResetInstance();
        foreach (string name in new[] { "Menu", "Game" })
            SceneRegistry.Register(name, _ => new SceneObject("content of " + name));
    }

    protected PlayerInfoManager Info { get; private set; } = null!;

    /// <summary>Counters that outlive scene changes, as the game keeps them.</summary>
    protected PlayerInfoManager MakeCounters()
    {
        var obj = new SceneObject("PlayerInfo");
        // Marked before the component is added, so the counters stay when a test loads another
        // scene.
        SceneObject.KeepAcrossScenes(obj);
        return Info = obj.Add(new PlayerInfoManager());
    }

    /// <summary>
    /// The fallback of -99 tells a value that was never stored from a stored zero.
    /// </summary>
    protected static int Stored(PlayerInfoType type) => BaseProfile.ResolveValue(PlayerInfoManager.KeyOf(type), -99);

    private void Capture(LogEntry e)
    {
        if (e.Level >= LogLevel.Warning)
            Logged.Add(e.Message);
    }

    protected int LoggedContaining(string part) => Logged.FindAll(m => m.Contains(part)).Count;

    public virtual void Dispose()
    {
        Log.RemoveSink(Capture);
        // Pending writes are flushed while the folder still exists.
        Preferences.Flush();
        Rt.Dispose();
        try
        {
            Directory.Delete(_dir, true);
        }
        catch (IOException) { }
    }
}
