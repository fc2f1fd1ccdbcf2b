using System.Collections.Immutable;
using Chairside.Game.Content;
using Chairside.Game.Salon.Content;

namespace Chairside.Game.Shell;

/// <summary>One entry of levels.json as written, checked field by field into a <see cref="LevelDefinition"/>.</summary>
/// <remarks>What the salon needs of a salon level sits in its own object, <c>salon</c>, which the salon checks.</remarks>
public sealed record LevelEntry(
    string? Id,
    string? Name,
    string? Kind,
    int? Cash,
    int? RequiredAccuracy,
    float? CamX,
    float? CamY,
    SalonLevelEntry? Salon) : IContentEntry<LevelDefinition>
{
    /// <summary>
    /// The most one level may pay. The balance is a 32-bit integer; a reward near its limit would overflow it on the
    /// first completion, and anything past a million is an authoring slip rather than a price list.
    /// </summary>
    public const int MaxCash = 1_000_000;

    static readonly ImmutableArray<string> Kinds = ["haircut", "colour", "tattoo"];

    public LevelDefinition Read(EntryCheck check)
    {
        var id = check.Identifier("id", Id);
        var name = check.Text("name", Name);
        var kind = (LevelKind)Kinds.IndexOf(check.OneOf("kind", Kind, Kinds));
        var cash = check.WholeNumber("cash", Cash, 0, MaxCash);
        var required = check.WholeNumber("requiredAccuracy", RequiredAccuracy, 0, 99);
        var camX = check.OptionalNumber("camX", CamX, -360f, 360f);
        var camY = check.OptionalNumber("camY", CamY, 0f, 1f);
        // Every kind so far is worked in the salon chair.
        var salon = (Salon ?? throw check.Error("salon", "is missing; a salon level names its customer and wish.")).Read(check, kind, required);
        return new LevelDefinition(id, name, kind, cash, required, camX, camY, salon);
    }
}
