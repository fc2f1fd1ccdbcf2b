using System.Text.Json;
using System.Text.Json.Serialization;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Animation;

public sealed partial record AnimatorController
{
    static readonly JsonSerializerOptions JsonOptions = new()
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
    public static AnimatorController FromJson(string json, string source)
    {
        AnimatorController? controller;
        try
        {
            controller = JsonSerializer.Deserialize<AnimatorController>(json, JsonOptions);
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

    public static AnimatorController Load(string path) => FromJson(File.ReadAllText(path), path);

    sealed class CurveConverter : JsonConverter<AnimationCurve>
    {
        public override AnimationCurve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<AnimationCurve.Keyframe[]>(ref reader, options) ?? []);

        public override void Write(Utf8JsonWriter writer, AnimationCurve value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.Keys, options);
    }
}
