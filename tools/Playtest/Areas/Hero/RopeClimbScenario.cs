using System.Collections;
using Content.Hero;
using Engine.Input;
using Engine.Maths;
using Game.Player;
using Game.Player.Controller;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// Facing a tower across the street, E shoots the rope at its wall: the hero is pulled across, clings to the
/// facade, and W climbs him up it.
/// </summary>
public sealed class RopeClimbScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "rope-climb";
    public override string? StartScene => HeroLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the drop-in lands");
        // On the pavement before a tower's west face, turned to it; the camera swings round behind him.
        hero.Transform.SetPositionAndRotation(new Vector3(30f, 0.3f, 196f), Quaternion.Euler(0f, 90f, 0f));
        yield return d.Seconds(2f);
        // Aimed up at the facade, over his head.
        yield return d.Look(new Vector2(0f, 150f), 0.3f);
        d.Shot("rope-1-aim");
        FilmStrip.Start(d, "rope-strip", 3, 40);
        yield return d.Tap(Key.E);
        yield return d.WaitUntil(() => c.ropeState == RopeShootState.Flying, 2f, "the rope flight");
        d.Shot("rope-2-flying");
        yield return d.WaitUntil(() => c.IsWallClimbing, 5f, "clinging to the wall");
        d.Check(!c.ropeIsActive, "caught on the wall, the rope lets go");
        yield return d.Seconds(0.3f);
        d.Shot("rope-3-cling");
        float clung = hero.Transform.Position.Y;
        FilmStrip.Start(d, "climb-strip", 2, 30);
        d.Press(Key.W);
        yield return d.Seconds(2.5f);
        d.Shot("rope-4-climbing");
        d.Release(Key.W);
        float climbed = hero.Transform.Position.Y - clung;
        d.Check(climbed > 1.5f, "W climbs him " + climbed + " m up the wall");
    }
}
