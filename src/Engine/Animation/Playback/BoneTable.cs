using System.Collections.Generic;
using Engine.Animation.Clips;
using Engine.Animation.Rig;
using Engine.Scenes;

namespace Engine.Animation.Playback;

/// <summary>
/// The transforms a set of clips animates under a root, their rest poses, and for each clip the bone of each track.
/// Built when a graph or clip is bound, never per frame.
/// </summary>
internal sealed class BoneTable
{
    private readonly Dictionary<BoneClip, int[]> _maps = new();
    private readonly Dictionary<string, int> _byKey = new();
    private readonly List<Transform> _bones = new();
    private readonly List<BonePose> _defaults = new();
    private readonly List<byte> _channels = new();
    private readonly Transform _root;
    private readonly Dictionary<Transform, BonePose> _known;

    public const byte PositionChannel = 1,
        RotationChannel = 2,
        ScaleChannel = 4;

    /// <summary>Rest poses survive rebinding: a bone keeps the pose it had when this owner first bound it.</summary>
    public BoneTable(Transform root, Dictionary<Transform, BonePose> known)
    {
        _root = root;
        _known = known;
    }

    public int Count => _bones.Count;

    public Transform BoneAt(int i) => _bones[i];

    public BonePose DefaultAt(int i) => _defaults[i];

    public byte ChannelsAt(int i) => _channels[i];

    public BonePose[] Defaults { get; private set; } = [];

    /// <summary>Binds a clip's tracks, logging each bone that cannot be found once.</summary>
    public int[] Bind(BoneClip clip)
    {
        if (_maps.TryGetValue(clip, out int[]? map))
            return map;
        map = new int[clip.Tracks.Length];
        for (int k = 0; k < map.Length; k++)
        {
            BoneTrack track = clip.Tracks[k];
            int b = Resolve(track.Bone, clip);
            map[k] = b;
            if (b < 0)
                continue;
            byte c = _channels[b];
            if (track.Position != null)
                c |= PositionChannel;
            if (track.Rotation != null)
                c |= RotationChannel;
            if (track.Scale != null)
                c |= ScaleChannel;
            _channels[b] = c;
        }
        _maps[clip] = map;
        Defaults = _defaults.ToArray();
        return map;
    }

    /// <summary>
    /// Adds a bone that other passes change after posing (reaching, looking), so each pose starts it afresh.
    /// </summary>
    public void Include(Transform t, byte channels)
    {
        int b = IndexOf(t);
        _channels[b] = (byte)(_channels[b] | channels);
        Defaults = _defaults.ToArray();
    }

    private int Resolve(string key, BoneClip clip)
    {
        if (_byKey.TryGetValue(key, out int index))
            return index;
        Transform? t = key.Contains('/') ? _root.Find(key) : (_root.Name == key ? _root : _root.FindDeep(key));
        if (t == null)
        {
            Log.Warning("Animation on " + _root.Path + ": clip " + clip.Name + " animates a missing bone " + key);
            _byKey[key] = -1;
            return -1;
        }
        index = IndexOf(t);
        _byKey[key] = index;
        return index;
    }

    private int IndexOf(Transform t)
    {
        int index = _bones.IndexOf(t);
        if (index < 0)
        {
            index = _bones.Count;
            _bones.Add(t);
            if (!_known.TryGetValue(t, out BonePose rest))
            {
                rest = new BonePose(t.LocalPosition, t.LocalRotation, t.LocalScale);
                _known[t] = rest;
            }
            _defaults.Add(rest);
            _channels.Add(0);
        }
        return index;
    }

    /// <summary>Writes each bone's animated channels from a pose.</summary>
    public void Write(PoseBuffer pose)
    {
        for (int b = 0; b < _bones.Count; b++)
        {
            byte c = _channels[b];
            Transform t = _bones[b];
            if ((c & (PositionChannel | RotationChannel)) == (PositionChannel | RotationChannel))
                t.SetLocalPositionAndRotation(pose.Position[b], pose.Rotation[b]);
            else if ((c & PositionChannel) != 0)
                t.LocalPosition = pose.Position[b];
            else if ((c & RotationChannel) != 0)
                t.LocalRotation = pose.Rotation[b];
            if ((c & ScaleChannel) != 0)
                t.LocalScale = pose.Scale[b];
        }
    }

    /// <summary>Puts every bound bone back into its rest pose.</summary>
    public void RestoreDefaults()
    {
        for (int b = 0; b < _bones.Count; b++)
        {
            BonePose p = _defaults[b];
            _bones[b].SetLocalPositionAndRotation(p.Position, p.Rotation);
            _bones[b].LocalScale = p.Scale;
        }
    }
}
