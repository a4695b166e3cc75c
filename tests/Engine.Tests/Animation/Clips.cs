using Engine.Animation.Clips;

namespace Engine.Tests.Animation;

/// <summary>Small clips shared by the animation tests.</summary>
internal static class Clips
{
    /// <summary>One second, looping: the spine turns 0 to 90 degrees of yaw; an event "Mark" at 0.5 s.</summary>
    public static BoneClip Turn(string name = "Turn", float length = 1f, bool loop = true) =>
        new ClipBuilder(name, length, loop)
            .Rotate("spine", (0f, 0, 0, 0), (length, 0, 90, 0))
            .Event(length * 0.5f, "Mark")
            .Build();

    /// <summary>A pose held still: the chest pitched by the given degrees.</summary>
    public static BoneClip Hold(string name, float chestPitch, float length = 1f, bool loop = true) =>
        new ClipBuilder(name, length, loop).Rotate("chest", (0f, chestPitch, 0, 0), (length, chestPitch, 0, 0)).Build();
}
