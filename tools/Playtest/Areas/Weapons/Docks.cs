using Content.City;
using Engine.Maths;
using Game.Player;
using Game.Vehicles;

namespace Playtest.Areas.Weapons;

/// <summary>The southern docks: the hero put on the quay, facing the open sea.</summary>
public static class Docks
{
    /// <summary>Open water off the southern docks, deep enough to swim in.</summary>
    public static readonly Vector3 Sea = new(0f, 1f, -490f);

    /// <summary>The coast point nearest the open sea.</summary>
    public static Vector2 Shore()
    {
        var from = new Vector2(Sea.X, Sea.Z);
        Vector2 best = CityPlan.Default.Coast[0];
        foreach (Vector2 c in CityPlan.Default.Coast)
        {
            if ((c - from).Length < (best - from).Length)
                best = c;
        }
        return best;
    }

    /// <summary>Puts the hero four metres inland of the shore, facing the sea; gives the shore and the way inland.</summary>
    public static (Vector2 Shore, Vector2 Inland) StandOnQuay()
    {
        Vector2 shore = Shore();
        Vector2 inland = (-shore).Normalized;
        var quay = new Vector3(shore.X + inland.X * 4f, 1f, shore.Y + inland.Y * 4f);
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(
            quay,
            Quaternion.LookRotation(new Vector3(-inland.X, 0f, -inland.Y))
        );
        return (shore, inland);
    }
}
