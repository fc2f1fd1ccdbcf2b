using System.Text.Json;

namespace Chairside.Game.Shell;

/// <summary>Loads the authored levels (content/levels.json) and refuses any that a level could not be built from.</summary>
public static class LevelCatalog
{
    public const string FileName = "levels.json";

    public static readonly string[] Customers = ["Male", "Male2", "Female"];
    public static readonly string[] ToolNames = ["Razor", "Trimmer"];
    public static readonly string[] HairGroups = ["Beard", "SideHair", "UpperHair", "Mustache"];
    public static readonly string[] Masks = ["Black", "White", "Clay", "Green"];
    public static readonly string[] HairColors = ["Blonde", "Brown", "Grey"];
    public static readonly string[] TattooPlaces = ["Neck", "Back", "Face", "Head"];
    public static readonly string[] TattooDesigns = ["Star", "Diamond", "Flower", "Lion", "Anchor", "Butterfly"];

    /// <summary>The file as the build copies it beside the game.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", FileName);

    public static IReadOnlyList<LevelDefinition> Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    /// <summary>Reads the levels from JSON text; <paramref name="fileName"/> is named in every error.</summary>
    public static IReadOnlyList<LevelDefinition> Parse(string json, string fileName)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new ContentException($"{fileName}: not valid JSON: {e.Message}");
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Array)
                throw new ContentException($"{fileName}: must hold an array of levels.");
            if (root.GetArrayLength() == 0)
                throw new ContentException($"{fileName}: holds no level.");

            var levels = new List<LevelDefinition>();
            var names = new HashSet<string>(StringComparer.Ordinal);
            var index = 0;
            foreach (var entry in root.EnumerateArray())
            {
                var level = new LevelReader(fileName, index++, entry).Read();
                if (!names.Add(level.Name))
                    throw new ContentException($"{fileName}: level {index - 1} ('{level.Name}'): field 'name': another level already has this name.");
                levels.Add(level);
            }
            return levels;
        }
    }
}
