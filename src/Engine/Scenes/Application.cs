using System;
using System.IO;

namespace Engine.Scenes;

/// <summary>Facts about the running program and its requests to the host: data folder, build kind, focus, quit.</summary>
public static class Application
{
    private static string? _dataPath;

    /// <summary>The folder for preferences, screenshots, logs and editable configuration.</summary>
    public static string DataPath
    {
        get => _dataPath ??= DefaultDataPath();
        set => _dataPath = value;
    }

    /// <summary>True for a development build (--dev): debug panels and cheats are available.</summary>
    public static bool IsDevelopmentBuild { get; set; }

    /// <summary>True while the window has focus (always true without a window).</summary>
    public static bool IsFocused { get; internal set; } = true;

    /// <summary>True when a window is being drawn.</summary>
    public static bool HasWindow { get; set; }

    public static string Version => "1.0";

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit()
    {
        if (Runtime.HasCurrent)
            Runtime.Current.QuitRequested = true;
    }

    /// <summary>Called by the host when focus changes; raises the focus and pause handlers.</summary>
    public static void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        if (!Runtime.HasCurrent)
            return;
        Runtime.Current.RaiseFocus(focused);
        Runtime.Current.RaisePause(!focused);
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Raised after the focus handlers.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once before the program ends, after the quit handlers.</summary>
    public static event Action? Quitting;

    /// <summary>Called by the host when the program is about to end.</summary>
    public static void NotifyQuitting()
    {
        if (Runtime.HasCurrent)
            Runtime.Current.RaiseQuit();
        Quitting?.Invoke();
    }

    /// <summary>Forgets every handler (a fresh start in the same process, as tests need).</summary>
    public static void ResetEvents()
    {
        FocusChanged = null;
        Quitting = null;
        IsFocused = true;
    }

    private static string DefaultDataPath()
    {
        string baseDir = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(baseDir))
            baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, "Highwire");
    }
}
