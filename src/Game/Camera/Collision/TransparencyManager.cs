using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Camera.Collision;

/// <summary>
/// Fades see-through objects that stand between the camera and the hero to half opacity, and back once they have
/// been out of the way for a tenth of a second. The city draws whole streets of props with one material, so an
/// object in the way is lent copies of its materials for as long as it is faded: only it shows through, and it
/// goes back to the shared ones (and its batch) once whole again.
/// </summary>
public sealed class TransparencyManager : Component
{
    private static TransparencyManager? instance;

    public float TransparencyMax = 0.5f;
    public float TransparencyFadeOut = 0.2f;
    public float TransparencyFadeIn = 0.1f;
    private float fadeVelocity;
    private const float fadeoutTimerMax = 0.1f;

    private readonly Dictionary<SceneObject, TransObject> objects = new();
    private readonly List<SceneObject> order = new();

    public static TransparencyManager Instance =>
        instance.Exists() ? instance : CameraInstance.CreateInstance<TransparencyManager>("TransparencyManager");

    public sealed class TransObject
    {
        public float originalAlpha;
        public bool fadeIn;
        public float fadeoutTimer;
        internal Lent? lent;
    }

    /// <summary>The materials an object drew with before it was lent its own, and how it was batched.</summary>
    internal sealed record Lent(MeshRenderer Renderer, Material[] Shared, bool WasStatic);

    protected override void OnCreate() => instance = this;

    /// <summary>The object is in the camera's way this frame.</summary>
    public void UpdateObject(SceneObject obj)
    {
        if (objects.TryGetValue(obj, out TransObject? o))
        {
            o.fadeIn = true;
            o.fadeoutTimer = 0f;
            return;
        }
        objects[obj] = new TransObject
        {
            originalAlpha = GetAlpha(obj),
            fadeIn = true,
            lent = Lend(obj),
        };
        order.Add(obj);
    }

    protected override void OnFrame()
    {
        float dt = Time.DeltaTime;
        for (int i = 0; i < order.Count; i++)
        {
            SceneObject obj = order[i];
            TransObject o = objects[obj];
            o.fadeoutTimer += dt;
            if (o.fadeoutTimer > fadeoutTimerMax)
                o.fadeIn = false;
            float c = GetAlpha(obj);
            if (o.fadeIn)
            {
                SetAlpha(obj, Mathx.SmoothDamp(c, TransparencyMax, ref fadeVelocity, TransparencyFadeIn, dt));
                continue;
            }
            float alpha = Mathx.SmoothDamp(c, o.originalAlpha, ref fadeVelocity, TransparencyFadeOut, dt);
            if (System.MathF.Abs(alpha - o.originalAlpha) <= 1e-4f || !obj.Exists())
            {
                Forget(obj, o);
                return;
            }
            SetAlpha(obj, alpha);
        }
    }

    private void Forget(SceneObject obj, TransObject o)
    {
        objects.Remove(obj);
        order.Remove(obj);
        if (o.lent is not Lent lent || !lent.Renderer.Exists())
            return;
        // Back to the shared look, drawn in its batch again.
        MeshRenderer r = lent.Renderer;
        bool on = r.Enabled;
        r.Enabled = false;
        r.Materials = lent.Shared;
        r.IsStatic = lent.WasStatic;
        r.Enabled = on;
    }

    // Scene change or quit: everything gets its own look back.
    protected override void OnDestroy()
    {
        while (order.Count > 0)
            Forget(order[0], objects[order[0]]);
    }

    // Copies of the object's materials, drawn on their own while it fades; the shared ones stay untouched.
    private static Lent? Lend(SceneObject obj)
    {
        MeshRenderer? r = obj.GetComponent<MeshRenderer>();
        if (r == null || r.Materials.Length == 0)
            return null;
        Material[] shared = r.Materials;
        var own = new Material[shared.Length];
        for (int i = 0; i < shared.Length; i++)
            own[i] = new Material(shared[i]) { Name = shared[i].Name + " (faded)" };
        var lent = new Lent(r, shared, r.IsStatic);
        bool on = r.Enabled;
        r.Enabled = false;
        r.IsStatic = false;
        r.Materials = own;
        r.Enabled = on;
        return lent;
    }

    private static Material? MaterialOf(SceneObject obj) =>
        obj.Exists() ? obj.GetComponent<MeshRenderer>()?.Material : null;

    public static float GetAlpha(SceneObject obj) => MaterialOf(obj) is Material m ? m.Color.A : 1f;

    /// <summary>Sets the alpha of the object's materials; below whole it blends, so it shows through.</summary>
    public static void SetAlpha(SceneObject obj, float alpha)
    {
        MeshRenderer? r = obj.Exists() ? obj.GetComponent<MeshRenderer>() : null;
        if (r == null)
            return;
        Material[] materials = r.Materials;
        for (int i = 0; i < materials.Length; i++)
        {
            Material m = materials[i];
            Color c = m.Color;
            m.Color = new Color(c.R, c.G, c.B, alpha);
            // Only lent copies are faded; the shared look comes back whole when they are given back.
            if (alpha < c.A)
            {
                m.Blend = BlendMode.Transparent;
                m.DepthWrite = false;
            }
        }
    }
}
