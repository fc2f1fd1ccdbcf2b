using Chairside.Game.Content;

namespace Chairside.Game.Shell;

/// <summary>Loads the authored levels (content/levels.json) and refuses any that a level could not be built from.</summary>
public static class LevelCatalog
{
    public const string FileName = "levels.json";

    /// <summary>The file as the build copies it beside the game.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", FileName);

    public static IReadOnlyList<LevelDefinition> Load(string path) => Read(ContentSource.Read(path));

    /// <summary>Reads the levels from JSON text; <paramref name="fileName"/> is named in every error.</summary>
    public static IReadOnlyList<LevelDefinition> Parse(string json, string fileName) => Read(new ContentSource(fileName, json));

    /// <summary>The index of the level that <paramref name="key"/> names, by its index written in decimal or by its id; null when none.</summary>
    public static int? IndexOf(IReadOnlyList<LevelDefinition> levels, string key)
    {
        if (int.TryParse(key, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index))
            return index < levels.Count ? index : null;
        for (var i = 0; i < levels.Count; i++)
            if (levels[i].Id == key) return i;
        return null;
    }

    static IReadOnlyList<LevelDefinition> Read(ContentSource source) =>
        ContentReader.ReadList<LevelEntry, LevelDefinition>(source, "level", "levels", ContentJson.Default.ListLevelEntry);
}
