namespace Game.Input;

/// <summary>Groups of records switched together: camera records 0 to 5, character records 6 to 17, all, none.</summary>
public enum InputGroup
{
    CameraMove = 0,
    Character = 1,
    All = 2,
    None = 3,
}
