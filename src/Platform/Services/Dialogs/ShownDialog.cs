namespace Chairside.Platform.Services.Dialogs;

/// <summary>A dialog as the recording fake saw it asked for; <see cref="Link"/> is empty for a message.</summary>
public sealed record ShownDialog(DialogKind Kind, string Title, string Message, string Link);
