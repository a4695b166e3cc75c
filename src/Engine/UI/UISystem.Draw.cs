/*
 * Draws an object tree depth first, parents before children, and gathers the graphics a pointer
 * can hit on the way. DrawTree hands alpha, interactability, pointer blocking and clip down by
 * value, so a change reaches only the object's own subtree. It also stores the effective values on
 * the object's UIRect, where UISelectable.IsInteractable and TakesKeys read them. Targets keep the
 * clip of that moment, and Hits tests a point against it later.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.UI;

public sealed partial class UISystem
{
    // Graphics that take the pointer, in drawing order, with the clip they were drawn under.
    private readonly List<Target> _targets = new();

    private void DrawTree(ScreenCanvas canvas, Transform t, float alpha, bool interactable, bool blocks, Rect clip)
    {
        var obj = t.SceneObject;
        if (!obj.ActiveInHierarchy)
            return;
        var rect = obj.GetComponent<UIRect>();
        UIMask? mask = null;
        // Groups are read in a pass of their own, so they affect the object's graphics whatever
        // the component order. Under an alpha of 0.5, a group of 0.8 gives 0.4, or 0.8 if it
        // ignores the groups above.
        for (int i = 0; i < obj.ComponentCount; i++)
        {
            var c = obj.GetComponentAt(i);
            if (!c.Enabled)
                continue;
            if (c is UIGroup g)
            {
                alpha = g.IgnoresGroupsAbove ? g.Alpha : alpha * g.Alpha;
                interactable = g.IgnoresGroupsAbove ? g.Interactable : interactable && g.Interactable;
                blocks = g.IgnoresGroupsAbove ? g.BlocksPointer : blocks && g.BlocksPointer;
            }
            else if (c is UIMask m)
                mask = m;
        }
        if (rect != null)
        {
            rect.EffectiveAlpha = alpha;
            rect.EffectiveInteractable = interactable;
            rect.DrawnPass = DrawPass;
            bool drawOwn = mask == null || mask.ShowGraphic;
            for (int i = 0; i < obj.ComponentCount; i++)
            {
                if (obj.GetComponentAt(i) is not UIGraphic gr || !gr.Enabled)
                    continue;
                if (drawOwn && alpha > 0f)
                {
                    _ctx.Begin(rect);
                    _ctx.Clip = clip;
                    _ctx.Alpha = alpha;
                    try
                    {
                        gr.Draw(_ctx);
                    }
                    catch (System.Exception e)
                    {
                        Log.Exception(e, gr.ToString());
                    }
                }
                // Stands outside the drawing test, so a graphic left undrawn by its mask or by
                // zero alpha can still take the pointer.
                if (gr.TakesPointer && blocks)
                    _targets.Add(new Target(gr, canvas, clip));
            }
            // Narrowed only after the object's own graphics, so the mask cuts its children and key
            // caps but not its own graphic.
            if (mask != null)
                clip = clip.Intersect(rect.ScreenRect);
        }
        for (int i = 0; i < t.ChildCount; i++)
            DrawTree(canvas, t.GetChild(i), alpha, interactable, blocks, clip);
        // Comes after the children, so the caps lie on top of the whole subtree.
        if (rect != null && alpha > 0f)
            DrawKeyCaps(obj, rect, alpha, clip);
    }

    private void DrawKeyCaps(SceneObject obj, UIRect rect, float alpha, Rect clip)
    {
        for (int i = 0; i < obj.ComponentCount; i++)
        {
            if (obj.GetComponentAt(i) is IKeyBound bound && obj.GetComponentAt(i).Enabled && bound.AcceptsKeys)
            {
                _ctx.Clip = clip;
                _ctx.Alpha = alpha;
                KeyCapPainter.Draw(_ctx, bound, rect);
            }
        }
    }

    private readonly struct Target
    {
        public Target(UIGraphic graphic, ScreenCanvas canvas, Rect clip)
        {
            Graphic = graphic;
            Canvas = canvas;
            Clip = clip;
        }

        public UIGraphic Graphic { get; }
        public ScreenCanvas Canvas { get; }
        public Rect Clip { get; }

        /// <summary>
        /// Enabled state and TakesPointer are checked again because they can change after the draw.
        /// </summary>
        public bool Hits(Vector2 p) =>
            Graphic.IsActiveAndEnabled
            && Graphic.TakesPointer
            && Clip.Contains(p)
            && Graphic.Rect.Contains(p)
            && Graphic.Hit(p);
    }
}
