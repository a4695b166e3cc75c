/*
 * Lays the quests out as a tree of scene objects, which serves as the source of the quest list and
 * not as the running quests. QuestList takes the Hub prototype, has its QwestMaker rebuild the
 * list and writes it as JSON, and QuestSetup loads that text into the live manager. Build makes
 * the marks first, then passes one LayoutBuilder through Wirework, Streetwise and Turf. The
 * builder carries state between calls: the next free mark and the last step added. The order of
 * calls therefore decides both the mark a quest gets and the way its steps are linked.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Missions.Authoring;
using Game.Population;
using Game.UI.Map;
using Game.Vehicles;

namespace Content.Quests;

/// <summary>
/// The city's quests laid out as nodes under the quest hub, in chains: "Wirework" across downtown and the market on
/// foot, and "Streetwise" through the garage, the docks and the ferry by car. Converted into the quest list.
/// </summary>
public static class QuestLayout
{
    /// <summary>Start marks in the layout, matching the scene's marks by child number.</summary>
    public const int Marks = QuestSetup.MarkCount;

    /// <summary>
    /// QuestList reads this template through its Prototype, so the recipe runs to supply nodes for
    /// conversion.
    /// </summary>
    public static readonly Template Hub = new("QuestHub", Build);

    private static void Build(SceneObject root)
    {
        root.Add(new GameEventManager());
        var marks = new SceneObject("QuestStartMarks", root.Transform);
        // The marks are bare because only their child number has to agree with the scene; icon,
        // colour and scale are set on the marks in QuestSetup. They must exist before the first
        // quest, since the builder fetches one by index for each quest.
        for (int i = 0; i < Marks; i++)
            new SceneObject("QuestStartMark" + i, marks.Transform).Add(new MarkForMiniMap());
        var maker = new SceneObject("QwestMaker", root.Transform);
        maker.Add(new QwestMaker());
        var container = new SceneObject("QwestContainer", maker.Transform);
        // One builder serves all three chains so that its mark counter runs on. A new builder per
        // chain would start again at child 0 and give quests of different chains the same mark.
        var b = new LayoutBuilder(marks.Transform);
        // Marks are handed out in this order: Wirework takes 0 to 3, Streetwise 4 to 7 and Turf 8
        // to 10, out of 16. A quest inserted early moves the mark number of those after it, and a
        // seventeenth quest would find no mark left.
        Wirework(b, container.Transform);
        Streetwise(b, container.Transform);
        Turf(b, container.Transform);
    }

    /// <summary>
    /// Makes a new reward on each call, so a quest can set RelationRewards on its own afterwards
    /// without touching another's. With gems set, the money figure is counted in gems.
    /// </summary>
    private static UniversalReward Pay(int money, int exp, bool gems = false, int item = 0) =>
        new()
        {
            MoneyReward = money,
            ExperienceReward = exp,
            RewardInGems = gems,
            ItemRewardID = item,
        };

    // On foot through Spirehold and Brightmarket: the first swings, a race against the clock, laps over the market.
    private static void Wirework(LayoutBuilder b, Transform container)
    {
        // Start points are world positions, even for quests nested under another, because the
        // builder sets Position and not an offset from the parent.
        QwestNode first = b.Quest(container, "FirstLine", "First Line", new Vector3(33.5f, 0.15f, 178f), Pay(150, 120));
        first.StartDialog = Talk.Of(
            "FirstLineStart",
            (Talk.Vera, "You came. Good. The city moves fast, and you'll have to move faster."),
            (Talk.Vera, "Get to Spire Plaza Station. Take the rooftops if you dare."),
            (Talk.Hero, "On my way.")
        );
        // Steps are played in the order they are added, each linked to the one before. Quest
        // clears that link, so a quest's steps must be added before the next call of Quest, or
        // they would be tied to the wrong quest's steps.
        b.Step(first, new ReachPointTaskNode(), "Reach Spire Plaza Station", new Vector3(6f, 0.15f, 200f));
        b.Step(first, new ReachPointTaskNode(), "Meet Vera under the big screen", new Vector3(-30f, 0.15f, 215.5f));
        first.EndDialog = Talk.Of(
            "FirstLineEnd",
            (Talk.Vera, "Not bad for a first day. Here, for the fare you didn't pay."),
            (Talk.Vera, "Stay close to your phone. I'll have work for you.")
        );

        // Parenting to the previous quest, not to the container, is what makes this the next link
        // of the chain. It starts about 13 metres from where "First Line" ends, so the player is
        // already close by.
        QwestNode market = b.Quest(
            first.Transform,
            "MarketRun",
            "Market Run",
            new Vector3(-30f, 0.15f, 202f),
            Pay(300, 200)
        );
        // Vera's line says ninety seconds, so keep the two equal. In a straight line the run is
        // about 188 metres to the parcel and 62 more to the station.
        market.TimerValue = 90f;
        market.StartDialog = Talk.Of(
            "MarketRunStart",
            (
                Talk.Vera,
                "A courier dropped a parcel at the jewellers in Brightmarket. It has to reach the square before the market closes."
            ),
            (Talk.Vera, "Ninety seconds. Go!")
        );
        b.Step(
            market,
            new ReachPointTaskNode(),
            "Pick up the parcel at Lumen and Facet",
            new Vector3(-202f, 0.15f, 125f)
        );
        var square = b.Step(
            market,
            new ReachPointTaskNode(),
            "Deliver it to Market Square Station",
            new Vector3(-250f, 0.15f, 164f)
        );
        // This sits on the delivery step alone, apart from the 90 seconds set on the quest.
        square.AdditionalTimer = 20f;
        market.EndDialog = Talk.Of("MarketRunEnd", (Talk.Vera, "With time to spare. The market owes you one."));

        QwestNode laps = b.Quest(
            market.Transform,
            "RooftopLaps",
            "Rooftop Laps",
            new Vector3(-244f, 0.15f, 166f),
            Pay(6, 150, gems: true)
        );
        laps.StartDialog = Talk.Of(
            "RooftopLapsStart",
            (Talk.Vera, "Training, then. Three laps between the station and the fountain corner."),
            (Talk.Vera, "The rope is faster than your feet. Use it.")
        );
        // Kept in a variable because the counter below has to point back to it.
        var lapA = b.Step(
            laps,
            new ReachPointTaskNode(),
            "Lap: touch the fountain corner",
            new Vector3(-175f, 0.15f, 60f)
        );
        b.Step(laps, new ReachPointTaskNode(), "Lap: back to the station", new Vector3(-250f, 0.15f, 164f));
        var count = b.Step(laps, new CounterTaskNode { Counts = 3 }, "Three laps");
        // Closes the loop. The builder links steps forward only, from corner to station to
        // counter, so without this the counter would have no way back to the corner for another
        // lap. One lap is about 256 metres in a straight line.
        count.ReturnTask = lapA;
        laps.EndDialog = Talk.Of("RooftopLapsEnd", (Talk.Vera, "Three laps, no falls. You're ready for the streets."));

        // Hangs on the container with no quest before or after it, so it belongs to no chain. It
        // can be repeated, which is why its pay should stay small beside the one-time quests.
        QwestNode courier = b.Quest(container, "Courier", "Courier", new Vector3(-212f, 0.15f, 20f), Pay(120, 40));
        courier.RepeatableQuest = true;
        courier.ShowQwestCompletePanel = false;
        courier.StartDialog = Talk.Of(
            "CourierStart",
            (Talk.Vera, "A letter for the Oriel Street station. Same pay as always.")
        );
        b.Step(
            courier,
            new ReachPointTaskNode(),
            "Drop the letter at Oriel Street Police Station",
            new Vector3(-100f, 0.15f, -78f)
        );
    }

    // By car from the garage to the ammunition counter, the docks and across on the ferry.
    private static void Streetwise(LayoutBuilder b, Transform container)
    {
        // The closing line tells the player to keep a cap, so the reward item and that line have
        // to change together.
        QwestNode wheels = b.Quest(
            container,
            "BorrowedWheels",
            "Borrowed Wheels",
            new Vector3(124f, 0.15f, -4f),
            Pay(250, 180, item: 401)
        );
        wheels.StartDialog = Talk.Of(
            "BorrowedWheelsStart",
            (Talk.Dex, "So you're Vera's new runner. Can you drive, or do you only swing?"),
            (Talk.Dex, "Take any car off the street and bring it to Ironbark Ammunition. The owner won't mind. Much.")
        );
        // Given no position, this step stands at the quest's own start point: the car may come
        // from anywhere.
        b.Step(wheels, new StealAVehicleTaskNode { VehicleType = VehicleType.Car }, "Get into a car");
        b.Step(
            wheels,
            new DriveToPointTaskNode { PointRadius = 4f },
            "Drive to Ironbark Ammunition",
            new Vector3(198f, 0.15f, 124f)
        );
        wheels.EndDialog = Talk.Of("BorrowedWheelsEnd", (Talk.Dex, "Smooth. Keep the cap, it suits you."));

        QwestNode drop = b.Quest(
            wheels.Transform,
            "DocksideDrop",
            "Dockside Drop",
            new Vector3(190f, 0.15f, 120f),
            Pay(400, 220)
        );
        // Pay has no argument for relations, so they are set on the finished reward: police up by
        // 5, gang down by 5.
        drop.Rewards.RelationRewards = new[]
        {
            new FactionRelationReward { Faction = Faction.Police, ChangeRelationValue = 5f },
            new FactionRelationReward { Faction = Faction.Gang, ChangeRelationValue = -5f },
        };
        drop.StartDialog = Talk.Of(
            "DocksideDropStart",
            (Talk.Okafor, "That car you borrowed was flagged. Leave one at the north port and we'll call it even."),
            (Talk.Hero, "Any car?"),
            (Talk.Okafor, "Any car. Just leave it and walk away.")
        );
        b.Step(drop, new StealAVehicleTaskNode { VehicleType = VehicleType.Car }, "Get into a car");
        // The leave range is twice the point radius, so parking and walking away are judged by
        // different distances. The dialog at the point belongs to the step, not to the quest,
        // because it has to come between the start and the end.
        b.Step(
            drop,
            new LeaveACarAtPointTaskNode
            {
                PointRadius = 5f,
                LeaveRange = 10f,
                AtPointDialog = Talk.Of("DocksideDropAt", (Talk.Okafor, "That's the spot. Get out and walk.")),
            },
            "Leave the car at Saltquay North Port",
            new Vector3(440f, 0.15f, 25f)
        );

        // The quest itself pays no money, only 150 experience, because the 800 is given before the
        // buying step, where it is needed.
        QwestNode gear = b.Quest(drop.Transform, "GearUp", "Gear Up", new Vector3(430f, 0.15f, 30f), Pay(0, 150));
        gear.StartDialog = Talk.Of(
            "GearUpStart",
            (Talk.Dex, "You look like a tourist. Here's some money, buy yourself a proper jacket."),
            (Talk.Dex, "Press B for the shop. The courier one, the orange.")
        );
        // The item id must match the jacket named both in the step's text and in Dex's lines, and
        // its shop price should stay within the 800 handed over.
        b.Step(
            gear,
            new BuyGameItemTaskNode { ItemID = 301, AddMoneyBeforeStartTask = 800 },
            "Buy the Courier Jacket in the shop"
        );

        QwestNode ferry = b.Quest(
            gear.Transform,
            "Ferry",
            "Across the Water",
            new Vector3(452f, 0.15f, 20f),
            Pay(350, 260)
        );
        ferry.StartDialog = Talk.Of(
            "FerryStart",
            (Talk.Dex, "The ferry takes you to the south port. Someone there has a message from Vera.")
        );
        // The step's own object stays at the quest's start on the north side; the landing place is
        // the node's target position. The next step is then some 500 metres from the landing.
        b.Step(
            ferry,
            new TeleportPlayerToPositionTaskNode
            {
                m_TargetPositon = new Vector3(446f, 0.15f, -175f),
                m_TargetRotation = Quaternion.Euler(0f, 270f, 0f),
            },
            "Take the ferry"
        );
        b.Step(
            ferry,
            new ReachPointTaskNode(),
            "Find the message at Harbour Light Hospital",
            new Vector3(-50f, 0.15f, -230f)
        );
        ferry.EndDialog = Talk.Of(
            "FerryEnd",
            (Talk.Vera, "You found it. Read it later. Tonight, rest."),
            (Talk.Vera, "Tomorrow the gangs at the Rust Pit will know your name.")
        );
    }

    // Fights at the Rust Pit in the docks: a crew put down with a borrowed bat, then a combo to make them remember.
    private static void Turf(LayoutBuilder b, Transform container)
    {
        // Begins a chain of its own under the container, so it does not hang on the end of
        // Streetwise, whatever the ferry's last line suggests.
        QwestNode pit = b.Quest(container, "RustPit", "Rust Pit", new Vector3(356f, 0.15f, -70f), Pay(500, 320));
        pit.Rewards.RelationRewards = new[]
        {
            new FactionRelationReward { Faction = Faction.Gang, ChangeRelationValue = -10f },
            new FactionRelationReward { Faction = Faction.Civilian, ChangeRelationValue = 5f },
        };
        pit.StartDialog = Talk.Of(
            "RustPitStart",
            (Talk.Okafor, "The crew at the Rust Pit has been squeezing the dock workers."),
            (Talk.Okafor, "Take this bat. No cars, no guns, no mercy. Eight of them should get the message.")
        );
        // Eight matches the number in Okafor's briefing, and the weapon must match the bat he
        // hands over and the name in the step's text. The marks are fewer than the victims, four
        // for eight.
        b.Step(
            pit,
            new MassacreTaskNode
            {
                WeaponItemID = 102,
                RequiredVictimsCount = 8,
                MarksCount = 4,
            },
            "Put down the Rust Pit crew with the Slugger"
        );
        pit.EndDialog = Talk.Of(
            "RustPitEnd",
            (Talk.Okafor, "Quiet down there now. I'll make sure nobody asks questions.")
        );

        QwestNode phones = b.Quest(
            pit.Transform,
            "CrewPhones",
            "Crew Phones",
            new Vector3(362f, 0.15f, -84f),
            Pay(350, 240)
        );
        phones.StartDialog = Talk.Of(
            "CrewPhonesStart",
            (Talk.Okafor, "The crew's bosses call in from somewhere. Their phones will tell us where."),
            (Talk.Okafor, "Three phones. They carry them in their jackets.")
        );
        // The count follows the dialog's three phones. QuestSetup gives the manager a pick-up for
        // the phone only, so another pick-up type here needs its own entry there.
        b.Step(
            phones,
            new CollectItemTaskNode
            {
                ItemCount = 3,
                QwestPickupType = QwestPickupType.Phone,
                TagetFaction = Faction.Gang,
            },
            "Take phones off the Rust Pit crew"
        );
        phones.EndDialog = Talk.Of("CrewPhonesEnd", (Talk.Okafor, "Three phones, three names. Good work."));

        // Pays 8 gems instead of money, plus an item that the closing line calls a pistol; keep
        // the item and the line in step.
        QwestNode combo = b.Quest(
            phones.Transform,
            "ComboArtist",
            "Combo Artist",
            new Vector3(366f, 0.15f, -60f),
            Pay(8, 260, gems: true, item: 108)
        );
        combo.StartDialog = Talk.Of(
            "ComboArtistStart",
            (Talk.Dex, "Word is you fight like a dancer. Show me: four down without a breath between them."),
            (Talk.Hero, "Any weapon?"),
            (Talk.Dex, "Any weapon. Fists count.")
        );
        // Not bound to a weapon, in line with Dex's answer that fists count. The four appears in
        // three places: here, in the step's text and in the briefing.
        b.Step(combo, new ComboTaskNode { WeaponDependent = false, RequiredComboCount = 4 }, "Make a combo of four");
        combo.EndDialog = Talk.Of("ComboArtistEnd", (Talk.Dex, "Now that was art. Take the pistol, you've earned it."));
    }
}
