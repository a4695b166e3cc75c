using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Camera.Collision;

/// <summary>
/// Fades see-through objects that stand between the camera and the hero to half opacity, and back once they have
/// been out of the way for a tenth of a second. Materials are shared, so everything drawn with one fades together;
/// each material keeps the one alpha and blending it had before any fade.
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
    private static readonly Dictionary<Material, Original> Originals = new();

    public static TransparencyManager Instance =>
        instance.Exists() ? instance : CameraInstance.CreateInstance<TransparencyManager>("TransparencyManager");

    public sealed class TransObject
    {
        public float originalAlpha;
        public bool fadeIn;
        public float fadeoutTimer;
    }

    private readonly record struct Original(float Alpha, BlendMode Blend, bool DepthWrite);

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
        Material? m = MaterialOf(obj);
        float original = m != null && Originals.TryGetValue(m, out Original known) ? known.Alpha : GetAlpha(obj);
        if (m != null && !Originals.ContainsKey(m))
            Originals[m] = new Original(original, m.Blend, m.DepthWrite);
        objects[obj] = new TransObject { originalAlpha = original, fadeIn = true };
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
        SetAlpha(obj, o.originalAlpha);
        objects.Remove(obj);
        order.Remove(obj);
        Material? m = MaterialOf(obj);
        if (m == null || !Originals.TryGetValue(m, out Original orig))
            return;
        foreach (SceneObject other in order)
        {
            if (MaterialOf(other) == m)
                return;
        }
        m.Blend = orig.Blend;
        m.DepthWrite = orig.DepthWrite;
        Originals.Remove(m);
    }

    // Scene change or quit: everything gets its own look back.
    protected override void OnDestroy()
    {
        while (order.Count > 0)
            Forget(order[0], objects[order[0]]);
    }

    private static Material? MaterialOf(SceneObject obj) =>
        obj.Exists() ? obj.GetComponent<MeshRenderer>()?.Material : null;

    public static float GetAlpha(SceneObject obj) => MaterialOf(obj) is Material m ? m.Color.A : 1f;

    /// <summary>Sets the alpha of the shared material; below its original it blends, so it shows through.</summary>
    public static void SetAlpha(SceneObject obj, float alpha)
    {
        if (MaterialOf(obj) is not Material m)
            return;
        Color c = m.Color;
        m.Color = new Color(c.R, c.G, c.B, alpha);
        if (!Originals.TryGetValue(m, out Original orig))
            return;
        bool faded = alpha < orig.Alpha - 1e-4f;
        m.Blend = faded ? BlendMode.Transparent : orig.Blend;
        m.DepthWrite = !faded && orig.DepthWrite;
    }
}
