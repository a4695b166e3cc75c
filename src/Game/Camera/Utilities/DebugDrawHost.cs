/*
 * Lends out a fixed set of marker spheres, so drawing one creates no new objects. OnCreate builds
 * them all inactive; Sphere places, colours and activates one with a frame count; OnFrame counts
 * the active ones down and hides them again. The timer in each entry links the two.
 */
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Camera.Utilities;

/// <summary>The pool of twenty developer spheres under the camera root, hidden as their frames run out.</summary>
public sealed class DebugDrawHost : Component
{
    private const int PoolSize = 20;

    private static DebugDrawHost? instance;
    private readonly DbgObject[] pool = new DbgObject[PoolSize];
    private static Mesh? sphere;

    public static DebugDrawHost Instance =>
        instance.Exists() ? instance : CameraInstance.CreateInstance<DebugDrawHost>("DebugDraw");

    private sealed class DbgObject
    {
        public SceneObject obj = null!;
        public MeshRenderer renderer = null!;
        public int timer;
    }

    protected override void OnCreate()
    {
        instance = this;
        sphere ??= MeshBuilder.Sphere(0.5f, 12, 8);
        for (int i = 0; i < PoolSize; i++)
        {
            var o = new SceneObject("DebugSphere", Transform, active: false);
            // The mesh is shared by all spheres, but each gets its own material because Sphere
            // recolours it per marker.
            MeshRenderer r = o.Add(
                new MeshRenderer
                {
                    Mesh = sphere,
                    Material = new Material("DebugSphere") { Unlit = true },
                    CastShadows = false,
                }
            );
            pool[i] = new DbgObject { obj = o, renderer = r };
        }
    }

    /// <summary>Shows a sphere for some frames, reusing the one with the fewest frames left.</summary>
    public void Sphere(Vector3 position, float size, Color color, int frames)
    {
        // The strict comparison keeps the earliest entry on a tie. When all are showing, one is
        // cut short: with 5, 2 and 9 frames left, the sphere with 2 is moved to the new place.
        DbgObject pick = pool[0];
        foreach (DbgObject o in pool)
        {
            if (o.timer < pick.timer)
                pick = o;
        }
        pick.timer = frames;
        pick.obj.Transform.Position = position;
        pick.obj.Transform.LocalScale = Vector3.One * size;
        pick.renderer.Material!.Color = color;
        pick.obj.SetActive(true);
    }

    protected override void OnFrame()
    {
        foreach (DbgObject o in pool)
        {
            if (!o.obj.ActiveSelf)
                continue;
            // The count drops before the test, so a marker given 1 frame is hidden at the next
            // OnFrame, as is one given 0. Turning the markers off hides a sphere whatever its
            // count.
            o.timer--;
            if (o.timer <= 0 || !DebugDraw.Enabled)
                o.obj.SetActive(false);
        }
    }
}
