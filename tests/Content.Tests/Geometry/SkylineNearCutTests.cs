using Content.City.Geometry;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Xunit;

namespace Content.Tests.Geometry;

/// <summary>The skyline's near pieces drop out exactly while the real buildings cover them, however the eye moves.</summary>
public sealed class SkylineNearCutTests
{
    private const float Reach = 100f;

    [Fact]
    public void Each_piece_shows_exactly_while_its_far_corner_is_out_of_reach()
    {
        using var runtime = new Runtime();
        var city = new SceneObject("City");
        // Moved off the origin: a piece is judged where it stands, not where its mesh was built.
        city.Transform.Position = new Vector3(500f, 0f, -300f);
        var pieces = new MeshRenderer[12];
        for (int i = 0; i < pieces.Length; i++)
        {
            var o = new SceneObject("Piece" + i, city.Transform);
            o.Transform.LocalPosition = new Vector3(i * 37f - 200f, 10f, (i % 4) * 61f - 90f);
            pieces[i] = o.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(20f, 20f + i, 30f)) });
        }
        city.Add(new SkylineNearCut { Pieces = pieces });
        var eye = new SceneObject("Eye") { Tag = SceneCamera.MainTag };
        SceneCamera cam = eye.Add(new SceneCamera { FarClip = 400f });
        cam.LayerDrawDistances[CityLayers.SimpleStaticObject] = Reach;

        // Slow steps, a jump across the town, a stop, then steps back: every frame agrees with the plain rule.
        Vector3[] legs = { new(1.5f, 0f, 0.1f), new(0f, 0f, 0f), new(-2.5f, 0.2f, 1.5f) };
        Vector3 at = city.Transform.Position;
        int switches = 0;
        var was = new bool[pieces.Length];
        for (int leg = 0; leg < legs.Length; leg++)
        {
            if (leg == 1)
                at += new Vector3(-180f, 5f, 40f);
            for (int frame = 0; frame < 120; frame++)
            {
                at += legs[leg];
                eye.Transform.Position = at;
                runtime.Frame(1f / 60f);
                for (int i = 0; i < pieces.Length; i++)
                {
                    Assert.True(
                        pieces[i].Enabled == !Covered(pieces[i].WorldBounds, at),
                        $"piece {i} wrongly {(pieces[i].Enabled ? "shown" : "hidden")} with the eye at {at}"
                    );
                    if (frame > 0 && was[i] != pieces[i].Enabled)
                        switches++;
                    was[i] = pieces[i].Enabled;
                }
            }
        }
        Assert.True(switches >= 4, $"only {switches} pieces switched on the way");
    }

    private static bool Covered(Bounds b, Vector3 eye) => Vector3.Max(b.Max - eye, eye - b.Min).Length < Reach;
}
