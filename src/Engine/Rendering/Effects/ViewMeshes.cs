using System.Collections.Generic;
using Engine.Scenes;

namespace Engine.Rendering.Effects;

/// <summary>
/// The meshes of one effect, one per view drawn this frame: facing geometry differs per camera, and a device may
/// draw the views after all of them were gathered, so each view keeps its own.
/// </summary>
internal sealed class ViewMeshes
{
    private readonly List<EffectMesh> _meshes = new();
    private readonly string _name;
    private long _frame = -1;
    private int _next;

    public ViewMeshes(string name) => _name = name;

    /// <summary>The next unused mesh of this frame, emptied and with room reserved.</summary>
    public EffectMesh Next(int vertices, int indices)
    {
        long frame = Time.FrameCount;
        if (frame != _frame)
        {
            _frame = frame;
            _next = 0;
        }
        if (_next == _meshes.Count)
            _meshes.Add(new EffectMesh(_name));
        EffectMesh m = _meshes[_next++];
        m.Begin(vertices, indices);
        return m;
    }
}
