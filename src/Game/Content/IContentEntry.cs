namespace Chairside.Game.Content;

/// <summary>One entry of a content list as read from JSON, with the validation that turns it into what the game uses.</summary>
/// <remarks>Every property is nullable, so that an absent field is told apart from a zero and reported in field order.</remarks>
public interface IContentEntry<out TResult>
{
    /// <summary>The entry's name when it has one: shown in every message about it, and unique in its file.</summary>
    string? Name { get; }

    /// <summary>The short id that players' tools open the entry by, when the file has them; unique in its file.</summary>
    string? Id => null;

    TResult Read(EntryCheck check);
}
