namespace Game.Input;

/// <summary>Whether input comes from a touch device; the input manager copies its flag here every frame.</summary>
public static class InputWrapper
{
    public static bool Mobile;
}
