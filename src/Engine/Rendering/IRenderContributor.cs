namespace Engine.Rendering;

/// <summary>
/// Something that adds draw items for each camera that draws this frame (particles, lines, trails, billboards,
/// world text): it builds what that view needs and submits it.
/// </summary>
public interface IRenderContributor
{
    void Contribute(in RenderView view, RenderQueue queue);
}
