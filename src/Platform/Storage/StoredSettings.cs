/*
 * Forwards each call to the settings store of the current runtime, so components need no reference
 * to it. Setting or deleting changes only memory and marks the store dirty; values reach the
 * persistence when the store is saved.
 */
using Chairside.Platform.Core;

namespace Chairside.Platform.Storage;

/// <summary>The game's persistent key-value store, as components reach it.</summary>
public static class StoredSettings
{
    /// <summary>
    /// Looked up on each call and not cached, so a change of current runtime takes effect at once.
    /// </summary>
    static SettingsStore Store => Runtime.Current.Settings;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => Store.GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes now instead of at the end of the frame.</summary>
    public static void Save() => Store.Save();
}
