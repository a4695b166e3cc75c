/*
 * Checks the quad that a WorldSprite draws: its size, place, facing, roll, colour and material,
 * and when it is left out of a view. A test adds a sprite to a new scene object, draws it through
 * the shared EffectWorld and measures the corners or face normals of the mesh. Corners 0 and 1
 * span the width, corners 0 and 3 the height.
 */
using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Rendering.Effects;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Effects;

public sealed class WorldSpriteTests : IDisposable
{
    private readonly EffectWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_camera_sprite_faces_every_view_at_its_size_times_the_scale()
    {
        WorldSprite s = new SceneObject("Glow").Add(new WorldSprite { Size = new Vector2(2f, 1f), Color = Color.Red });
        s.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        s.Transform.Position = new Vector3(1f, 1f, 1f);
        foreach (RenderView v in new[] { EffectWorld.Front, EffectWorld.ViewFrom(new(8f, 6f, 3f), Vector3.Zero) })
        {
            DrawItem item = _world.DrawOne(s, v);
            Vector3[] p = item.Mesh.Positions;
            MeshData.Near(new Vector3(1f, 1f, 1f), MeshData.QuadCentres(item)[0]);
            // Size times scale: 2 x 2 = 4 wide and 1 x 2 = 2 high.
            Assert.Equal(4f, Vector3.Distance(p[0], p[1]), 3);
            Assert.Equal(2f, Vector3.Distance(p[0], p[3]), 3);
            foreach (Vector3 n in MeshData.FaceNormals(item))
                Assert.True(Vector3.Dot(n, -v.Forward) > 0.999f);
            Assert.Equal(Color.Red, item.Mesh.Colors[0]);
            // The sprite sets neither texture nor blend mode, so this pins the defaults, and that
            // the material is the shared instance and not a copy.
            Assert.Same(EffectMaterials.Get(EffectTextures.SoftDisc, BlendMode.Additive), item.Material);
        }
    }

    [Fact]
    public void A_fixed_sprite_keeps_the_objects_turn_and_rotation_turns_it_clockwise()
    {
        // A map icon: turned to look straight down, so its face points up.
        var icon = new SceneObject("Icon");
        icon.Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);
        // The roll happens in the sprite's own plane, so it must leave the normal pointing up.
        WorldSprite s = icon.Add(new WorldSprite { Facing = SpriteFacing.Fixed, Rotation = 90f });
        DrawItem item = _world.DrawOne(s, EffectWorld.ViewFrom(new(0f, 10f, 0f), Vector3.Zero));
        foreach (Vector3 n in MeshData.FaceNormals(item))
            Assert.True(Vector3.Dot(n, Vector3.Up) > 0.999f);

        WorldSprite turned = new SceneObject("Turned").Add(new WorldSprite { Rotation = 90f });
        Vector3[] p = _world.DrawOne(turned, EffectWorld.Front).Mesh.Positions;
        // The quad's right edge now points down the screen.
        Assert.True(Vector3.Dot((p[1] - p[0]).Normalized, Vector3.Down) > 0.999f);
    }

    [Fact]
    public void Sprites_outside_the_view_or_its_layers_draw_nothing()
    {
        WorldSprite s = new SceneObject("Glow").Add(new WorldSprite());
        s.SceneObject.Layer = 21;
        Assert.Empty(_world.Draw(s, EffectWorld.ViewFrom(new(0f, 0f, -10f), Vector3.Zero, ~(1 << 21))));
        Assert.Single(_world.Draw(s, EffectWorld.ViewFrom(new(0f, 0f, -10f), Vector3.Zero, 1 << 21)));
        // The camera looks away from the origin, so the sprite is behind it.
        Assert.Empty(_world.Draw(s, EffectWorld.ViewFrom(new(0f, 0f, -10f), new(0f, 0f, -20f))));
    }
}
