using Engine.Maths;

namespace Engine.Audio;

/// <summary>Where the ears are: a position and the direction of the right ear.</summary>
internal readonly struct ListenerPose
{
    public readonly Vector3 Position;
    public readonly Vector3 Right;

    public ListenerPose(Vector3 position, Vector3 right)
    {
        Position = position;
        Right = right;
    }

    public static ListenerPose Origin => new(Vector3.Zero, Vector3.Right);
}
