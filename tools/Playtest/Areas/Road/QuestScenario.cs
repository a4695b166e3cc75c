using System.Collections;
using System.Globalization;
using System.IO;
using Content.Scenes;
using Engine.Scenes;
using Game.Economy;
using Playtest.Areas.Missions;
using Playtest.Scenarios;

namespace Playtest.Areas.Road;

/// <summary>
/// The road's quest and its restart: the hero starts the first quest at its beacon, finishes it and is paid; after
/// a restart the quest is still finished and the money is all still there.
/// </summary>
public sealed class QuestScenario : Scenario
{
    public override string Area => "road";
    public override string Name => "quest-and-restart";
    public override string? StartScene => GameScene.SceneName;
    public override int Runs => 2;

    // What the first start ended with, written beside the save for the second start to compare.
    private static string Ledger => Path.Combine(Application.DataPath, "road-money.txt");

    // The first quest's own start: the tutorial's hints done and today's bonus taken.
    public override void Arrange(Driver d) => new FirstQuestScenario().Arrange(d);

    public override IEnumerator Play(Driver d)
    {
        yield return new FirstQuestScenario().Play(d);
        if (d.Run == 1)
        {
            File.WriteAllText(Ledger, PlayerInfoManager.Money.ToString(CultureInfo.InvariantCulture));
            yield break;
        }
        int before = int.Parse(File.ReadAllText(Ledger), CultureInfo.InvariantCulture);
        d.Check(
            PlayerInfoManager.Money == before,
            "the money survived the restart: " + before + " then " + PlayerInfoManager.Money
        );
    }
}
