/*
 * Holds a value with its kind: IsInt tells which of Text and Number counts, and the constructors
 * leave the other null or 0.
 */
namespace Engine.Storage;

/// <summary>One stored preference: a string or an int.</summary>
internal readonly struct PreferenceValue
{
    public PreferenceValue(string text)
    {
        Text = text;
        Number = 0;
        IsInt = false;
    }

    public PreferenceValue(int number)
    {
        Text = null;
        Number = number;
        IsInt = true;
    }

    public readonly string? Text;
    public readonly int Number;
    public readonly bool IsInt;
}
