/*
 * Queues timed moves and turns of transforms and plays them in the physics step. MoveTo and
 * RotateTo only record a start, a target and a duration; each OnStep then advances the queued
 * tweens, which write straight to their transforms. A tween that has run its time calls back once
 * and is dropped after the pass. Instance supplies the component, creating it when none exists.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Game.Camera;

/// <summary>
/// Moves and turns transforms over a given time in the physics step; the movement controller carries the hero over
/// obstacles with it. A tween cannot be cancelled; a finish callback must not start another tween.
/// </summary>
public sealed class Tweener : Component
{
    private static Tweener? instance;

    private readonly List<Tween> tweens = new();
    private readonly List<Tween> finishedTweens = new();

    public static Tweener Instance => instance.Exists() ? instance : CameraInstance.CreateInstance<Tweener>("Tweener");

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The start is the transform's position at this call, so movement made by other code meanwhile
    /// is overwritten at the next step. Two moves queued for one transform both write it, and the
    /// later-queued one wins.
    /// </summary>
    public void MoveTo(Transform transform, Vector3 targetPos, float time, Action? onFinish) =>
        tweens.Add(
            new TweenPos
            {
                Transform = transform,
                StartPos = transform.Position,
                TargetPos = targetPos,
                Time = time,
                callback = onFinish,
            }
        );

    public void RotateTo(Transform transform, Quaternion targetRot, float time, Action? onFinish) =>
        tweens.Add(
            new TweenRot
            {
                Transform = transform,
                StartRot = transform.Rotation,
                TargetRot = targetRot,
                Time = time,
                callback = onFinish,
            }
        );

    protected override void OnStep()
    {
        for (int i = 0; i < tweens.Count; i++)
        {
            Tween t = tweens[i];
            t.Update();
            // Update has already put the transform exactly on its target here, so the callback
            // sees the final pose. A duration of zero or less finishes on its first step.
            if (t.Time <= t.Timeout)
            {
                t.callback?.Invoke();
                finishedTweens.Add(t);
            }
        }
        // Removal waits until the pass is over because taking entries out inside the indexed loop
        // would shift the rest and skip one.
        for (int i = 0; i < finishedTweens.Count; i++)
            tweens.Remove(finishedTweens[i]);
        finishedTweens.Clear();
    }

    /// <summary>One running move or turn.</summary>
    public abstract class Tween
    {
        public Transform Transform = null!;
        public float Time;
        public float Timeout;
        public Action? callback;

        public abstract void Update();

        protected float Advance()
        {
            // The full name is needed because the tween's own Time field hides the engine's class.
            Timeout += Engine.Scenes.Time.DeltaTime;
            // Gives the fraction done: 0.1 s into a 0.5 s tween is 0.2. The first test avoids
            // dividing by a zero duration.
            return Time <= 0f ? 1f : Mathx.Clamp01(Timeout / Time);
        }
    }

    public sealed class TweenPos : Tween
    {
        public Vector3 TargetPos;
        public Vector3 StartPos;

        public override void Update()
        {
            float f = Advance();
            Transform.Position = f >= 1f ? TargetPos : StartPos + (TargetPos - StartPos) * f;
        }
    }

    public sealed class TweenRot : Tween
    {
        public Quaternion TargetRot;
        public Quaternion StartRot;

        public override void Update()
        {
            float f = Advance();
            Transform.Rotation = f >= 1f ? TargetRot : Quaternion.Slerp(StartRot, TargetRot, f);
        }
    }
}
