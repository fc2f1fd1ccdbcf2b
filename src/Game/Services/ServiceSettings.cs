using Chairside.Game.Content;

namespace Chairside.Game.Services;

/// <summary>The services' links and identifiers, and whether the game is made for children, as content/settings.json gives them.</summary>
/// <param name="GameLink">The store link the rate-us dialog opens (a store deep link on a phone).</param>
/// <param name="StorePage">The store's web page of the game, which the desktop's review flow opens.</param>
/// <param name="AppleId">The game's identifier on the other platform's store.</param>
/// <param name="StudioPage">The link of the yes/no dialog.</param>
public sealed record ServiceSettings(
    string GameLink, string StorePage, string AppleId, string PrivacyPolicy, string MoreGames, string StudioPage, bool IsChildDirected)
{
    public static ServiceSettings From(ContentSettings settings) => new(
        settings.Text("gameLink"),
        settings.Text("storePage"),
        settings.Text("appleId"),
        settings.Text("privacyPolicy"),
        settings.Text("moreGames"),
        settings.Text("studioPage"),
        settings.Flag("isChildDirected"));
}
