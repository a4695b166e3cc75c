/*
 * Checks how factions regard each other and the player, how crimes and time move the player's
 * standing with the police, and which standings are saved. Make builds a manager from a small
 * relation table and counts its change events in a field. Preferences are opened on a fresh
 * temporary folder before each test, so values saved by one test cannot reach another. Time passes
 * only through Seconds, which runs frames of 0.02.
 */
using System;
using System.IO;
using Engine.Scenes;
using Engine.Storage;
using Game.Population;
using Game.Population.Factions;
using Xunit;

namespace Game.Tests.Population;

public sealed class FactionsManagerTests : IDisposable
{
    private readonly Runtime _rt = new();
    /// <summary>
    /// The random name gives each test its own folder.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "factions-" + Guid.NewGuid().ToString("N"));
    private int _raised;

    public FactionsManagerTests() => Preferences.Open(_dir);

    public void Dispose()
    {
        // Pending writes go out while the folder still exists. A folder that cannot be deleted is
        // left behind and does not fail the test.
        Preferences.Flush();
        _rt.Dispose();
        try
        {
            Directory.Delete(_dir, true);
        }
        catch (IOException) { }
    }

    /// <summary>Police friendly with civilians, army and themselves; gangs hostile to police.</summary>
    private FactionsManager Make(float police = 0f, float gang = 0f)
    {
        var data = new RelationManager();
        // Only police, gang and mafia get a starting value for the player. The other factions read
        // as 0 until something changes them, and only listed or changed ones can appear in the
        // saved data.
        data.m_DefaultPlayerRaltions.Add(new PlayerRelations(Faction.Police, police));
        data.m_DefaultPlayerRaltions.Add(new PlayerRelations(Faction.Gang, gang));
        data.m_DefaultPlayerRaltions.Add(new PlayerRelations(Faction.Mafia, 0f));
        data.m_DefaultNPCRelations.Add(new NpcRelations(Faction.Civilian, Faction.Police, Relations.Friendly));
        data.m_DefaultNPCRelations.Add(new NpcRelations(Faction.Police, Faction.Police, Relations.Friendly));
        data.m_DefaultNPCRelations.Add(new NpcRelations(Faction.Military, Faction.Police, Relations.Friendly));
        data.m_DefaultNPCRelations.Add(new NpcRelations(Faction.Gang, Faction.Police, Relations.Hostile));
        var changed = new GameEvent();
        var listener = new SceneObject("Listener").Add(new GameEventListener { Event = changed });
        // The listener shares the manager's event, so each raise adds one to the count.
        listener.Response.Add(() => _raised++);
        return new SceneObject("Factions").Add(
            new FactionsManager { m_RelationManager = data, m_RelationChangeEvent = changed }
        );
    }

    private void Seconds(float s)
    {
        // Rounding matters because a quotient such as 19.9 / 0.02 may come out just below 995, and
        // the cast alone would then drop a frame.
        for (int i = 0; i < (int)MathF.Round(s / 0.02f); i++)
            _rt.Frame(0.02f);
    }

    [Theory]
    [InlineData(Faction.NoneFaction, Faction.Police, 0f, Relations.Neutral)]
    [InlineData(Faction.Police, Faction.NoneFaction, 0f, Relations.Neutral)]
    [InlineData(Faction.Gang, Faction.Gang, 0f, Relations.Friendly)]
    [InlineData(Faction.Player, Faction.Player, -50f, Relations.Friendly)]
    [InlineData(Faction.Player, Faction.Police, -10f, Relations.Hostile)]
    [InlineData(Faction.Police, Faction.Player, -9.99f, Relations.Neutral)]
    [InlineData(Faction.Player, Faction.Police, 10f, Relations.Friendly)]
    [InlineData(Faction.Gang, Faction.Police, 0f, Relations.Hostile)]
    [InlineData(Faction.Police, Faction.Civilian, 0f, Relations.Friendly)]
    [InlineData(Faction.Yakuza, Faction.Mafia, 0f, Relations.Neutral)]
    public void RelationsComeFromThePlayerValueOrThePairTable(Faction a, Faction b, float police, Relations expected)
    {
        FactionsManager f = Make(police);
        // Player pairs use the value: -10 is already hostile, -9.99 still neutral and 10 friendly.
        // A faction is friendly to itself without a table entry, even the player at -50. Other
        // pairs are found in either order, as with police and civilian, and an unlisted pair is
        // neutral.
        Assert.Equal(expected, f.GetRelations(a, b));
    }

    [Fact]
    public void ACrimeLowersThePoliceAndTheirFriendsUntilHostileThenOnlyRestartsTheQuietPeriod()
    {
        FactionsManager f = Make(police: -9.5f);
        // Police go from -9.5 to -10.5, and their friends in the table lose a point as well. Gangs
        // are hostile to the police, so they stay at 0.
        f.CommitedACrime();
        Assert.Equal(-10.5f, f.GetPlayerRelationsValue(Faction.Police));
        Assert.Equal(-1f, f.GetPlayerRelationsValue(Faction.Civilian));
        Assert.Equal(-1f, f.GetPlayerRelationsValue(Faction.Military));
        Assert.Equal(0f, f.GetPlayerRelationsValue(Faction.Gang));
        int raised = _raised;
        // The police are now past -10, so a second crime changes no value and raises no event.
        f.CommitedACrime();
        Assert.Equal(-10.5f, f.GetPlayerRelationsValue(Faction.Police));
        Assert.Equal(raised, _raised);
    }

    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(-0.3f, 0.2f)]
    public void PoliceCoolByHalfAPointASecondOnceTwentySecondsPassWithoutACrime(float start, float end)
    {
        FactionsManager f = Make(police: start);
        Seconds(19.9f);
        Assert.Equal(start, f.GetPlayerRelationsValue(Faction.Police));
        // The total is now 27.9 seconds, so nearly eight have passed since the quiet period ended.
        // Half a point is added at a time while the value is below zero: -3 needs six additions to
        // reach 0, and -0.3 takes one, to 0.2, and stops there.
        Seconds(8f);
        Assert.Equal(end, f.GetPlayerRelationsValue(Faction.Police), 4);
        // A crime now keeps them alert for another twenty seconds.
        f.ChangePlayerRelations(Faction.Police, -5f - end);
        f.CommitedACrime();
        float after = f.GetPlayerRelationsValue(Faction.Police);
        // Fifteen seconds is less than the quiet period, so the value must not have moved yet.
        Seconds(15f);
        Assert.Equal(after, f.GetPlayerRelationsValue(Faction.Police));
    }

    [Fact]
    public void OnlyFactionsOtherThanPoliceAndCiviliansAreStoredAndReadBack()
    {
        FactionsManager f = Make();
        f.ChangePlayerRelations(Faction.Gang, -4f);
        f.ChangePlayerRelations(Faction.Police, -6f);
        f.ChangePlayerRelations(Faction.Civilian, Relations.Hostile);
        f.SavePlayerRelations();
        // Mafia is stored although its value never changed; police and civilians are left out
        // although theirs did.
        Assert.Equal(new[] { (int)Faction.Gang, (int)Faction.Mafia }, BaseProfileInts());
        SceneObject.Destroy(f.SceneObject);
        // Destruction takes effect with the frame, so the old manager is gone before the next one
        // is made.
        _rt.Frame(0.02f);

        FactionsManager again = Make();
        Assert.Equal(-4f, again.GetPlayerRelationsValue(Faction.Gang));
        Assert.Equal(0f, again.GetPlayerRelationsValue(Faction.Police));
        Assert.Equal(0f, again.GetPlayerRelationsValue(Faction.Civilian));

        // Clearing is static and happens while a manager holding -4 is still alive. The last check
        // shows that its destruction does not write the old value back.
        FactionsManager.ClearPlayerRelations();
        SceneObject.Destroy(again.SceneObject);
        _rt.Frame(0.02f);
        Assert.Equal(0f, Make().GetPlayerRelationsValue(Faction.Gang));
    }

    /// <summary>
    /// Reads the stored faction numbers straight from the profile, so the test sees what was
    /// written and not what a manager makes of it.
    /// </summary>
    private static int[]? BaseProfileInts() =>
        Game.Core.BaseProfile.ResolveArray<int>(FactionsManager.PlayerRelationsFactionsArrayName);

    [Fact]
    public void TheManagerIsMissingOnceItsSceneObjectIsGone()
    {
        FactionsManager f = Make();
        Assert.Same(f, FactionsManager.Instance);
        SceneObject.Destroy(f.SceneObject);
        _rt.Frame(0.02f);
        var e = Assert.Throws<InvalidOperationException>(() => FactionsManager.Instance);
        Assert.Equal("FactionsManager is not initialized", e.Message);
    }
}
