using System;
using System.IO;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;

namespace Game.Tests.Story;

/// <summary>A runtime with its own preferences folder and pools, stepped a frame at a time.</summary>
public class StoryFixture : IDisposable
{
    protected readonly Runtime Rt = new();
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "story-" + Guid.NewGuid().ToString("N"));

    protected StoryFixture()
    {
        Preferences.Open(_dir);
        new SceneObject("Pools").Add(new PoolManager());
    }

    /// <summary>Runs frames of a sixtieth of a second for this long.</summary>
    protected void Seconds(float seconds)
    {
        int n = (int)MathF.Ceiling(seconds * 60f);
        for (int i = 0; i < n; i++)
            Rt.Frame(1f / 60f);
    }

    /// <summary>One frame.</summary>
    public void Step() => Rt.Frame(1f / 60f);

    public static SceneObject Obj(string name, bool active = true) => new(name, null, active);

    public void Dispose()
    {
        Rt.Dispose();
        GC.SuppressFinalize(this);
    }
}
