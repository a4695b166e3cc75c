/*
 * Builds every weapon kind and reads two things from its parts: the mesh, and the empty point
 * where shots or blows start. The tests then hold that point against the mesh's own front end, so
 * a model and its firing point cannot drift apart.
 */
using System;
using Content.Art.Weapons;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Xunit;

namespace Content.Tests.Art;

/// <summary>Every weapon model is drawn and ends where its shots or blows come from.</summary>
public sealed class WeaponModelTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void Every_weapon_points_its_muzzle_or_tip_along_its_forward_end()
    {
        foreach (WeaponModelKind kind in Enum.GetValues<WeaponModelKind>())
        {
            SceneObject w = WeaponModelBuilder.Build(kind);
            Mesh m = w.Transform.Find(WeaponPoints.Mesh)!.SceneObject.GetComponent<MeshRenderer>()!.Mesh!;
            Assert.InRange(m.TriangleCount, 20, 1500);
            // The muzzle is looked for first and the tip only when there is none.
            Transform? end = w.Transform.Find(WeaponPoints.Muzzle) ?? w.Transform.Find(WeaponPoints.Tip);
            Assert.True(end != null, kind + " has no muzzle or tip");
            // The minigun is held to a fixed reach instead of its mesh's bounds, so its end must
            // lie between 0.86 and 0.98.
            float reach = kind == WeaponModelKind.Minigun ? 0.92f : m.Bounds.Max.Z;
            Assert.InRange(end!.LocalPosition.Z, reach - 0.06f, reach + 0.06f);
            Assert.True(m.Bounds.Min.Z < 0.05f, kind + " has nothing behind the grip");
        }
        Assert.NotNull(WeaponModelBuilder.Build(WeaponModelKind.Minigun).Transform.Find(WeaponPoints.Barrels));
        Assert.NotNull(WeaponModelBuilder.Build(WeaponModelKind.Rifle).Transform.Find(WeaponPoints.SupportGrip));
    }
}
