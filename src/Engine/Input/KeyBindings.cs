using System;
using System.Collections.Generic;

namespace Engine.Input;

/// <summary>
/// The one table of key bindings: each action name (a virtual button or on-screen control) with its keys. An
/// on-screen control reads its key here, wears it as a cap, and answers to it only while shown and enabled.
/// </summary>
public static class KeyBindings
{
    private static readonly Dictionary<string, Key[]> Table = new();

    public static void Bind(string action, params Key[] keys) => Table[action] = keys;

    public static void Unbind(string action) => Table.Remove(action);

    public static void Clear() => Table.Clear();

    /// <summary>The keys of an action; empty when it has none.</summary>
    public static ReadOnlySpan<Key> KeysOf(string action) =>
        Table.TryGetValue(action, out var keys) ? keys : ReadOnlySpan<Key>.Empty;

    /// <summary>The first key of an action, or <see cref="Key.None"/>.</summary>
    public static Key PrimaryKey(string action) =>
        Table.TryGetValue(action, out var keys) && keys.Length > 0 ? keys[0] : Key.None;

    /// <summary>True while any key of the action is held.</summary>
    public static bool IsHeld(string action)
    {
        foreach (Key k in KeysOf(action))
        {
            if (Keyboard.IsDown(k))
                return true;
        }
        return false;
    }

    /// <summary>True in the frame (or step) in which a key of the action went down.</summary>
    public static bool WentDown(string action)
    {
        foreach (Key k in KeysOf(action))
        {
            if (Keyboard.WentDown(k))
                return true;
        }
        return false;
    }

    /// <summary>True in the frame (or step) in which a key of the action went up and none is still held.</summary>
    public static bool WentUp(string action)
    {
        if (IsHeld(action))
            return false;
        foreach (Key k in KeysOf(action))
        {
            if (Keyboard.WentUp(k))
                return true;
        }
        return false;
    }

    /// <summary>-1, 0 or +1 exactly, from the keys of two opposite actions (both held cancel out).</summary>
    public static float Axis(string negative, string positive) =>
        (IsHeld(positive) ? 1f : 0f) - (IsHeld(negative) ? 1f : 0f);

    /// <summary>The short text a key cap shows ("Space", "E", "Tab").</summary>
    public static string CapText(Key k) =>
        k switch
        {
            Key.None => "",
            >= Key.A and <= Key.Z => k.ToString(),
            >= Key.Digit0 and <= Key.Digit9 => ((int)(k - Key.Digit0)).ToString(),
            Key.Escape => "Esc",
            Key.LeftShift or Key.RightShift => "Shift",
            Key.LeftControl or Key.RightControl => "Ctrl",
            Key.LeftAlt or Key.RightAlt => "Alt",
            Key.LeftBracket => "[",
            Key.RightBracket => "]",
            Key.Minus => "-",
            Key.Equals => "=",
            Key.Comma => ",",
            Key.Period => ".",
            Key.Slash => "/",
            Key.Semicolon => ";",
            Key.Left => "\u2190",
            Key.Right => "\u2192",
            Key.Up => "\u2191",
            Key.Down => "\u2193",
            _ => k.ToString(),
        };
}
