using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.GlobalComponent.Qwest;
using Game.Missions.Authoring;

namespace Content.Quests;

/// <summary>The quest list of the city: the quest layout converted and written out as the JSON text asset.</summary>
public static class QuestList
{
    public const string AssetName = "SerializedQwests";

    public static void Register() => TextAssets.Register(AssetName, Write);

    public static string Write() => DrennetSerializier.JSONSerialize(typeof(List<Qwest>), Build());

    public static List<Qwest> Build() =>
        QuestLayout.Hub.Prototype.GetComponentInChildren<QwestMaker>(true)!.Rebuild() ?? new List<Qwest>();
}
