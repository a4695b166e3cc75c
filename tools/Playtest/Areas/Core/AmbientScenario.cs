using System.Collections;
using Content.City;
using Content.Scenes;
using Engine.Audio;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core.Sound;
using Game.Player;
using Game.Traffic;
using Playtest.Scenarios;

namespace Playtest.Areas.Core;

/// <summary>
/// The park sounds like a park: running in from the street, its birds swell in the mix as the hero goes deeper, and
/// walking back out they fall silent again.
/// </summary>
public sealed class AmbientScenario : Scenario
{
    /// <summary>The park zone's middle.</summary>
    private static readonly Vector3 Park = new(150f, 3f, -100f);

    public override string Area => "core";
    public override string Name => "ambient";
    public override string? StartScene => GameScene.SceneName;

    public override IEnumerator Play(Driver d)
    {
        // Today's bonus first: by then the scene has set the hero down where free play starts.
        yield return Road.RoadSteps.TakeTodaysBonus(d);
        Player hero = PlayerManager.CurrentPlayer!;
        // Facing north, as the camera does: the keys run him along its view.
        Game.Vehicles.PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(Pavement() + Vector3.Up * 0.5f);
        yield return d.Seconds(2f);
        AmbientSoundPoint park = Zone("Greenheart birds");
        d.Check(!park.IsPlaing, "out on the street the park is silent");
        // The island's hum is a box round the whole city: it plays from the start, passers-by coming and going.
        d.Check(Zone("Island hum").IsPlaing, "the island's hum plays round him");
        float outside = Loudness();

        d.Press(Key.W);
        yield return d.WaitUntil(() => park.IsPlaing, 30f, "the park's sound starting as he runs in");
        float edge = Loudness();
        // A low ledge rims the park: he hops it as he runs.
        for (int i = 0; i < 30 && Vector3.Distance(hero.Transform.Position, Park) > 60f; i++)
        {
            yield return d.Tap(Key.Space);
            yield return d.Seconds(1f);
        }
        yield return d.WaitUntil(() => Vector3.Distance(hero.Transform.Position, Park) < 60f, 30f, "deep in the park");
        d.Release(Key.W);
        yield return d.Seconds(4f);
        float inside = Loudness();
        d.Note("mix loudness: street " + outside + ", park edge " + edge + ", deep in the park " + inside);
        d.Check(inside > outside * 1.5f && inside > edge, "the birds swell in the mix, " + outside + " to " + inside);

        d.Press(Key.S);
        for (int i = 0; i < 40 && park.IsPlaing; i++)
        {
            yield return d.Tap(Key.Space);
            yield return d.Seconds(1f);
        }
        yield return d.WaitUntil(() => !park.IsPlaing, 5f, "the park falling silent as he leaves");
        d.Release(Key.S);
        d.Check(Loudness() < inside, "the mix is quieter outside again");
    }

    // The pavement point just outside the park's sound, on its south side.
    private static Vector3 Pavement()
    {
        Vector3 best = Vector3.Zero;
        float bestScore = float.MaxValue;
        foreach (RoadPoint p in CityPlan.Default.PedestrianPoints)
        {
            float away = Vector3.Distance(new Vector3(p.Point.X, Park.Y, p.Point.Z), Park);
            float score = System.MathF.Abs(p.Point.X - Park.X) + (away < 100f ? 1000f : away - 100f);
            if (p.Point.Z < Park.Z && score < bestScore)
            {
                bestScore = score;
                best = p.Point;
            }
        }
        return best;
    }

    private static AmbientSoundPoint Zone(string name) => SceneObject.Find(name)!.GetComponent<AmbientSoundPoint>()!;

    // The RMS of a quarter second of the game's own mix.
    private static float Loudness() => AudioLevels.Measure(AudioSystem.Current.Render(0.25f)).Rms;
}
