using System.Collections;
using Content.Hero;
using Engine.Animation;
using Engine.Input;
using Engine.Maths;
using Game.Economy.Items;
using Game.Player;
using Game.Player.Controller;
using Playtest.Areas.Vehicles;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// The shop's powers: each previewed, bought, put into a power slot through its dialog, and used once in the
/// street by its key: flight and its two shields (G), the ropes (E, the second in flight), the landings (a drop
/// from a roof's height) and the wall run (W into a facade).
/// </summary>
public sealed class PowerWalk : CatalogueWalk
{
    public override string Name => "catalogue-powers";
    protected override int[] Items => new[] { 501, 502, 503, 504, 505, 506, 507, 508 };

    /// <summary>On the pavement before a tower's west face, turned to it.</summary>
    private static readonly Vector3 Facade = new(30f, 0.3f, 196f);

    protected override IEnumerator Walk(Driver d, GameItem item)
    {
        var power = (GameItemAbility)item;
        yield return CatalogueSteps.PreviewAndBuy(d, power);
        // Flight keeps the first slot and the hero landing the second: the shields, the rope in flight and the
        // landing wave need them.
        yield return CatalogueSteps.SlotPower(
            d,
            power,
            power.ID == 501 ? 1
                : power.ID == 507 ? 3
                : 2
        );
        d.Shot("slotted-" + power.ID);
        yield return CatalogueSteps.Close(d);
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        yield return Boarding.Teleport(d, Facade, Quaternion.Euler(0f, 90f, 0f));
        yield return d.WaitUntil(() => c.AnimOnGround, 5f, "the hero on his feet");
        // The view turned to the facade, high up its face.
        yield return FaceTheTower(d);
        switch (power)
        {
            case GameItemFly fly:
                yield return Fly(d, c);
                if (fly.ExplosionInvulnerInFly)
                    d.Check(hero.RDExpInvul, "blasts do not throw him in flight");
                else if (fly.CollisionInvulnerInFly)
                    d.Check(hero.RDCollInvul, "crashes do not throw him in flight");
                yield return Land(d, c);
                break;
            case GameItemRope rope:
                // The rope's flight itself is played by the hero's own scenarios; here the power switches it on.
                if (rope.UseInFly)
                {
                    yield return Fly(d, c);
                    d.Check(c.UseRopeWhileFlying, "the rope can be shot in flight");
                    yield return Land(d, c);
                }
                else
                    d.Check(c.useRope, "the rope can be shot");
                break;
            case GameItemSuperLanding landing:
                GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
                // Arranged: the hero steps off a roof's height.
                hero.Transform.Position += Vector3.Up * 22f;
                yield return d.WaitUntil(
                    () => anim.CurrentState().Is(HeroGraph.HeroLanding),
                    6f,
                    power + ": the hero's landing"
                );
                if (power.ID == 507)
                    d.Check(hero.UseSuperLandingExplosion, "the landing sets off its wave");
                break;
            case GameItemWallClimb:
                d.Press(Key.W);
                yield return d.Seconds(0.4f);
                yield return d.Tap(Key.Space);
                yield return d.WaitUntil(() => c.IsWallClimbing, 5f, "a jump at the facade to run up it");
                yield return d.Seconds(1f);
                d.Release(Key.W);
                break;
        }
        d.Shot("used-" + power.ID);
    }

    private static IEnumerator FaceTheTower(Driver d)
    {
        for (int i = 0; i < 40; i++)
        {
            Weapons.StreetAim.Nudge(d, Facade + new Vector3(6f, 1.6f, 0f));
            yield return null;
        }
    }

    private static IEnumerator Fly(Driver d, PlayerControllers c)
    {
        yield return d.Tap(Key.G);
        yield return d.WaitUntil(() => c.IsSuperFlying, 3f, "G to fly");
        yield return d.Seconds(0.5f);
    }

    private static IEnumerator Land(Driver d, PlayerControllers c)
    {
        yield return d.Tap(Key.G);
        yield return d.WaitUntil(() => !c.IsSuperFlying, 3f, "G again to stop flying");
    }
}
