namespace Engine.UI.Immediate;

/// <summary>Something that draws immediate-mode panels: called once a frame, after the canvases are drawn.</summary>
public interface IImmediatePanel
{
    void OnImmediateGui(ImmediateGui gui);
}
