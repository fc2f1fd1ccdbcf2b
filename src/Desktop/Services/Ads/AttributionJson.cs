using System.Text.Json.Serialization;
using Chairside.Platform.Services.Attribution;

namespace Chairside.Desktop.Services.Ads;

/// <summary>The attribution file's records as JSON, generated at build time: the native game has no reflection-made serialisers.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(AdRevenue))]
sealed partial class AttributionJson : JsonSerializerContext;
