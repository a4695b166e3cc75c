namespace Game.Input.Panels;

/// <summary>A layout inside another; the manager never lists it.</summary>
public class SubPanel : ControlPanel { }
