namespace Chairside.Platform.Storage;

/// <summary>Where stored settings live between runs.</summary>
public interface ISettingsPersistence
{
    /// <summary>Reads every stored value. A missing or unreadable store gives an empty set (after dealing with it).</summary>
    IReadOnlyDictionary<string, SettingValue> Load();

    /// <summary>Replaces the stored values with <paramref name="values"/>, all or nothing.</summary>
    void Save(IReadOnlyDictionary<string, SettingValue> values);
}
