using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Animation;

public sealed partial record AnimatorController
{
    // Controllers are read by reflection, for tools and tests: the game builds its own in code, so the native game
    // leaves this reader out.
    const string ByReflection = "Controllers are read by reflection; build them in code where that is unavailable.";

    [RequiresUnreferencedCode(ByReflection), RequiresDynamicCode(ByReflection)]
    static JsonSerializerOptions JsonOptions() => new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(), new CurveConverter() },
    };

    /// <summary>
    /// Reads and validates a controller. Curves are arrays of keys (<c>{"time":0,"value":1}</c>); enums are written
    /// by name. Errors name <paramref name="source"/> and the faulty field.
    /// </summary>
    [RequiresUnreferencedCode(ByReflection), RequiresDynamicCode(ByReflection)]
    public static AnimatorController FromJson(string json, string source)
    {
        AnimatorController? controller;
        try
        {
            controller = JsonSerializer.Deserialize<AnimatorController>(json, JsonOptions());
        }
        catch (JsonException e)
        {
            throw new FormatException($"{source}: {e.Path ?? "$"}: {e.Message}", e);
        }
        if (controller is null) throw new FormatException($"{source}: the file holds no controller.");
        try
        {
            controller.Validate();
        }
        catch (FormatException e)
        {
            throw new FormatException($"{source}: {e.Message}", e);
        }
        return controller;
    }

    [RequiresUnreferencedCode(ByReflection), RequiresDynamicCode(ByReflection)]
    public static AnimatorController Load(string path) => FromJson(File.ReadAllText(path), path);

    // Only ever given the reflection options above.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Runs under FromJson only.")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Runs under FromJson only.")]
    sealed class CurveConverter : JsonConverter<AnimationCurve>
    {
        public override AnimationCurve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<AnimationCurve.Keyframe[]>(ref reader, options) ?? []);

        public override void Write(Utf8JsonWriter writer, AnimationCurve value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.Keys, options);
    }
}
