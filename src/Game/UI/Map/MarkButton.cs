using Engine.Scenes;

namespace Game.UI.Map;

/// <summary>Makes a map icon clickable on the full map.</summary>
public sealed class MarkButton : Component
{
    public MarkForMiniMap? mark;

    public void Init(MarkForMiniMap m) => mark = m;

    public void OnMarkClick() => mark?.MarckOnClick();
}
