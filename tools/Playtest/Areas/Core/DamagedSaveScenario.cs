using System;
using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Storage;
using Game.Core;
using Game.Economy;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Core;

/// <summary>
/// A save damaged everywhere still starts: the first start plays and saves; before the second, every value of the
/// profile is cut short at a random place, and the city comes up with the hero on his feet, each damaged value back
/// to its default.
/// </summary>
public sealed class DamagedSaveScenario : Scenario
{
    public override string Area => "core";
    public override string Name => "damaged-save";
    public override string? StartScene => GameScene.SceneName;
    public override int Runs => 2;

    public override void Arrange(Driver d)
    {
        if (d.Run == 1)
            return;
        var random = new Random(d.Seed);
        var keys = new List<string>(Preferences.Store.Keys);
        int damaged = 0;
        foreach (string key in keys)
        {
            string text = Preferences.GetString(key);
            if (!key.StartsWith(BaseProfile.Prefix, StringComparison.Ordinal) || text.Length < 2)
                continue;
            Preferences.SetString(key, text[..random.Next(1, text.Length)]);
            damaged++;
        }
        d.Note("cut short " + damaged + " stored values");
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 10f, "the hero");
        Player hero = PlayerManager.CurrentPlayer!;
        if (d.Run == 1)
        {
            yield return Road.RoadSteps.TakeTodaysBonus(d);
            d.Check(PlayerInfoManager.Money > 0, "the first start earned something to save");
            yield return d.Seconds(1f);
            yield break;
        }
        yield return d.Seconds(1f);
        yield return d.Tap(Key.Enter);
        Vector3 from = hero.Transform.Position;
        d.Press(Key.W);
        yield return d.Seconds(2f);
        d.Release(Key.W);
        d.Shot("damaged-start");
        d.Check(Vector3.Distance(from, hero.Transform.Position) > 3f, "the hero runs on a damaged save");
    }
}
