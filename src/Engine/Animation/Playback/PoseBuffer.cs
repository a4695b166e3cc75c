/*
 * Gathers weighted bone samples in parallel arrays indexed by bone, then turns the sums into a
 * pose or lays them over another one. Sums must be cleared before a new round of Add; CompleteWith
 * then normalises them in place, while BlendOnto only reads them and writes into the buffer passed
 * as pose. Position, rotation and scale keep separate weights, since a clip may have a track for
 * one and not another. CompleteWith leaves the weights as they were, so they no longer describe
 * the arrays after it.
 */
using System;
using Engine.Animation.Clips;
using Engine.Animation.Rig;
using Engine.Maths;

namespace Engine.Animation.Playback;

/// <summary>
/// Weighted sums of sampled bone poses. A layer adds its clips with their weights, then the sums become a pose;
/// the layers then combine by weight and mask. Sized once per binding: nothing here allocates.
/// </summary>
internal sealed class PoseBuffer
{
    public Vector3[] Position = [];
    public Quaternion[] Rotation = [];
    public Vector3[] Scale = [];
    /// <summary>
    /// 0 means nothing drove this channel of the bone; below 1, the rest pose or the pose
    /// underneath fills the remainder.
    /// </summary>
    public float[] PositionWeight = [];
    public float[] RotationWeight = [];
    public float[] ScaleWeight = [];

    public void Resize(int bones)
    {
        // Position stands for all six arrays, which are replaced together. An unchanged count
        // keeps the old sums, so this does not replace Clear.
        if (Position.Length == bones)
            return;
        Position = new Vector3[bones];
        Rotation = new Quaternion[bones];
        Scale = new Vector3[bones];
        PositionWeight = new float[bones];
        RotationWeight = new float[bones];
        ScaleWeight = new float[bones];
    }

    public void Clear()
    {
        Array.Clear(Position);
        Array.Clear(Rotation);
        Array.Clear(Scale);
        Array.Clear(PositionWeight);
        Array.Clear(RotationWeight);
        Array.Clear(ScaleWeight);
    }

    /// <summary>Adds a clip sampled at clip seconds t with weight w.</summary>
    public void Add(BoneClip clip, int[] map, float t, float w, BonePose[] rest)
    {
        BoneTrack[] tracks = clip.Tracks;
        int root = clip.RootTrack;
        for (int k = 0; k < tracks.Length; k++)
        {
            // Maps the clip's track index to a bone index; negative means the track has no bone
            // here.
            int b = map[k];
            if (b < 0)
                continue;
            BoneTrack track = tracks[k];
            Vector3 p = track.Position != null ? track.Position.Sample(t) : rest[b].Position;
            Quaternion q = track.Rotation != null ? track.Rotation.Sample(t) : rest[b].Rotation;
            if (k == root)
                clip.RemoveRootMotion(t, ref p, ref q);
            // The root counts even without a track, because RemoveRootMotion takes p and q by
            // reference and may have changed them.
            if (track.Position != null || k == root)
            {
                Position[b] += p * w;
                PositionWeight[b] += w;
            }
            if (track.Rotation != null || k == root)
            {
                // q and -q are the same rotation but cancel when summed: half of each adds up to
                // zero. Turning each sample to the rest rotation's side gives them a common sign,
                // whatever the order of clips.
                if (Quaternion.Dot(q, rest[b].Rotation) < 0f)
                    q = new Quaternion(-q.X, -q.Y, -q.Z, -q.W);
                Quaternion a = Rotation[b];
                Rotation[b] = new Quaternion(a.X + q.X * w, a.Y + q.Y * w, a.Z + q.Z * w, a.W + q.W * w);
                RotationWeight[b] += w;
            }
            if (track.Scale != null)
            {
                Scale[b] += track.Scale.Sample(t) * w;
                ScaleWeight[b] += w;
            }
        }
    }

    /// <summary>Completes every sum to a full weight with the rest pose: the base layer's pose.</summary>
    public void CompleteWith(BonePose[] rest)
    {
        for (int b = 0; b < Position.Length; b++)
        {
            Position[b] = Finish(Position[b], PositionWeight[b], rest[b].Position);
            Scale[b] = Finish(Scale[b], ScaleWeight[b], rest[b].Scale);
            float w = RotationWeight[b];
            Quaternion r = rest[b].Rotation;
            Quaternion a = Rotation[b];
            // Weight 0.25 takes 0.75 of the rest rotation. Above 1 no division is needed, as
            // normalising removes the scale.
            if (w < 1f)
                a = new Quaternion(
                    a.X + r.X * (1f - w),
                    a.Y + r.Y * (1f - w),
                    a.Z + r.Z * (1f - w),
                    a.W + r.W * (1f - w)
                );
            Rotation[b] = a.Normalized;
        }
    }

    /// <summary>Lays this layer's sums over a pose: replaced (or added to) by weight × mask × coverage.</summary>
    public void BlendOnto(PoseBuffer pose, float weight, float[]? mask, bool additive, BonePose[] rest)
    {
        for (int b = 0; b < Position.Length; b++)
        {
            float m = weight * (mask == null ? 1f : mask[b]);
            if (m <= 0f)
                continue;
            if (PositionWeight[b] > 0f)
            {
                Vector3 v = Position[b] / PositionWeight[b];
                // The division above gives the average, so partial coverage must return here: a
                // sum of 2 at weight 0.5 is value 4 blended by 0.5 × m. The cap keeps summed
                // weights above 1 from overshooting.
                float f = m * MathF.Min(1f, PositionWeight[b]);
                pose.Position[b] = additive
                    ? pose.Position[b] + (v - rest[b].Position) * f
                    : Vector3.LerpUnclamped(pose.Position[b], v, f);
            }
            if (RotationWeight[b] > 0f)
            {
                Quaternion v = Rotation[b].Normalized;
                float f = m * MathF.Min(1f, RotationWeight[b]);
                // Takes the turn from rest to v, scales it by f and multiplies it on the right:
                // over a pose at rest, f = 1 gives exactly v.
                pose.Rotation[b] = additive
                    ? pose.Rotation[b]
                        * Quaternion.SlerpUnclamped(Quaternion.Identity, Quaternion.Inverse(rest[b].Rotation) * v, f)
                    : Quaternion.SlerpUnclamped(pose.Rotation[b], v, f);
            }
            if (ScaleWeight[b] > 0f)
            {
                Vector3 v = Scale[b] / ScaleWeight[b];
                float f = m * MathF.Min(1f, ScaleWeight[b]);
                pose.Scale[b] = additive
                    ? pose.Scale[b] + (v - rest[b].Scale) * f
                    : Vector3.LerpUnclamped(pose.Scale[b], v, f);
            }
        }
    }

    private static Vector3 Finish(Vector3 sum, float w, Vector3 rest)
    {
        // Averages at full weight, else tops up with rest: sum 1.5 at weight 0.75 with rest 4
        // gives 1.5 + 1 = 2.5.
        if (w >= 1f)
            return sum / w;
        return sum + rest * (1f - w);
    }
}
