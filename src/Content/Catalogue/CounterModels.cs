/*
 * Builds two-part templates: a main body on the root object and a trim piece on a child. Vial and
 * Box each make their meshes and materials up front and pass them to Model. Model wraps them in a
 * callback that puts the renderers on whatever root it is given.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Catalogue;

/// <summary>Models that stand on the preview room's counter: a power-up's vial and a pack's box.</summary>
public static class CounterModels
{
    /// <summary>
    /// The sphere is centred on the cylinder's top, 0.26, with the same radius, so it rounds off
    /// the shoulder. The cork at 0.33 starts just inside it.
    /// </summary>
    public static Template Vial(string name, Color liquid) =>
        Model(
            "Vial " + name,
            new MeshBuilder()
                .AddCylinder(Vector3.Zero, 0.09f, 0.26f, 18)
                .AddSphere(new Vector3(0f, 0.26f, 0f), 0.09f, 14, 8)
                .ToMesh("Vial"),
            new Material("Vial " + name)
            {
                Color = liquid,
                Smoothness = 0.8f,
                Emission = liquid * 0.25f,
            },
            new MeshBuilder().AddCylinder(new Vector3(0f, 0.33f, 0f), 0.045f, 0.07f, 12).ToMesh("Cork"),
            new Material("Cork") { Color = new Color(0.55f, 0.4f, 0.25f) }
        );

    /// <summary>
    /// Each ribbon band is slightly larger than the box, 0.43 against 0.42 across, so their faces
    /// don't coincide and flicker.
    /// </summary>
    public static Template Box(string name, Color paper, Color ribbon) =>
        Model(
            "Box " + name,
            new MeshBuilder().AddBox(new Vector3(0f, 0.14f, 0f), new Vector3(0.42f, 0.28f, 0.32f)).ToMesh("Box"),
            new Material("Box " + name) { Color = paper, Smoothness = 0.3f },
            new MeshBuilder()
                .AddBox(new Vector3(0f, 0.141f, 0f), new Vector3(0.07f, 0.29f, 0.33f))
                .AddBox(new Vector3(0f, 0.141f, 0f), new Vector3(0.43f, 0.29f, 0.07f))
                .ToMesh("Ribbon"),
            new Material("Ribbon " + name) { Color = ribbon, Smoothness = 0.5f }
        );

    private static Template Model(
        string name,
        Mesh body,
        Material bodyMaterial,
        Mesh detail,
        Material detailMaterial
    ) =>
        new(
            name,
            root =>
            {
                root.Add(new MeshRenderer { Mesh = body, Material = bodyMaterial });
                var part = new SceneObject("Detail", root.Transform);
                part.Add(new MeshRenderer { Mesh = detail, Material = detailMaterial });
            }
        );
}
