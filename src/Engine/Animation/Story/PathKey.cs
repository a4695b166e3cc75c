using Engine.Maths;
using Engine.Scenes;

namespace Engine.Animation.Story;

/// <summary>A point of a keyed path: where to be at a time, facing which way, and how to ease in from the key before.</summary>
public readonly struct PathKey
{
    public PathKey(float time, Vector3 position, Quaternion rotation, Ease ease = Ease.InOutSine)
    {
        Time = time;
        Position = position;
        Rotation = rotation;
        Ease = ease;
    }

    public float Time { get; }
    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Ease Ease { get; }
}
