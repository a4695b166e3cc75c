using Engine.Input;

namespace Content.Screens;

/// <summary>The keys of the screens' own controls, in the one binding table.</summary>
public static class ScreenKeys
{
    public const string Back = "Back";
    public const string Continue = "Continue";
    public const string Map = "Map";
    public const string Pause = "Pause";
    public const string Resume = "Resume";

    public static void Bind()
    {
        KeyBindings.Bind(Back, Key.Escape);
        KeyBindings.Bind(Continue, Key.Enter, Key.KeypadEnter);
        KeyBindings.Bind(Map, Key.M);
        // Esc pauses in play: the pause control wears the same key as going back.
        KeyBindings.Bind(Pause, Key.Escape);
        // Play goes on by going back out of the pause or by continuing.
        KeyBindings.Bind(Resume, Key.Escape, Key.Enter, Key.KeypadEnter);
    }
}
