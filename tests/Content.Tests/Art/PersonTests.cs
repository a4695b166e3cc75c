/*
 * Checks the people that PersonBuilder makes from a PersonLook: skeleton, skin weights, triangle
 * budget, size, the merged crowd version and the seeded variants. Mesh data is checked directly
 * for every look in the cast. For the bending test, Skinned works out on the CPU where the bones
 * put each vertex, and Centre and Top reduce those points to one that can be compared before and
 * after a joint turns.
 */
using System;
using System.Collections.Generic;
using Content.Art.Lab;
using Content.Art.People;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Xunit;

namespace Content.Tests.Art;

/// <summary>Every person of the cast is a sound skinned body: named bones, valid weights, in budget, and bending.</summary>
public sealed class PersonTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    public static TheoryData<string> CastNames()
    {
        var data = new TheoryData<string>();
        // The theory passes names, and Look finds the person again. Find returns the first match,
        // so two looks sharing a name would test the first one twice.
        foreach (PersonLook look in ArtLab.Cast())
            data.Add(look.Name);
        return data;
    }

    private static PersonLook Look(string name) => ArtLab.Cast().Find(l => l.Name == name)!;

    [Theory]
    [MemberData(nameof(CastNames))]
    public void Each_look_builds_a_skinned_body_with_named_bones_sound_weights_and_under_budget(string name)
    {
        PersonLook look = Look(name);
        SceneObject body = PersonBuilder.Build(look);
        PersonModel model = body.GetComponent<PersonModel>()!;

        // Full paths check who is whose parent, not just that a bone exists: the weapon
        // placeholders must hang under the hands to move with them.
        foreach (
            string path in new[]
            {
                "metarig/hips/spine/chest/neck/head",
                "metarig/hips/spine/chest/shoulder.R/upper_arm.R/forearm.R/hand.R/WeaponsPlaceholder",
                "metarig/hips/spine/chest/shoulder.L/upper_arm.L/forearm.L/hand.L/LeftWeaponsPlaceholder",
                "metarig/hips/thigh.L/shin.L/foot.L/toe.L",
                "metarig/hips/thigh.R/shin.R/foot.R/toe.R",
            }
        )
            Assert.True(body.Transform.Find(path) != null, name + " lacks " + path);

        // Both ends are included, so the limit is under 2000 triangles for the whole person.
        Assert.InRange(model.TriangleCount, 600, 1999);
        int drawn = 0;
        foreach (SkinnedMeshRenderer? r in model.Slots)
        {
            Assert.NotNull(r);
            // A look may leave a slot empty, but the renderer must still be there and be switched
            // off.
            if (r!.Mesh == null)
            {
                Assert.False(r.Enabled);
                continue;
            }
            drawn++;
            Mesh m = r.Mesh;
            Assert.True(m.IsSkinned);
            // Bones and bind poses are matched by index, as Skinned does below, so the arrays must
            // be equally long.
            Assert.Equal(r.Bones.Length, m.BindPoses.Length);
            foreach (BoneWeight w in m.BoneWeights)
            {
                // The weights must add up to 1: a vertex with a total of 0.9 would be drawn a
                // tenth of the way towards the world origin.
                Assert.Equal(1f, w.Weight0 + w.Weight1 + w.Weight2 + w.Weight3, 3);
                Assert.InRange(w.Bone0, 0, r.Bones.Length - 1);
                Assert.InRange(w.Bone1, 0, r.Bones.Length - 1);
            }
        }
        Assert.True(drawn >= 9, name + " draws " + drawn + " slots");
        // The box starts inside out, with its minimum at 1e9 and its maximum at -1e9, so the first
        // mesh sets it. Starting from a zero box would pull the origin in and hide a body that
        // floats above the ground.
        Bounds b = Bounds.FromMinMax(Vector3.One * 1e9f, Vector3.One * -1e9f);
        foreach (SkinnedMeshRenderer? r in model.Slots)
        {
            if (r?.Mesh != null)
            {
                b.Encapsulate(r.Mesh.Bounds.Min);
                b.Encapsulate(r.Mesh.Bounds.Max);
            }
        }
        Assert.InRange(b.Min.Y, -0.01f, 0.02f);
        // The top may rise further above the look's height than it may fall short: for 1.8 it must
        // lie between 1.77 and 1.92.
        Assert.InRange(b.Max.Y, look.Height - 0.03f, look.Height + 0.12f);
    }

    [Fact]
    public void A_crowd_body_is_one_lighter_renderer_of_the_same_figure()
    {
        PersonModel split = PersonBuilder.Build(Looks.Police).GetComponent<PersonModel>()!;
        PersonModel merged = PersonBuilder.Build(Looks.Police, merged: true).GetComponent<PersonModel>()!;
        Assert.True(merged.Merged);
        // In a merged body slot 0 carries the whole figure, so code that goes through the slots
        // must expect nulls after it.
        Assert.Null(merged.Slots[1]);
        Mesh crowd = merged.Slots[0]!.Mesh!;
        Assert.Equal(merged.TriangleCount, crowd.TriangleCount);
        // If the split body has 1000 triangles, the merged one must have between 400 and 750.
        Assert.InRange(merged.TriangleCount, split.TriangleCount * 0.4f, split.TriangleCount * 0.75f);
        Assert.InRange(crowd.Bounds.Max.Y, Looks.Police.Height - 0.03f, Looks.Police.Height + 0.15f);
    }

    [Fact]
    public void Bending_the_elbow_and_knee_carries_hand_and_shoe_and_leaves_shoulder_and_hip_in_place()
    {
        // The body stands away from the origin and is turned, so a mistake in the world transform
        // shows up. Movement is therefore measured along the body's own forward direction, not
        // along world Z.
        SceneObject body = PersonBuilder.Build(Looks.Soldier, at: new Vector3(5f, 0f, 3f), yaw: 30f);
        PersonModel model = body.GetComponent<PersonModel>()!;
        Transform forearm = body.Transform.FindDeep("forearm.R")!,
            shin = body.Transform.FindDeep("shin.L")!;
        // All four points are taken before the joints turn. Bind pose x above 0 is the right side
        // and below 0 the left, matching forearm.R and shin.L.
        Vector3 hand = Centre(model.Renderer(BodySlot.Hands)!, x => x > 0f),
            shoulder = Top(model.Renderer(BodySlot.Arms)!, x => x > 0f),
            shoe = Centre(model.Renderer(BodySlot.Foots)!, x => x < 0f),
            hip = Top(model.Renderer(BodySlot.Thighs)!, x => x < 0f);

        // The signs differ because the joints bend opposite ways: the hand must come forward and
        // the shoe go back, as the two ranges below require.
        forearm.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
        shin.LocalRotation = Quaternion.Euler(90f, 0f, 0f);

        Vector3 forward = body.Transform.Forward;
        float handMoved = Vector3.Dot(Centre(model.Renderer(BodySlot.Hands)!, x => x > 0f) - hand, forward);
        float shoeMoved = Vector3.Dot(Centre(model.Renderer(BodySlot.Foots)!, x => x < 0f) - shoe, forward);
        Assert.InRange(handMoved, 0.2f, 0.5f);
        Assert.InRange(shoeMoved, -0.5f, -0.2f);
        // The highest vertex of the arm belongs to the shoulder. If it moves, the forearm bone has
        // weight too far up the sleeve.
        Assert.True(Vector3.Distance(shoulder, Top(model.Renderer(BodySlot.Arms)!, x => x > 0f)) < 0.01f);
        Assert.True(Vector3.Distance(hip, Top(model.Renderer(BodySlot.Thighs)!, x => x < 0f)) < 0.01f);
    }

    [Fact]
    public void Crowd_variants_keep_the_clothes_and_change_the_face()
    {
        // A set counts distinct skin colours: twelve seeds may repeat some but must give at least
        // three.
        var seen = new HashSet<Color>();
        for (int seed = 0; seed < 12; seed++)
        {
            PersonLook v = Looks.Vary(Looks.StreetGang, seed);
            Assert.Equal(Looks.StreetGang.TopColor, v.TopColor);
            Assert.Equal(Looks.StreetGang.Top, v.Top);
            seen.Add(v.Skin);
        }
        Assert.True(seen.Count >= 3);
        Assert.NotEqual(Looks.RandomCivilian(1), Looks.RandomCivilian(2));
        // The same seed must give an equal look, so a person can be made again from the seed
        // alone.
        Assert.Equal(Looks.RandomCivilian(5), Looks.RandomCivilian(5));
    }

    // Where the skin puts the vertices on one side of the body (local x of the bind pose), in world space.
    private static List<Vector3> Skinned(SkinnedMeshRenderer r, Func<float, bool> side)
    {
        var result = new List<Vector3>();
        Mesh m = r.Mesh!;
        for (int i = 0; i < m.VertexCount; i++)
        {
            // Choosing by the bind pose, not the current one, picks the same vertices in the same
            // order however the body is bent, so results before and after can be compared.
            if (!side(m.Positions[i].X))
                continue;
            BoneWeight w = m.BoneWeights[i];
            Vector3 p = Vector3.Zero;
            // The bind pose matrix takes the vertex into the bone's space and LocalToWorld takes
            // it to where the bone is now. Each bone's result counts by its weight: with 0.7 and
            // 0.3, the point lies three tenths of the way from the first bone's answer to the
            // second's.
            p += (r.Bones[w.Bone0].LocalToWorld * m.BindPoses[w.Bone0]).MultiplyPoint3x4(m.Positions[i]) * w.Weight0;
            if (w.Weight1 > 0f)
                p +=
                    (r.Bones[w.Bone1].LocalToWorld * m.BindPoses[w.Bone1]).MultiplyPoint3x4(m.Positions[i]) * w.Weight1;
            result.Add(p);
        }
        return result;
    }

    /// <summary>
    /// The side must match at least one vertex, since the sum is divided by their number.
    /// </summary>
    private static Vector3 Centre(SkinnedMeshRenderer r, Func<float, bool> side)
    {
        List<Vector3> ps = Skinned(r, side);
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 p in ps)
            sum += p;
        return sum / ps.Count;
    }

    private static Vector3 Top(SkinnedMeshRenderer r, Func<float, bool> side)
    {
        // Starts below any real vertex, so the first one replaces it. On a tie the earlier vertex
        // wins, which keeps the choice steady between calls.
        Vector3 best = new(0f, -1e9f, 0f);
        foreach (Vector3 p in Skinned(r, side))
        {
            if (p.Y > best.Y)
                best = p;
        }
        return best;
    }
}
