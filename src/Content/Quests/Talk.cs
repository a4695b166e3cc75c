/*
 * Turns a name and actor-and-line pairs into a Dialog object, then serializes it to JSON; the
 * constants give callers one shared spelling for speakers.
 */
using Game.Core;
using Game.Missions.Dialogs;

namespace Content.Quests;

/// <summary>Writes a dialog as the JSON text that the quest list carries.</summary>
public static class Talk
{
    public const string Vera = "Vera";
    public const string Dex = "Dex";
    public const string Okafor = "Sgt. Okafor";
    public const string Hero = "You";

    public static string Of(string name, params (string actor, string line)[] lines)
    {
        // Sized to the pairs, so replicas keep argument order; a call with none yields an empty
        // array, not null.
        var d = new Dialog { DialogName = name, Replics = new Dialog.DialogReplica[lines.Length] };
        for (int i = 0; i < lines.Length; i++)
            d.Replics[i] = new Dialog.DialogReplica { Actor = lines[i].actor, Replica = lines[i].line };
        return DrennetSerializier.JSONSerialize(typeof(Dialog), d);
    }
}
