/*
 * Runs as a coroutine that polls Walking until an NPC qualifies, then fixes that NPC's heading and
 * a point 2.2 units ahead of him. The crates, the camera and the later distance and direction
 * checks are all placed or measured from those two values, so both are taken once, before the
 * obstacle exists.
 */
using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Population.Controllers;
using Game.Population.Npc;
using Playtest.Scenarios;

namespace Playtest.Areas.Population;

/// <summary>
/// A walker on the pavement finds his way blocked by a stack of crates: he stops short of it, waits a few seconds,
/// and turns back the way he came.
/// </summary>
public sealed class WalkerBlockedScenario : Scenario
{
    public override string Area => "population";
    public override string Name => "walker-blocked";
    public override string? StartScene => Content.Population.PopulationLab.SceneName;

    public override IEnumerator Play(Driver d)
    {
        yield return d.Seconds(3f);
        BaseNPC? walker = null;
        // The condition also stores its result, so the walker that ends the wait is the one
        // followed to the end.
        yield return d.WaitUntil(() => (walker = Walking()) != null, 10f, "someone walking the pavement");
        Vector3 heading = walker!.Transform.Forward.Flat.Normalized;
        // Arranged: a stack of crates left on the pavement just ahead of him.
        Vector3 at = walker.Transform.Position + heading * 2.2f;
        var crates = new SceneObject("Crates") { Layer = Layers.NameToLayer("SmallDynamic") };
        // Raised by half the 1.2 height, so the base of the box sits level with the walker's
        // position.
        crates.Transform.Position = at + new Vector3(0f, 0.6f, 0f);
        crates.Transform.Rotation = Quaternion.LookRotation(heading);
        crates.Add(new BoxCollider { Size = new Vector3(2.4f, 1.2f, 0.8f) });
        crates.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Box(new Vector3(2.4f, 1.2f, 0.8f)),
                Material = new Material("Crates") { Color = new Color(0.55f, 0.4f, 0.25f) },
            }
        );
        Transform cam = SceneCamera.Main!.Transform;
        // Swapping X and Z and negating one gives a horizontal perpendicular: heading (0, 0, 1)
        // puts the camera 7 units along +X, 2 back and 2.5 up.
        cam.Position = at + new Vector3(heading.Z, 0f, -heading.X) * 7f - heading * 2f + new Vector3(0f, 2.5f, 0f);
        cam.LookAt(at - heading * 1.5f + new Vector3(0f, 0.8f, 0f));
        yield return d.Seconds(1.5f);
        d.Shot("01-blocked");
        float gap = Vector3.Distance(walker.Transform.Position, at);
        // The gap runs to the stack's centre; its near face is 0.4 closer, half the 0.8 depth.
        d.Check(gap > 0.6f, "he stops short of the crates (" + gap + " m)");
        // A dot below -0.5 means he faces over 120 degrees from his first heading, so a sidestep,
        // near 0, does not count.
        yield return d.WaitUntil(
            () => Vector3.Dot(walker.Transform.Forward.Flat.Normalized, heading) < -0.5f,
            10f,
            "he turns back"
        );
        Vector3 turned = walker.Transform.Position;
        yield return d.Seconds(2f);
        d.Shot("02-turned-back");
        d.Check(
            Vector3.Distance(walker.Transform.Position, at) > Vector3.Distance(turned, at) + 1f,
            "he walks off the way he came"
        );
    }

    /// <summary>A walker on his pavement line, moving, near the camera.</summary>
    private static BaseNPC? Walking()
    {
        Vector3 cam = SceneCamera.Main!.Transform.Position;
        foreach (BaseNPC n in PopulationSteps.Walkers())
        {
            // Only horizontal speed counts, so standing or falling NPCs are passed over.
            if (
                n.NPCRigidbody != null
                && n.NPCRigidbody.Velocity.Flat.Length > 0.6f
                && Vector3.Distance(n.Transform.Position, cam) < 80f
            )
                return n;
        }
        return null;
    }
}
