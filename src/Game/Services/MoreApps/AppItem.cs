namespace Chairside.Game.Services.MoreApps;

/// <summary>One promotable app of the descriptor.</summary>
/// <param name="AppTitle">Shown on the page and sent as the analytics event's name.</param>
/// <param name="Id">The app's package identifier: the installed check and the store page.</param>
public sealed record AppItem(string AppTitle, string IconUrl, string Id);
