/*
 * Builds a humanoid of empty scene objects with a player on the root, giving the animation tests
 * named bones to animate and read back. The constructor chains Bone calls from the hips outwards,
 * each taking its parent's transform, and adds the player once the tree is complete. Tests then
 * set a graph on Player, step it with Run and look bones up by name or role.
 */
using Engine.Animation;
using Engine.Animation.Rig;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Tests.Animation;

/// <summary>A small humanoid of bare transforms, named like our figures, every bone at rest rotation.</summary>
internal sealed class Figure
{
    public Figure(string name = "Figure")
    {
        Body = new SceneObject(name);
        Transform rig = Bone("metarig", Body.Transform, Vector3.Zero);
        Hips = Bone("hips", rig, new Vector3(0f, 0.95f, 0f));
        Transform spine = Bone("spine", Hips, new Vector3(0f, 0.1f, 0f));
        Chest = Bone("chest", spine, new Vector3(0f, 0.25f, 0f));
        Transform neck = Bone("neck", Chest, new Vector3(0f, 0.2f, 0f));
        Head = Bone("head", neck, new Vector3(0f, 0.1f, 0f));
        Bone("eye.L", Head, new Vector3(-0.03f, 0.05f, 0.08f));
        Bone("eye.R", Head, new Vector3(0.03f, 0.05f, 0.08f));
        // One pass per side: x is -1 or 1 and mirrors the sideways offsets, so left lies at
        // negative X. The arms hang straight down from the shoulders.
        foreach (var (side, x) in new[] { (".L", -1f), (".R", 1f) })
        {
            Transform shoulder = Bone("shoulder" + side, Chest, new Vector3(0.12f * x, 0.15f, 0f));
            Transform upper = Bone("upper_arm" + side, shoulder, new Vector3(0.08f * x, 0f, 0f));
            Transform fore = Bone("forearm" + side, upper, new Vector3(0f, -0.3f, 0f));
            Bone("hand" + side, fore, new Vector3(0f, -0.28f, 0f));
            Transform thigh = Bone("thigh" + side, Hips, new Vector3(0.1f * x, -0.05f, 0f));
            Transform shin = Bone("shin" + side, thigh, new Vector3(0f, -0.42f, 0f));
            Transform foot = Bone("foot" + side, shin, new Vector3(0f, -0.42f, 0f));
            Bone("toe" + side, foot, new Vector3(0f, -0.05f, 0.12f));
        }
        // Added last, so the whole bone tree is in place when the player joins the body.
        Player = Body.Add(new GraphPlayer());
    }

    public SceneObject Body { get; }
    public GraphPlayer Player { get; }
    public Transform Hips { get; }
    public Transform Chest { get; }
    public Transform Head { get; }

    /// <summary>
    /// The lookup is not checked here: a role without a bone would come back as null and fail in
    /// the caller.
    /// </summary>
    public Transform this[HumanBone role] => Player.Skeleton[role]!;

    public Transform Find(string name) => Body.Transform.FindDeep(name)!;

    /// <summary>Advances the player in equal steps.</summary>
    public void Run(float seconds, float step = 1f / 60f)
    {
        // Rounds because a float quotient can fall just short of a whole number, and truncating
        // would drop a step. The time played is therefore a multiple of step: 0.1 s at 1/60 s
        // gives 6 steps.
        int n = (int)System.MathF.Round(seconds / step);
        for (int i = 0; i < n; i++)
            Player.Advance(step);
    }

    /// <summary>
    /// Sets only the offset from the parent and leaves the rotation alone, so angles read later
    /// come from animation.
    /// </summary>
    private static Transform Bone(string name, Transform parent, Vector3 at)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        return o.Transform;
    }
}
