using System;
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

    protected EconomyFixture()
    {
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
        SceneObject.KeepAcrossScenes(obj);
        return Info = obj.Add(new PlayerInfoManager());
    }

    protected static int Stored(PlayerInfoType type) => BaseProfile.ResolveValue(PlayerInfoManager.KeyOf(type), -99);

    public virtual void Dispose()
    {
        Preferences.Flush();
        Rt.Dispose();
        try
        {
            Directory.Delete(_dir, true);
        }
        catch (IOException) { }
    }
}
