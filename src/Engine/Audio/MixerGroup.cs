using System.Collections.Generic;

namespace Engine.Audio;

/// <summary>
/// A node of the mixer's tree: sources sent to a group take its volume and those of every group above it; a muted
/// group silences everything below it, and a paused one holds it where it is.
/// </summary>
public sealed class MixerGroup
{
    private readonly List<MixerGroup> _children = new();

    public MixerGroup(string name, MixerGroup? parent = null)
    {
        Name = name;
        Parent = parent;
        parent?._children.Add(this);
    }

    public string Name { get; }

    public MixerGroup? Parent { get; }

    public IReadOnlyList<MixerGroup> Children => _children;

    /// <summary>Linear gain, 0 and up.</summary>
    public float Volume { get; set; } = 1f;

    public bool Muted { get; set; }

    public bool Paused { get; set; }

    /// <summary>A new group under this one.</summary>
    public MixerGroup Add(string name) => new(name, this);

    /// <summary>The group at a path of names below this one ("Music/Radio"), or null.</summary>
    public MixerGroup? Find(string path)
    {
        MixerGroup? at = this;
        foreach (string part in path.Split('/'))
        {
            MixerGroup? next = null;
            for (int i = 0; at != null && i < at._children.Count; i++)
            {
                if (at._children[i].Name == part)
                    next = at._children[i];
            }
            at = next;
        }
        return at;
    }

    /// <summary>The gain of this group and all above it; 0 when any of them is muted.</summary>
    public float EffectiveVolume
    {
        get
        {
            float v = 1f;
            for (MixerGroup? g = this; g != null; g = g.Parent)
            {
                if (g.Muted)
                    return 0f;
                v *= g.Volume < 0f ? 0f : g.Volume;
            }
            return v;
        }
    }

    /// <summary>True when this group or one above it is paused.</summary>
    public bool IsPaused
    {
        get
        {
            for (MixerGroup? g = this; g != null; g = g.Parent)
            {
                if (g.Paused)
                    return true;
            }
            return false;
        }
    }

    public override string ToString() => Name;
}
