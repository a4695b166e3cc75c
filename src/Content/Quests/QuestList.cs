using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.GlobalComponent.Qwest;

namespace Content.Quests;

/// <summary>The quest list of the city, written out as the JSON text asset that the game reads when it starts.</summary>
public static class QuestList
{
    public const string AssetName = "SerializedQwests";

    public static void Register() =>
        TextAssets.Register(AssetName, () => DrennetSerializier.JSONSerialize(typeof(List<Qwest>), Build()));

    public static List<Qwest> Build() => new();
}
