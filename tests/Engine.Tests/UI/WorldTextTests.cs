/*
 * Checks that world text builds a glyph mesh with the right winding and width, and that the shared
 * contributor queues it only while it is enabled and its layer is in the view's mask. One test
 * rebuilds a text by hand; the other passes made-up views to the contributor and inspects the
 * queue.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI.Text;
using Engine.UI.World;
using Xunit;

namespace Engine.Tests.UI;

public class WorldTextTests
{
    /// <summary>
    /// The default mask of -1 has every bit set, so it lets all layers through.
    /// </summary>
    private static RenderView View(Quaternion rotation, int mask = -1) =>
        new(Vector3.Zero, rotation, Matrix4x4.Identity, Matrix4x4.Identity, mask, new Rect(0, 0, 1280, 720));

    [Fact]
    public void The_text_becomes_a_mesh_of_glyph_quads_that_face_a_reader_looking_forward()
    {
        using var rt = new Runtime();
        var sign = new SceneObject("Sign").Add(
            new WorldText
            {
                Text = "Shop 24",
                Height = 1f,
                Horizontal = HorizontalAlign.Center,
            }
        );
        sign.Rebuild();
        var mesh = sign.Mesh!;
        // Seven characters but six quads: the space gets none.
        Assert.Equal(6 * 4, mesh.VertexCount);
        Vector3 a = mesh.Positions[mesh.Indices[0]],
            b = mesh.Positions[mesh.Indices[1]],
            c = mesh.Positions[mesh.Indices[2]];
        // The first triangle's normal points to -z, towards a reader who stands there and looks
        // along +z.
        Assert.True(Vector3.Cross(b - a, c - a).Z < 0f);
        // Centred on the origin, about as wide as the font says.
        Assert.InRange(mesh.Bounds.Center.X, -0.05f, 0.05f);
        // The width measured at size 64, divided by 64, is the width at a Height of 1.
        float expected = Fonts.Default!.MeasureWidth("Shop 24", 64) / 64f;
        Assert.InRange(sign.Size.X, expected - 0.1f, expected + 0.1f);
    }

    [Fact]
    public void The_contributor_submits_each_enabled_text_to_cameras_that_see_its_layer()
    {
        using var rt = new Runtime();
        var obj = new SceneObject("Number") { Layer = 3 };
        var text = obj.Add(new WorldText { Text = "-25", FacesCamera = true });
        obj.Transform.Position = new Vector3(1f, 2f, 3f);
        var queue = new RenderQueue();
        var turned = Quaternion.Euler(0f, 90f, 0f);
        WorldTexts.Contributor.Contribute(View(turned), queue);
        Assert.Equal(1, queue.Count);
        var item = queue.Items[0];
        Assert.Same(text.Mesh, item.Mesh);
        Assert.True(item.Material.IsTransparent);
        // Facing the camera: the text's right is the camera's right.
        Vector3 right = item.World.MultiplyVector(Vector3.Right);
        Assert.True(Vector3.Distance(right.Normalized, turned * Vector3.Right) < 1e-3f);
        queue.Clear();
        // Every bit but bit 3, which is the text's layer.
        WorldTexts.Contributor.Contribute(View(turned, ~(1 << 3)), queue);
        Assert.Equal(0, queue.Count);
        text.Enabled = false;
        // The full mask again, so only Enabled can keep the queue empty.
        WorldTexts.Contributor.Contribute(View(turned), queue);
        Assert.Equal(0, queue.Count);
    }
}
