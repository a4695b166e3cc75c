using Engine.Scenes;

namespace Engine.Storage;

/// <summary>
/// The game's preferences (see <see cref="PreferenceStore"/>), kept in the data folder. The host opens them once the
/// data folder is known; otherwise the first use opens <see cref="Application.DataPath"/>.
/// </summary>
public static class Preferences
{
    private static PreferenceStore? _store;

    public static PreferenceStore Store
    {
        get => _store ??= new PreferenceStore(Application.DataPath);
        set => _store = value;
    }

    /// <summary>Flushes the open store and opens the one in <paramref name="folder"/>.</summary>
    public static PreferenceStore Open(string folder)
    {
        _store?.Flush();
        _store = new PreferenceStore(folder);
        return _store;
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();

    public static void Flush() => _store?.Flush();
}
