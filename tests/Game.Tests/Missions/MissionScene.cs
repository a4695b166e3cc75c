/*
 * Gives the mission tests a running game with the managers that quests rely on. The constructor
 * wipes saved state and builds the pools, log and timer under Root; StartBus must then be called
 * before Events is used. It may be called again to play a restart, once the caller has destroyed
 * the earlier bus. Dispose ends the whole runtime.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Game.Core;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.UI;

namespace Game.Tests.Missions;

/// <summary>
/// A bare game scene for the quest rules: pools, the HUD log and the event bus reading a quest list made in code.
/// </summary>
public sealed class MissionScene : IDisposable
{
    public readonly Runtime Rt = new();
    public readonly SceneObject Root;
    public InGameLogManager Log = null!;
    public GameEventManager Events = null!;
    public QwestTimerManager Timer = null!;

    public MissionScene()
    {
        // Quest lists hold task types declared in this test assembly, so the serializer must
        // accept it before StartBus runs.
        DrennetSerializier.AllowAssembly(typeof(MissionScene).Assembly);
        // Wiped here and not in StartBus, so that progress survives a second bus within one test.
        Preferences.DeleteAll();
        GameplayUtils.Reset();
        Root = new SceneObject("Game");
        Root.Add(new PoolManager());
        Log = NewLog(Root.Transform);
        Timer = new SceneObject("Timer", Root.Transform).Add(new QwestTimerManager());
    }

    public static InGameLogManager NewLog(Transform parent)
    {
        var canvas = ScreenCanvas.Create("HUD");
        canvas.Transform.SetParent(parent, false);
        var line = new Template("LogLine", o => o.Add(new UIRect()).SceneObject.Add(new UIText()));
        var start = UIRect.Create("LogStart", canvas.Transform);
        return new SceneObject("Log", parent).Add(
            new InGameLogManager
            {
                TextSample = line.Get<UIText>(),
                InGameLogPanel = canvas.SceneObject,
                StartTextPosition = start,
                StartedShowTime = 0.5f,
                MessageLifeTime = 3f,
            }
        );
    }

    /// <summary>Starts the bus over these quests, as the game scene does when it loads.</summary>
    public GameEventManager StartBus(List<Qwest> quests, Action<SceneObject>? addAchievements = null)
    {
        // Kept inactive until the achievements and the manager's fields are in place, since the
        // manager reads them on waking.
        var o = new SceneObject("GameEventManager", Root.Transform, false);
        addAchievements?.Invoke(o);
        // Quests travel as JSON text, so the live ones are copies: tests must take them from the
        // bus, not from their own list.
        Events = o.Add(
            new GameEventManager
            {
                SerializedQwests = DrennetSerializier.JSONSerialize(typeof(List<Qwest>), quests),
                QuestSceneName = SceneFlow.ActiveScene.Name,
            }
        );
        o.SetActive(true);
        return Events;
    }

    public void Frames(int n, float dt = 0.02f)
    {
        for (int i = 0; i < n; i++)
            Rt.Frame(dt);
    }

    public void Dispose() => Rt.Dispose();
}
