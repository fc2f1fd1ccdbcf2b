namespace Chairside.Platform.Services.Links;

/// <summary>The rule every link opener applies: only absolute http and https addresses leave the game.</summary>
public static class WebLink
{
    public static bool IsOpenable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
