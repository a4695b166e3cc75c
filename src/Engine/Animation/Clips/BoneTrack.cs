namespace Engine.Animation.Clips;

/// <summary>
/// The keys of one bone in a clip. The bone is named by a path of child names under the animated object
/// ("metarig/hips/spine") or by a bare name found anywhere below it ("spine").
/// </summary>
public sealed class BoneTrack
{
    public BoneTrack(string bone, Vector3Track? position, RotationTrack? rotation, Vector3Track? scale = null)
    {
        Bone = bone;
        Position = position;
        Rotation = rotation;
        Scale = scale;
    }

    public string Bone { get; }
    public Vector3Track? Position { get; }
    public RotationTrack? Rotation { get; }
    public Vector3Track? Scale { get; }
}
