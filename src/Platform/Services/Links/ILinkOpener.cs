namespace Chairside.Platform.Services.Links;

/// <summary>Opens web links in the device's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Opens <paramref name="url"/> when <see cref="WebLink.IsOpenable"/> allows it; returns whether it did.</summary>
    bool OpenUrl(string url);
}
