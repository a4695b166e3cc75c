using Engine.Animation.Clips;

namespace Engine.Animation.Playback;

/// <summary>One playing instance of a state in a layer: the current one, or the one being faded in.</summary>
internal sealed class StateSlot
{
    public int State = -1;

    /// <summary>Normalised time now and at the previous update.</summary>
    public float Time;
    public float PreviousTime;

    /// <summary>Just entered: events at the very start still count.</summary>
    public bool Fresh;

    /// <summary>Seconds of one cycle with the current blend weights.</summary>
    public float Length = 1f;
    public float Speed = 1f;
    public float[] Weights = [];
    public MotionDelta Motion;
}
