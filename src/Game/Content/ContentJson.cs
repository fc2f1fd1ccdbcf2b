using System.Text.Json;
using System.Text.Json.Serialization;
using Chairside.Game.Economy.Rewards;
using Chairside.Game.Economy.Shop;
using Chairside.Game.Shell;

namespace Chairside.Game.Content;

/// <summary>The game's content files as the JSON step reads them, with the rules of <see cref="ContentReader"/>.</summary>
/// <remarks>
/// Generated at build time rather than found by reflection at run time: reflection built each record's reader on
/// the first launch of every run, about 70 ms for the levels alone, which the start of the game waited for.
/// </remarks>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(List<LevelEntry?>))]
[JsonSerializable(typeof(List<SettingEntry?>))]
[JsonSerializable(typeof(List<ShopCategoryEntry?>))]
[JsonSerializable(typeof(List<CountdownEntry?>))]
[JsonSerializable(typeof(List<WheelSegmentEntry?>))]
public sealed partial class ContentJson : JsonSerializerContext;
