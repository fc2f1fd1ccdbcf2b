namespace Chairside.Platform.Storage;

/// <summary>
/// The stored settings of one run: read and written in memory, saved by the runtime at the frame boundary after
/// a change and on quit. An absent key reads as 0, 0 or the empty string; a key read as another kind than it
/// was written reads the same way.
/// </summary>
public sealed class SettingsStore
{
    readonly Dictionary<string, SettingValue> values = new(StringComparer.Ordinal);
    readonly ISettingsPersistence? persistence;

    public SettingsStore(ISettingsPersistence? persistence = null)
    {
        this.persistence = persistence;
        if (persistence is null) return;
        foreach (var (key, value) in persistence.Load()) values[key] = value;
    }

    public bool IsDirty { get; private set; }
    public IReadOnlyDictionary<string, SettingValue> Values => values;

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == SettingKind.Int ? v.Int : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == SettingKind.Float ? v.Float : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var v) && v.Kind == SettingKind.String ? v.String ?? "" : fallback;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, SettingValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, SettingValue.Of(value));
    public void SetString(string key, string value) => Set(key, SettingValue.Of(value ?? ""));

    public void DeleteKey(string key) => IsDirty |= values.Remove(key);

    public void DeleteAll()
    {
        IsDirty |= values.Count > 0;
        values.Clear();
    }

    void Set(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        IsDirty = true;
    }

    /// <summary>Writes the values out if anything changed since the last save.</summary>
    public void Save()
    {
        if (!IsDirty) return;
        persistence?.Save(new Dictionary<string, SettingValue>(values, StringComparer.Ordinal));
        IsDirty = false;
    }
}
