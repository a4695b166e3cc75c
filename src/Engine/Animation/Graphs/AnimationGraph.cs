using System.Collections.Generic;
using Engine.Animation.Clips;

namespace Engine.Animation.Graphs;

/// <summary>
/// Parameters and layers of state machines that drive a body's animation. Shared by every graph player that uses it;
/// each player keeps its own parameter values, states and behaviour instances. Made with <see cref="GraphBuilder"/>.
/// </summary>
public sealed class AnimationGraph
{
    private readonly Dictionary<int, int> _parameterById = new();

    internal AnimationGraph(string name, GraphParameter[] parameters, GraphLayer[] layers)
    {
        Name = name;
        Parameters = parameters;
        Layers = layers;
        for (int i = 0; i < parameters.Length; i++)
            _parameterById[parameters[i].Id] = i;
        var clips = new List<BoneClip>();
        foreach (GraphLayer l in layers)
        {
            foreach (GraphState s in l.States)
            {
                if (s.Motion == null)
                    continue;
                foreach (BoneClip c in s.Motion.Clips)
                {
                    if (!clips.Contains(c))
                        clips.Add(c);
                }
            }
        }
        Clips = clips.ToArray();
    }

    public string Name { get; }
    public GraphParameter[] Parameters { get; }
    public GraphLayer[] Layers { get; }

    /// <summary>Every clip the graph plays, once each.</summary>
    public BoneClip[] Clips { get; }

    /// <summary>Whether some layer has a state of this name: for checks of content.</summary>
    public bool HasState(string name)
    {
        int id = AnimationIds.Of(name);
        foreach (GraphLayer l in Layers)
        {
            if (l.IndexOf(id) >= 0)
                return true;
        }
        return false;
    }

    public bool HasParameter(string name) => ParameterIndex(AnimationIds.Of(name)) >= 0;

    /// <summary>The index of a parameter by the id of its name, or -1.</summary>
    public int ParameterIndex(int id) => _parameterById.TryGetValue(id, out int i) ? i : -1;

    public override string ToString() => Name;
}
