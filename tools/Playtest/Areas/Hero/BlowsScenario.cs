using System.Collections;
using Content.Hero;
using Content.Weapons;
using Engine.Animation;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Player.Controller;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Hero;

/// <summary>
/// Every blow of the fists, a club, a knife and an axe played in turn, side on to the camera: each starts one swing
/// of the weapon in his hand, and he stands again after it. Its pictures are strips of each swing.
/// </summary>
public sealed class BlowsScenario : Scenario
{
    public override string Area => "hero";
    public override string Name => "blows";
    public override string? StartScene => HeroLab.SceneName;
    public override float TimeoutSeconds => 90f;

    private static readonly string[] Weapons = [WeaponTable.FistsKey, "Bat", "Knife", "Axe"];

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        GraphPlayer anim = hero.GetComponent<GraphPlayer>()!;
        WeaponController hands = hero.WeaponController!;
        yield return d.WaitUntil(() => c.AnimOnGround, 4f, "the drop-in lands");
        // Arranged for the pictures: the camera held at his right side, three quarters ahead.
        Game.Camera.CameraManager.Instance!.Enabled = false;
        Transform eye = SceneObject.FindComponent<global::Engine.Rendering.SceneCamera>()!.Transform;
        Vector3 at = hero.Transform.Position + Vector3.Up * 0.9f;
        eye.Position = at + hero.Transform.Right * 4f + hero.Transform.Forward * 2f + Vector3.Up * 0.2f;
        eye.Rotation = Quaternion.LookRotation(at - eye.Position);
        foreach (string key in Weapons)
        {
            // Arranged: the weapon in his melee slot, drawn.
            hands.WeaponSet.Slots[1].WeaponPrefab = WeaponTemplates.Prototype(key);
            hands.UpdateWeaponSlotPlaceholder(1);
            hands.ChooseSlot(1);
            yield return d.Seconds(0.3f);
            var weapon = (MeleeWeapon)hands.CurrentWeapon!;
            foreach (MeleeWeapon.MeleeAnim blow in weapon.MeleeAnimations)
            {
                string state = StateOf(blow.AnimationState);
                float before = weapon.lastAttackTime;
                anim.Set("Melee", (int)blow.AnimationState);
                anim.Play(state, 0, 0f);
                // Slowed for the pictures, each taken at its own point of the clip.
                Time.TimeScale = 0.25f;
                for (int i = 0; i < 6; i++)
                {
                    float t = (i + 0.5f) / 6.5f;
                    yield return d.WaitUntil(
                        () => !anim.CurrentState().Is(state) || anim.CurrentState().NormalizedTime >= t,
                        8f,
                        state + " at " + t
                    );
                    d.Shot(key + "-" + state + "-" + i);
                }
                Time.TimeScale = 1f;
                d.Check(weapon.lastAttackTime > before, state + " starts a swing of the " + key);
                yield return d.WaitUntil(
                    () => anim.CurrentState().Is(PlayerControllers.GroundedState),
                    3f,
                    "standing again after " + state
                );
                yield return d.Seconds(weapon.AttackDelay);
            }
        }
    }

    private static string StateOf(MeleeAttackState blow)
    {
        foreach (var row in HeroGraph.BlowTable(HeroBlowClips.Shared))
            if (row.Blow == blow)
                return row.State;
        throw new ScenarioFailure("no state for " + blow);
    }
}
