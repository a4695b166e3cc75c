/*
 * Builds a complete test street in code, with meshes, materials, lights, cameras and their
 * overlay. Register hands Build to the scene registry, and Build then runs one private method per
 * part of the street. Most parts fill a MeshBuilder, turn it into a mesh and place it through Put
 * with a material from Mat. The parts share world coordinates rather than a common parent, so the
 * road and pavement sizes in Street are matched by numbers in StreetHeight, Buildings, Trees and
 * Lamps. They also share one random generator, which makes the order of the calls in Build part of
 * the result.
 */
using System;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Content.Showcase;

/// <summary>
/// A small lit street made by code: ground, road, buildings, trees, bouncing balls with blob shadows, lamps with
/// point lights, a bending skinned column, a far skyline, axis markers and a lettered sign; a main camera with a
/// colour grade, a rear view into a corner of the screen and an orthographic map view.
/// </summary>
public static class RenderShowcase
{
    public const string SceneName = "RenderShowcase";

    /// <summary>
    /// One sequence serves Buildings, Trees and Skyline in turn. An extra draw in one of them
    /// shifts the values that the later ones receive, so a change to the houses also changes the
    /// trees' turns and the skyline.
    /// </summary>
    private static readonly RandomSource Random = new(7);

    public static void Register() => SceneRegistry.Register(SceneName, _ => Build());

    /// <summary>
    /// Objects are created directly in code and nothing is returned. The scene argument that the
    /// registry passes is dropped by Register, because no step here needs it.
    /// </summary>
    public static void Build()
    {
        // The generator is static and outlives a build. Without the reseed a second build would
        // continue the sequence and give a different street.
        Random.Reseed(7);
        // Blob shadows find the ground through this hook, so the street needs no colliders for
        // them.
        BlobShadow.Probe = StreetHeight;
        Light();
        Ground();
        Street();
        Buildings();
        Trees();
        Balls();
        Lamps();
        Column();
        Skyline();
        Markers();
        Cameras();
    }

    /// <summary>
    /// Each call makes a new material. Callers that want many objects to share one, such as
    /// Buildings and Trees, keep the result in a local and pass it on.
    /// </summary>
    private static Material Mat(string name, Color color, float smooth = 0.15f) =>
        new(name) { Color = color, Smoothness = smooth };

    /// <summary>
    /// Makes a root object at a world position with one renderer. By default it is movable and
    /// casts shadows; the flat ground and street pass true and false to be static and cast none.
    /// The object is returned so that callers can turn it or add components.
    /// </summary>
    private static SceneObject Put(
        string name,
        Mesh mesh,
        Material m,
        Vector3 at,
        bool isStatic = false,
        bool casts = true
    )
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        o.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = m,
                IsStatic = isStatic,
                CastShadows = casts,
            }
        );
        return o;
    }

    /// <summary>The showcase's ground: road, raised pavements and grass, standing in for a physics ray.</summary>
    private static bool StreetHeight(Vector3 from, float maxDistance, out Vector3 point, out Vector3 normal)
    {
        // The street is symmetrical about x = 0, so the distance from the middle is enough. The
        // limits and heights repeat the box tops in Street: road up to 5 at 0.04, pavement up to 8
        // at 0.16, grass beyond at 0. A tree at x = -6.4 gives 6.4 and so stands on 0.16.
        float x = MathF.Abs(from.X);
        float y =
            x < 5f ? 0.04f
            : x < 8f ? 0.16f
            : 0f;
        // Point and normal are filled in even when the answer is false, so a caller has to look at
        // the result before using them.
        point = new Vector3(from.X, y, from.Z);
        normal = Vector3.Up;
        // A start below the surface is a miss, and so is a surface out of reach: from y = 2 over
        // the road the drop is 1.96, which a maxDistance of 1.5 does not cover.
        return from.Y >= y && from.Y - y <= maxDistance;
    }

    private static void Light()
    {
        // The settings are global, so values left by another scene are cleared first. A reset any
        // later would wipe out the colours and fog set below.
        RenderSettings.Reset();
        RenderSettings.AmbientSky = new Color(0.42f, 0.52f, 0.7f);
        RenderSettings.AmbientEquator = new Color(0.5f, 0.48f, 0.46f);
        RenderSettings.AmbientGround = new Color(0.34f, 0.3f, 0.25f);
        RenderSettings.FogColor = new Color(0.74f, 0.8f, 0.88f);
        RenderSettings.FogStart = 40f;
        RenderSettings.FogEnd = 250f;
        RenderSettings.SkyTop = new Color(0.22f, 0.42f, 0.78f);
        RenderSettings.SkyHorizon = new Color(0.66f, 0.76f, 0.9f);
        RenderSettings.SkyBottom = new Color(0.5f, 0.52f, 0.55f);
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, 205f, 0f);
        // The light component is kept because the render settings need the light itself, not its
        // object.
        Light l = sun.Add(
            new Light
            {
                Color = new Color(1f, 0.88f, 0.7f),
                Intensity = 0.85f,
                Shadows = ShadowMode.Soft,
            }
        );
        RenderSettings.Sun = l;
    }

    private static void Ground()
    {
        // Twenty by twenty tiles of 20 units make a square 400 units wide, all in one mesh.
        var b = new MeshBuilder();
        const int tiles = 20;
        const float size = 20f;
        for (int x = 0; x < tiles; x++)
        {
            for (int z = 0; z < tiles; z++)
            {
                // Tiles whose indices add up to an odd number are 7 percent darker, which gives a
                // checkerboard. The shade goes into the builder's colour, and the material stays
                // white so as not to tint it.
                float shade = ((x + z) & 1) == 0 ? 1f : 0.93f;
                b.Color = new Color(0.46f * shade, 0.66f * shade, 0.36f * shade);
                // Moves the grid so that its middle lies on the origin: tile 0 is centred at (0 -
                // 10 + 0.5) * 20 = -190 and tile 19 at 190.
                var c = new Vector3((x - tiles / 2 + 0.5f) * size, 0f, (z - tiles / 2 + 0.5f) * size);
                b.AddPlane(c, size, size);
            }
        }
        Put("Ground", b.ToMesh("Ground"), Mat("Grass", Color.White, 0.05f), Vector3.Zero, true, false);
    }

    private static void Street()
    {
        // The road is 10 wide and runs from z = -60 to 140. Its box is centred at 0.02 and 0.04
        // high, so the top lies at 0.04, the height that StreetHeight reports.
        var b = new MeshBuilder { Color = new Color(0.3f, 0.31f, 0.34f) };
        b.AddBox(new Vector3(0f, 0.02f, 40f), new Vector3(10f, 0.04f, 200f));
        b.Color = new Color(0.72f, 0.7f, 0.66f);
        // The pavements cover 5 to 8 on each side with their tops at 0.16. They begin exactly
        // where the road ends, so the boxes meet without overlapping.
        b.AddBox(new Vector3(-6.5f, 0.08f, 40f), new Vector3(3f, 0.16f, 200f));
        b.AddBox(new Vector3(6.5f, 0.08f, 40f), new Vector3(3f, 0.16f, 200f));
        b.Color = new Color(0.95f, 0.95f, 0.9f);
        // Forty dashes, 2.4 long and 5 apart, run from z = -58 to 137. Each box spans heights 0.04
        // to 0.05: its base rests on the road and its top stands clear, so the two surfaces do not
        // flicker against each other.
        for (int i = 0; i < 40; i++)
            b.AddBox(new Vector3(0f, 0.045f, -58f + i * 5f), new Vector3(0.18f, 0.01f, 2.4f));
        b.Color = new Color(0.96f, 0.82f, 0.25f);
        b.AddBox(new Vector3(-4.6f, 0.045f, 40f), new Vector3(0.14f, 0.01f, 200f));
        b.AddBox(new Vector3(4.6f, 0.045f, 40f), new Vector3(0.14f, 0.01f, 200f));
        Put("Street", b.ToMesh("Street"), Mat("Street", Color.White, 0.1f), Vector3.Zero, true, false);
    }

    /// <summary>
    /// Buildings picks from these by index modulo the length, so colours can be added or removed
    /// freely. The offset of 3 for the right side is half of the present six.
    /// </summary>
    private static readonly Color[] Facades =
    {
        new(0.93f, 0.72f, 0.55f),
        new(0.62f, 0.76f, 0.86f),
        new(0.95f, 0.88f, 0.62f),
        new(0.82f, 0.55f, 0.5f),
        new(0.7f, 0.82f, 0.66f),
        new(0.88f, 0.86f, 0.82f),
    };

    private static void Buildings()
    {
        var m = Mat("Facade", Color.White, 0.25f);
        // Takes the values -1 and 1 only, and serves as the sign of x for the left and right rows.
        for (int side = -1; side <= 1; side += 2)
        {
            float z = -10f;
            int i = 0;
            // The limit is tested at a building's near end, so the last one may reach past 130, by
            // up to its width of 15.
            while (z < 130f)
            {
                float w = Random.Range(9f, 15f);
                float h = Random.Range(8f, 26f);
                float d = Random.Range(10f, 14f);
                // The right row starts three colours further on, so that facing houses differ. Its
                // fifth house, i = 4, takes (4 + 3) % 6 = 1, while the fifth on the left takes 4.
                Color facade = Facades[(i + (side > 0 ? 3 : 0)) % Facades.Length];
                Mesh mesh = Building(w, h, d, facade, side);
                // Half the depth is added so that the street face lies at 8, the pavement's outer
                // edge, however deep the house is: a depth of 12 puts the centre at 14. The mesh
                // is centred along z too, so half the width is added to its near end.
                Put("Building", mesh, m, new Vector3(side * (8f + d * 0.5f), 0f, z + w * 0.5f), true);
                // The next house starts after this one's width and a gap of 1 to 3, so neighbours
                // cannot overlap.
                z += w + Random.Range(1f, 3f);
                i++;
            }
        }
    }

    /// <summary>A block with rows of windows on the face toward the street and a roof rim.</summary>
    private static Mesh Building(float width, float height, float depth, Color facade, int side)
    {
        // In this mesh x is the depth and z the width, since the houses stand beside a street that
        // runs along z. The base lies at y = 0.
        var b = new MeshBuilder { Color = facade };
        b.AddBox(new Vector3(0f, height * 0.5f, 0f), new Vector3(depth, height, width));
        b.Color = facade * 0.8f;
        // The rim sits on top of the block and stands out 0.2 on each side.
        b.AddBox(new Vector3(0f, height + 0.25f, 0f), new Vector3(depth + 0.4f, 0.5f, width + 0.4f));
        // The street lies toward -x for the right row and toward +x for the left, hence the minus.
        // The window boxes are 0.12 thick, so with this centre they sink 0.01 into the wall and
        // stand out 0.11.
        float face = -side * (depth * 0.5f + 0.05f);
        b.Color = new Color(0.25f, 0.36f, 0.48f);
        // Rows stop 1.5 below the top so that a pane, reaching 0.8 above its centre, stays under
        // the rim. A height of 8 gives two rows, at 3.2 and 6.4.
        for (float y = 3.2f; y < height - 1.5f; y += 3.2f)
        {
            // Here x is a pane's near edge, and 0.6 is added for its centre. A width of 9 starts
            // at -2.9 and must stay below 3.3, which gives three panes at -2.9, -0.5 and 1.9.
            for (float x = -width * 0.5f + 1.6f; x < width * 0.5f - 1.2f; x += 2.4f)
                b.AddBox(new Vector3(face, y, x + 0.6f), new Vector3(0.12f, 1.6f, 1.2f));
        }
        b.Color = new Color(0.85f, 0.4f, 0.3f);
        // An awning over the ground floor, moved further out from the face toward the street and
        // 70 percent as wide as the house.
        b.AddBox(new Vector3(face - side * 0.6f, 2.9f, 0f), new Vector3(1.3f, 0.15f, width * 0.7f));
        return MeshBuilder.Faceted(b.ToMesh("Building"));
    }

    private static void Trees()
    {
        // The tree mesh is built once and shared by the 48 trees. The trunk's top at 2.2 ends
        // inside the crown, whose lower sphere reaches down to 1.5.
        var b = new MeshBuilder { Color = new Color(0.45f, 0.32f, 0.22f) };
        b.AddCylinder(Vector3.Zero, 0.18f, 2.2f, 7);
        b.Color = new Color(0.3f, 0.58f, 0.3f);
        b.AddSphere(new Vector3(0f, 2.8f, 0f), 1.3f, 8, 6);
        b.Color = new Color(0.36f, 0.66f, 0.34f);
        b.AddSphere(new Vector3(0.5f, 3.5f, 0.2f), 0.8f, 7, 5);
        Mesh tree = MeshBuilder.Faceted(b.ToMesh("Tree"));
        var m = Mat("Tree", Color.White, 0.1f);
        for (int i = 0; i < 24; i++)
        {
            float z = -6f + i * 6f;
            for (int side = -1; side <= 1; side += 2)
            {
                // The trees stand on the pavement at 0.16. The shift of 1.5 toward opposite ends
                // staggers each pair, so its two trees are 3 apart along the street.
                SceneObject t = Put("Tree", tree, m, new Vector3(side * 6.4f, 0.16f, z + side * 1.5f));
                // The small upper sphere is off centre, so a random turn makes copies of one mesh
                // look different.
                t.Transform.Rotation = Quaternion.Euler(0f, Random.Range(0f, 360f), 0f);
                t.Add(new BlobShadow { Radius = 1.3f, Strength = 0.35f });
            }
        }
    }

    private static void Balls()
    {
        Mesh ball = MeshBuilder.Faceted(MeshBuilder.Sphere(0.8f, 12, 8));
        Color[] colors =
        {
            new(0.95f, 0.3f, 0.25f),
            new(0.25f, 0.55f, 0.95f),
            new(0.98f, 0.78f, 0.2f),
            new(0.6f, 0.35f, 0.85f),
        };
        // The count must not exceed the number of colours above. Position, height, rate and phase
        // all depend on i, so the four balls do not move as one.
        for (int i = 0; i < 4; i++)
        {
            SceneObject o = Put(
                "Ball",
                ball,
                Mat("Ball", colors[i], 0.7f),
                new Vector3(-2.5f + i * 1.8f, 0.8f, 4f + i * 3f)
            );
            o.Add(
                new Bobber
                {
                    Height = 1.5f + i * 0.4f,
                    Rate = 0.5f + i * 0.1f,
                    Phase = i,
                }
            );
            o.Add(new BlobShadow { Radius = 0.9f });
        }
        Mesh box = MeshBuilder.Box(new Vector3(1.4f, 1.4f, 1.4f));
        // The box is 1.4 high and centred on its object, so a height of 0.7 puts its underside at
        // 0. At 25 degrees per second a full turn takes 14.4 seconds.
        SceneObject crate = Put(
            "Crate",
            box,
            Mat("Crate", new Color(0.9f, 0.55f, 0.25f), 0.2f),
            new Vector3(3f, 0.7f, 2f)
        );
        crate.Add(new Spinner { Speed = 25f });
    }

    private static void Lamps()
    {
        // The arm reaches from the pole toward +x, from -0.05 to 0.95, and the pole has to be
        // turned to suit its side of the street.
        var b = new MeshBuilder { Color = new Color(0.2f, 0.22f, 0.25f) };
        b.AddCylinder(Vector3.Zero, 0.09f, 4.2f, 8);
        b.AddBox(new Vector3(0.45f, 4.2f, 0f), new Vector3(1f, 0.12f, 0.16f));
        Mesh pole = b.ToMesh("Lamp pole");
        Mesh bulb = MeshBuilder.Sphere(0.22f, 10, 6);
        var poleMat = Mat("Lamp", Color.White, 0.5f);
        var bulbMat = new Material("Bulb")
        {
            Color = new Color(1f, 0.9f, 0.6f),
            Emission = new Color(1f, 0.8f, 0.45f),
            Unlit = true,
        };
        Color[] tints = { new(1f, 0.7f, 0.35f), new(0.4f, 0.75f, 1f), new(1f, 0.45f, 0.6f) };
        for (int i = 0; i < 6; i++)
        {
            // Even lamps stand on the left and odd ones on the right, 9 apart along z, so lamps on
            // the same side are 18 apart.
            float side = (i & 1) == 0 ? -1f : 1f;
            var at = new Vector3(side * 5.2f, 0.16f, 2f + i * 9f);
            SceneObject p = Put("Lamp", pole, poleMat, at);
            // The half turn on the right makes the arm point to -x, over the road as on the left.
            p.Transform.Rotation = Quaternion.Euler(0f, side > 0 ? 180f : 0f, 0f);
            // The bulb is not a child of the pole, so the pole's turn does not carry it and the
            // offset has to take its sign from the side. A left lamp at -5.2 gets its bulb at
            // -4.3, just under the arm.
            SceneObject g = Put("Bulb", bulb, bulbMat, at + new Vector3(-side * 0.9f, 3.95f, 0f), casts: false);
            // The point light sits on the bulb's object and so shines from its centre. The three
            // tints repeat after lamp 2.
            g.Add(
                new Light
                {
                    Kind = LightKind.Point,
                    Color = tints[i % 3],
                    Intensity = 1.6f,
                    Range = 9f,
                }
            );
        }
    }

    /// <summary>A bending column drawn with three bones.</summary>
    private static void Column()
    {
        const int rings = 16,
            segments = 10;
        const float height = 4.5f,
            radius = 0.35f;
        var b = new MeshBuilder { Color = new Color(0.3f, 0.8f, 0.75f) };
        for (int r = 0; r <= rings; r++)
        {
            // The first and last vertices of a ring share a position but have u = 0 and u = 1.
            // Joining them into one would squeeze the whole texture backwards into the last strip.
            for (int s = 0; s <= segments; s++)
            {
                float phi = MathF.PI * 2f * s / segments;
                var n = new Vector3(MathF.Cos(phi), 0f, MathF.Sin(phi));
                // The radius shrinks to half at the top. Multiplying by a float first keeps this
                // from being a whole-number division, which would give 0 for all rings but the
                // last.
                float taper = 1f - 0.5f * r / rings;
                b.AddVertex(
                    n * (radius * taper) + Vector3.Up * (height * r / rings),
                    n,
                    new Vector2((float)s / segments, (float)r / rings)
                );
            }
        }
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < segments; s++)
            {
                // A ring holds segments + 1 = 11 vertices, so adding 11 leads to the same place
                // one ring up. For r = 1 and s = 2 the quad's corners are 13, 14, 25 and 24.
                int a = r * (segments + 1) + s;
                b.AddTriangle(a, a + 1, a + segments + 2);
                b.AddTriangle(a, a + segments + 2, a + segments + 1);
            }
        }
        Mesh mesh = b.ToMesh("Column");
        const float boneStep = height / 3f;
        var weights = new BoneWeight[mesh.VertexCount];
        // Each vertex is shared between the bone at or below its height and the next one up, which
        // makes the bend smooth.
        for (int v = 0; v < weights.Length; v++)
        {
            // Height in bone lengths: y = 2.25 gives 1.5, so bones 1 and 2 take half each. The
            // clamp matters at the top, where 4.5 / 1.5 = 3 would name a fourth bone.
            float t = Math.Clamp(mesh.Positions[v].Y / boneStep, 0f, 2.999f);
            int lo = (int)t;
            float f = t - lo;
            // The two weights add up to 1. In the top third both entries name bone 2, which then
            // carries the whole vertex.
            weights[v] = new BoneWeight
            {
                Bone0 = lo,
                Weight0 = 1f - f,
                Bone1 = Math.Min(lo + 1, 2),
                Weight1 = f,
            };
        }
        mesh.BoneWeights = weights;
        mesh.BindPoses = new Matrix4x4[3];
        var root = new SceneObject("Column");
        root.Transform.Position = new Vector3(-3.2f, 0.16f, 12f);
        var bones = new Transform[3];
        Transform parent = root.Transform;
        // Each bone is the child of the one before, so turning one carries those above it. That is
        // also why the local step is one boneStep and not i of them.
        for (int i = 0; i < 3; i++)
        {
            var bone = new SceneObject("Bone" + i, parent);
            bone.Transform.LocalPosition = new Vector3(0f, i == 0 ? 0f : boneStep, 0f);
            bones[i] = bone.Transform;
            // The bind pose undoes the bone's rest position: bone 2 stands 3 up the column, so its
            // pose moves vertices down by 3. Indices must agree among the bones, the poses and the
            // weights.
            mesh.BindPoses[i] = Matrix4x4.Translate(new Vector3(0f, -i * boneStep, 0f));
            parent = bone.Transform;
        }
        root.Add(
            new SkinnedMeshRenderer
            {
                Mesh = mesh,
                Material = Mat("Column", Color.White, 0.5f),
                Bones = bones,
                RootBone = root.Transform,
            }
        );
        // The Swayer turns bones from index 1 on, so Bone0 keeps still and the column's foot stays
        // planted.
        root.Add(new Swayer { Bones = bones });
        root.Add(new BlobShadow { Radius = 0.7f });
    }

    /// <summary>Tall blocks far beyond the far clip plane, drawn in the backdrop pass.</summary>
    private static void Skyline()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 70; i++)
        {
            // The blocks stand about 0.09 radians apart around the origin. A jitter of at most
            // 0.02 either way makes the ring uneven without letting two blocks change places.
            float a = i * MathF.PI * 2f / 70f + Random.Range(-0.02f, 0.02f);
            float r = Random.Range(650f, 900f);
            float h = Random.Range(40f, 160f);
            float w = Random.Range(30f, 60f);
            b.Color = Color.Lerp(new Color(0.55f, 0.62f, 0.75f), new Color(0.75f, 0.72f, 0.7f), Random.Value());
            b.AddBox(new Vector3(MathF.Sin(a) * r, h * 0.5f, MathF.Cos(a) * r), new Vector3(w, h, w));
        }
        // Built by hand rather than through Put, which has no way to set Backdrop. The main
        // camera's far clip is 250 and the blocks stand at 650 or more, so the flag is what brings
        // them into view.
        var o = new SceneObject("Skyline");
        o.Add(
            new MeshRenderer
            {
                Mesh = b.ToMesh("Skyline"),
                Material = Mat("Skyline", Color.White, 0f),
                Backdrop = true,
                CastShadows = false,
            }
        );
    }

    /// <summary>Red toward +x, blue toward +z, a lettered sign and an "F" of blocks: nothing may show mirrored.</summary>
    private static void Markers()
    {
        // Both balls are 2.5 units from the point (0, 0.5, -6), red along x and blue along z. The
        // main camera looks along +z, so red must appear to the right of blue.
        Mesh marker = MeshBuilder.Sphere(0.35f, 12, 8);
        Put(
            "PlusX",
            marker,
            new Material("X") { Color = new Color(0.95f, 0.15f, 0.15f), Emission = new Color(0.3f, 0f, 0f) },
            new Vector3(2.5f, 0.5f, -6f)
        );
        Put(
            "PlusZ",
            marker,
            new Material("Z") { Color = new Color(0.15f, 0.35f, 1f), Emission = new Color(0f, 0f, 0.3f) },
            new Vector3(0f, 0.5f, -3.5f)
        );
        var f = new MeshBuilder { Color = new Color(0.98f, 0.98f, 0.98f) };
        // The stem spans x from -0.25 to 0.25 and both bars start at its right side, 0.25, so the
        // letter reads correctly when looking along +z.
        f.AddBox(new Vector3(0f, 1.5f, 0f), new Vector3(0.5f, 3f, 0.3f));
        f.AddBox(new Vector3(0.9f, 2.75f, 0f), new Vector3(1.3f, 0.5f, 0.3f));
        f.AddBox(new Vector3(0.65f, 1.6f, 0f), new Vector3(0.8f, 0.45f, 0.3f));
        Put("LetterF", f.ToMesh("F"), Mat("F", new Color(0.98f, 0.35f, 0.3f), 0.4f), new Vector3(-4f, 0.16f, 8f));
        var sign = new MeshBuilder();
        // The quad's edges are 1.6 and 0.8, the same two to one as the 32 by 16 texture, so the
        // pixels stay square.
        sign.AddQuad(new Vector3(0f, 0f, 0f), new Vector3(1.6f, 0f, 0f), new Vector3(0f, 0.8f, 0f));
        var tex = SignTexture();
        var signMat = new Material("Sign")
        {
            Texture = tex,
            Smoothness = 0.1f,
            DoubleSided = false,
        };
        Put("Sign", sign.ToMesh("Sign"), signMat, new Vector3(4f, 2.6f, 9f));
    }

    /// <summary>"HW" with an arrow pointing right, on a warm panel.</summary>
    private static Texture2D SignTexture()
    {
        // The picture is written top row first. The loops below read 16 rows of 32 characters, and
        // a shorter row would throw.
        string[] rows =
        {
            "................................",
            "................................",
            ".#...#.#.....#.........#........",
            ".#...#.#.....#.........##.......",
            ".#...#.#.....#.........###......",
            ".#####.#..#..#.#########.###....",
            ".#...#.#.###.#.##########.###...",
            ".#...#.##...##.#########.###....",
            ".#...#.#.....#.........###......",
            ".#...#.#.....#.........##.......",
            "................................",
            "................................",
            "................................",
            "................................",
            "................................",
            "................................",
        };
        // Point filtering without mipmaps keeps the large pixels sharp.
        var t = new Texture2D("Sign", 32, 16) { Filter = TextureFilter.Point, Mipmaps = false };
        for (int y = 0; y < 16; y++)
        {
            // Texture row 0 is the bottom one, so the list is read backwards: the first inked
            // string, rows[2], lands at y = 13. Without this the sign would stand on its head.
            string row = rows[15 - y];
            for (int x = 0; x < 32; x++)
            {
                bool ink = row[x] == '#';
                t.SetPixel(x, y, ink ? new Color(0.15f, 0.15f, 0.2f) : new Color(0.98f, 0.85f, 0.45f));
            }
        }
        return t;
    }

    private static void Cameras()
    {
        var main = new SceneObject("Main camera") { Tag = SceneCamera.MainTag };
        main.Transform.Position = new Vector3(0.5f, 4.5f, -14f);
        main.Transform.Rotation = Quaternion.Euler(10f, 0f, 0f);
        // The far clip equals FogEnd, so the street has faded into the fog where drawing stops.
        // The corner views have depths 1 and 2 against the 0 here.
        SceneCamera c = main.Add(
            new SceneCamera
            {
                FieldOfView = 55f,
                FarClip = 250f,
                NearClip = 0.2f,
                Depth = 0f,
            }
        );
        // The grade hangs on this camera's own effect list, so the two corner views keep plain
        // colours.
        var grade = new PostEffect(ShaderLibrary.ColorGrade);
        grade.Parameters.SetFloat("_Saturation", 1.12f);
        grade.Parameters.SetFloat("_Contrast", 1.05f);
        grade.Parameters.SetFloat("_Vignette", 0.3f);
        c.Effects.Add(grade);

        // Stands further up the street, turned by 180 degrees to look back toward the main camera.
        // The viewport is given in fractions of the screen: 0.755 + 0.235 leaves a margin of 0.01
        // at the side.
        var rear = new SceneObject("Rear camera");
        rear.Transform.Position = new Vector3(0f, 3f, 40f);
        rear.Transform.Rotation = Quaternion.Euler(8f, 180f, 0f);
        SceneCamera rearView = rear.Add(
            new SceneCamera
            {
                Viewport = new Rect(0.755f, 0.725f, 0.235f, 0.26f),
                DrawShadows = false,
                FarClip = 200f,
                Depth = 1f,
            }
        );

        // Hangs 80 above the street and looks straight down, so the ground is well within the far
        // clip of 200. Its background is a flat colour instead of the sky.
        var map = new SceneObject("Map camera");
        map.Transform.Position = new Vector3(0f, 80f, 25f);
        map.Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);
        SceneCamera mapView = map.Add(
            new SceneCamera
            {
                Orthographic = true,
                OrthographicSize = 45f,
                Viewport = new Rect(0.01f, 0.725f, 0.18f, 0.26f),
                DrawShadows = false,
                Clear = CameraClear.Color,
                Background = new Color(0.16f, 0.18f, 0.22f),
                FarClip = 200f,
                Depth = 2f,
            }
        );
        // Only the two corner views are framed. The overlay goes to the current render system,
        // which therefore has to exist before Build runs.
        var frames = new ViewFrames();
        frames.Add(rearView);
        frames.Add(mapView);
        RenderSystem.Current.AddOverlay(frames);
    }
}
