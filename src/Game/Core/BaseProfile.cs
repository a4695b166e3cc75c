using System;
using System.Collections.Generic;
using System.Globalization;
using Engine.Scenes;
using Engine.Storage;

namespace Game.Core;

/// <summary>
/// The persisted profile: every value is the JSON text of the value, under "v1_3_" and the caller's key, in the
/// preferences store, saved after every store. Reading never fails for lack of data: the common read stores its
/// default when the key is missing or unreadable. Arrays keep their length under key + "Length" and each element
/// under key + index.
/// </summary>
public static partial class BaseProfile
{
    public const string Prefix = "v1_3_";

    /// <summary>Raised by <see cref="GetValue{T}"/> when nothing readable is stored.</summary>
    public sealed class NullValueStoredExeption : Exception
    {
        public NullValueStoredExeption(string key)
            : base("No value stored under " + key) { }
    }

    private static string Full(string key) => Prefix + key;

    public static bool HasKey(string key) => Preferences.HasKey(Full(key));

    /// <summary>Deletes the entry (without saving).</summary>
    public static void ClearValue(string key) => Preferences.DeleteKey(Full(key));

    // --- Reading ---------------------------------------------------------------------------------

    /// <summary>The stored value, or the default (then stored) when it is missing or unreadable.</summary>
    public static T ResolveValue<T>(string key, T defaultValue)
    {
        object? read;
        try
        {
            read = Read(key);
            if (read is IConvertible or DateTime)
                return To<T>(read);
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            StoreValue(defaultValue, key);
            return defaultValue;
        }
        // Nothing, or a damaged entry that read as something of another type: the default replaces it.
        if (read is not T typed)
        {
            StoreValue(defaultValue, key);
            return defaultValue;
        }
        return typed;
    }

    /// <summary>The stored value without a default; an unreadable entry is logged and gives the type's default.</summary>
    public static T ResolveValueWitoutDefault<T>(string key)
    {
        try
        {
            object? read = Read(key);
            if (read == null)
                return default!;
            if (read is IConvertible or DateTime)
                return To<T>(read);
            return (T)read;
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            Log.Warning(string.Format("BaseProfile: Error loading value with key = {0}", Full(key)));
            return default!;
        }
    }

    /// <summary>The stored value; raises <see cref="NullValueStoredExeption"/> when none can be read.</summary>
    public static T GetValue<T>(string key)
    {
        object? read;
        try
        {
            read = Read(key);
            if (read is IConvertible or DateTime)
                return To<T>(read);
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            throw new NullValueStoredExeption(Full(key));
        }
        if (read is not T typed)
            throw new NullValueStoredExeption(Full(key));
        return typed;
    }

    /// <summary>The quest status dictionary; an empty one is stored when the entry cannot be read.</summary>
    public static Dictionary<string, bool> ResolveValue(string key)
    {
        try
        {
            if (Read(key) is Dictionary<string, bool> d)
                return d;
        }
        catch (Exception e) when (IsReadFailure(e)) { }
        StoreValue(new Dictionary<string, bool>(), key);
        return new Dictionary<string, bool>();
    }

    private static object? Read(string key)
    {
        string text = Preferences.GetString(Full(key), "");
        return DrennetSerializier.JSONDeserialize(text);
    }

    private static bool IsReadFailure(Exception e) =>
        e
            is InvalidOperationException
                or FormatException
                or InvalidCastException
                or OverflowException
                or ArgumentException;

    /// <summary>The standard conversion of a stored primitive to the type asked for.</summary>
    public static T To<T>(object value)
    {
        Type t = typeof(T);
        Type core = Nullable.GetUnderlyingType(t) ?? t;
        if (core.IsInstanceOfType(value))
            return (T)value;
        if (core.IsEnum)
        {
            object e = value is string s
                ? Enum.Parse(core, s)
                : Enum.ToObject(core, Convert.ToInt64(value, CultureInfo.InvariantCulture));
            return (T)e;
        }
        return (T)Convert.ChangeType(value, core, CultureInfo.InvariantCulture);
    }

    // --- Writing ---------------------------------------------------------------------------------

    /// <summary>Writes the value with its type tag and saves.</summary>
    public static void StoreValue<T>(T value, string key)
    {
        Preferences.SetString(Full(key), DrennetSerializier.JSONSerialize(value));
        Preferences.Save();
    }

    /// <summary>Writes the value with a declared type (no tag when it is exactly that type) and saves.</summary>
    public static void StoreValue(Type declaredType, object? value, string key)
    {
        Preferences.SetString(Full(key), DrennetSerializier.JSONSerialize(declaredType, value));
        Preferences.Save();
    }

    // --- Arrays ----------------------------------------------------------------------------------

    /// <summary>The length first, then each element; entries beyond a shorter new length stay.</summary>
    public static void StoreArray<T>(T[] values, string key)
    {
        StoreValue(values.Length, key + "Length");
        for (int i = 0; i < values.Length; i++)
            StoreValue(values[i], key + i.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The stored array, or null (not empty) when its length is 0.</summary>
    public static T[]? ResolveArray<T>(string key)
    {
        int n = ResolveValue(key + "Length", 0);
        if (n <= 0)
            return null;
        var result = new T[n];
        for (int i = 0; i < n; i++)
            result[i] = ResolveValueWitoutDefault<T>(key + i.ToString(CultureInfo.InvariantCulture));
        return result;
    }

    public static void StoreLastElementOfArray<T>(T value, string key)
    {
        int n = ResolveValue(key + "Length", 0);
        StoreValue(n + 1, key + "Length");
        StoreValue(value, key + n.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Deletes the elements and stores a length of 0 (the length entry stays).</summary>
    public static void ClearArray<T>(string key)
    {
        int n = ResolveValue(key + "Length", 0);
        if (n <= 0)
            return;
        for (int i = 0; i < n; i++)
            ClearValue(key + i.ToString(CultureInfo.InvariantCulture));
        StoreValue(0, key + "Length");
    }

    // --- Keys of the core --------------------------------------------------------------------------

    public static float SoundVolume
    {
        get => (float)ResolveValue("SoundVolume", 1.0);
        set => StoreValue((double)value, "SoundVolume");
    }

    public static float MusicVolume
    {
        get => ResolveValue("MusicVolume", 1f);
        set => StoreValue(value, "MusicVolume");
    }

    public static bool SkipTraining
    {
        get => ResolveValue("SkipTraining", false);
        set => StoreValue(value, "SkipTraining");
    }
}
