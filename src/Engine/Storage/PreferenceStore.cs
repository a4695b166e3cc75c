using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine.Scenes;

namespace Engine.Storage;

/// <summary>
/// Preferences kept by key: strings and ints, in one file of the data folder. A save is written at the end of the
/// frame that asked for it (however often it was asked), from a snapshot taken on the main thread and written on a
/// worker; scene changes and shutdown flush whatever changed. A file that cannot be read is set aside under a dated
/// name, never overwritten, and the store starts empty.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.txt";

    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly PreferenceWriter _writer;
    private bool _changed;
    private bool _saveAsked;
    private bool _cannotSave;
    private Runtime? _attachedTo;

    public PreferenceStore(string folder)
    {
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        _writer = new PreferenceWriter(FilePath);
        _values = Load();
    }

    public string Folder { get; }

    public string FilePath { get; }

    public int Count => _values.Count;

    /// <summary>Files written so far.</summary>
    public int WriteCount => _writer.Writes;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Every key held, in no particular order.</summary>
    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>The string under the key; <paramref name="fallback"/> when there is none or it holds an int.</summary>
    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out PreferenceValue v) && !v.IsInt ? v.Text! : fallback;

    /// <summary>The int under the key; <paramref name="fallback"/> when there is none or it holds a string.</summary>
    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out PreferenceValue v) && v.IsInt ? v.Number : fallback;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        _values[key] = new PreferenceValue(value);
        Changed();
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = new PreferenceValue(value);
        Changed();
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            Changed();
    }

    public void DeleteAll()
    {
        _values.Clear();
        Changed();
    }

    /// <summary>Asks for the preferences to be written at the end of this frame (at once with no engine running).</summary>
    public void Save()
    {
        _saveAsked = true;
        Attach();
        if (_attachedTo == null)
            Flush();
    }

    /// <summary>Writes anything not yet written and waits until it is on disk.</summary>
    public void Flush()
    {
        if (_changed && !_cannotSave)
        {
            _changed = false;
            _saveAsked = false;
            _writer.WriteNow(Snapshot());
        }
        _writer.WaitIdle();
    }

    /// <summary>End of a frame: hands a snapshot to the worker when a save was asked for.</summary>
    internal void EndOfFrame()
    {
        if (!_saveAsked)
            return;
        _saveAsked = false;
        if (!_changed || _cannotSave)
            return;
        _changed = false;
        _writer.Queue(Snapshot());
    }

    /// <summary>
    /// Null when the folder can hold the preferences (it is made when missing), else one line saying why not.
    /// </summary>
    public static string? CheckFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(
                folder,
                ".write-check-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture)
            );
            File.WriteAllText(probe, "ok");
            File.Delete(probe);
            return null;
        }
        catch (Exception e)
            when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return "The data folder '" + folder + "' cannot be written: " + e.Message;
        }
    }

    private void Changed()
    {
        _changed = true;
        Attach();
    }

    // The running engine writes asked-for saves at the end of its frames and flushes at scene changes.
    private void Attach()
    {
        if (!Runtime.HasCurrent)
        {
            _attachedTo = null;
            return;
        }
        Runtime rt = Runtime.Current;
        if (_attachedTo == rt)
            return;
        _attachedTo = rt;
        rt.System<PreferencesSystem>().Track(this);
    }

    private KeyValuePair<string, PreferenceValue>[] Snapshot()
    {
        var copy = new KeyValuePair<string, PreferenceValue>[_values.Count];
        ((ICollection<KeyValuePair<string, PreferenceValue>>)_values).CopyTo(copy, 0);
        return copy;
    }

    private Dictionary<string, PreferenceValue> Load()
    {
        // A temporary file is what a save cut short leaves behind; the real file is still whole.
        TryDelete(_writer.TempPath);
        if (!File.Exists(FilePath))
            return new Dictionary<string, PreferenceValue>();
        try
        {
            return PreferenceFile.Read(File.ReadAllBytes(FilePath));
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            SetAside(e.Message);
            return new Dictionary<string, PreferenceValue>();
        }
    }

    private void SetAside(string reason)
    {
        string stamp = Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = FilePath + ".damaged-" + stamp;
        for (int n = 2; File.Exists(target); n++)
            target = FilePath + ".damaged-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        try
        {
            File.Move(FilePath, target);
            Log.Warning(
                "The preferences in '"
                    + FilePath
                    + "' could not be read ("
                    + reason
                    + "); they were kept as '"
                    + target
                    + "', and the game starts with empty preferences."
            );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _cannotSave = true;
            Log.Warning(
                "The preferences in '"
                    + FilePath
                    + "' could not be read ("
                    + reason
                    + ") nor set aside ("
                    + e.Message
                    + "); the game starts with empty preferences and will not save them."
            );
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
