using System.Collections;
using System.Text;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Links;

namespace Chairside.Game.Services.MoreApps;

public partial class MoreAppsHandler
{
    readonly Dictionary<int, (byte[] Bytes, Platform.Rendering.Texture Texture)> decodedIcons = [];
    bool lastIconLoaded;

    IEnumerator Download()
    {
        var request = PlatformServices.Http.Get(configFileUrl, DescriptorOptions);
        yield return request;
        // A network that is down is the player's ordinary life, not a fault of the game: a warning, not an error.
        if (!request.Succeeded)
        {
            Log.Warning("MoreAppsPage: WWW error: " + request.Error);
            List?.Unavailable();
            yield break;
        }
        if (logOn) Log.Info("MoreAppsPage: Descriptor downloaded");
        yield return StartRoutine(UpdatePage(request.Result!.Text));
    }

    IEnumerator UpdatePage(string response)
    {
        var descriptor = parseResponse(response);
        if (descriptor is null)
        {
            Log.Error("MoreAppsPage: Error parsing downloaded descriptor file");
            yield break;
        }
        var firstTime = !Files.Exists(CacheFileName);
        if (!firstTime)
        {
            if (descriptor.Version < 1)
            {
                if (logOn) Log.Info("MoreAppsPage: Downloaded version is not new.");
                yield break;
            }
            for (var position = 0; position < descriptor.AppsCount; position++)
                if (Files.Exists(IconFileName(position))) Files.Delete(IconFileName(position));
        }
        else if (logOn) Log.Info("MoreAppsPage: First time file load");
        Files.Write(CacheFileName, Encoding.UTF8.GetBytes(response));
        _currentDesc = descriptor;
        yield return StartRoutine(updateUI(forceReplace: !firstTime));
        if (firstTime) isAlreadyUpdated = true;
    }

    IEnumerator DownloadIcon(int position)
    {
        lastIconLoaded = false;
        var url = _currentDesc!.Items[position].IconUrl;
        if (!WebLink.IsOpenable(url))
        {
            Log.Warning("MoreAppsPage: WWW error: InvalidUrl");
            yield break;
        }
        var request = PlatformServices.Http.Get(url, IconOptions);
        yield return request;
        if (!request.Succeeded)
        {
            Log.Warning("MoreAppsPage: WWW error: " + request.Error);
            yield break;
        }
        lastIconLoaded = Files.Write(IconFileName(position), request.Result!.Body);
    }

    /// <summary>The cached icon of <paramref name="position"/> as a texture; null when it is missing or no PNG.</summary>
    /// <remarks>
    /// An icon comes down again at every rotation, usually the same picture: the texture made from the same bytes is
    /// handed out again, so that a long session does not pile up copies of it on the graphics card.
    /// </remarks>
    Platform.Rendering.Texture? ReadIcon(int position)
    {
        if (Files.ReadBytes(IconFileName(position), IconOptions.MaxBytes) is not { } bytes) return null;
        if (decodedIcons.TryGetValue(position, out var decoded) && decoded.Bytes.AsSpan().SequenceEqual(bytes)) return decoded.Texture;
        try
        {
            var texture = PlatformServices.Images.DecodePng(IconFileName(position), bytes);
            decodedIcons[position] = (bytes, texture);
            return texture;
        }
        catch (InvalidDataException)
        {
            Log.Error("MoreAppsPage: Failded to load image");
            return null;
        }
    }
}
