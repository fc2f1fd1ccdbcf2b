using System.Collections;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Mathematics;

namespace Chairside.Game.Services.MoreApps;

public partial class MoreAppsHandler
{
    /// <summary>Shows the next app: one not shown in this run and not installed, else one not on display, else any.</summary>
    public IEnumerator updateUI(bool forceReplace)
    {
        if (_currentDesc is not { } descriptor)
        {
            // Every visit before the first download has landed (offline, or no server) comes here: ordinary, not a fault.
            Log.Warning("MoreAppsPage: desciptor is NULL");
            yield break;
        }
        if (descriptor.AppsCount == 0)
        {
            List?.Clear();
            ShownTitle = null;
        }
        else
        {
            var shown = BundleIdList.instance;
            var i = GameRandom.Range(0, descriptor.AppsCount);
            i = FirstQualifying(descriptor, i, id => shown?.urls.Contains(id) != true && !isAppInstalled(id));
            i = FirstQualifying(descriptor, i, id => shown?.onlyOnDisplay.Contains(id) != true);
            indexNumber = i;
            var app = descriptor.Items[i];
            shown?.urls.Add(app.Id);
            shown?.onlyOnDisplay.Add(app.Id);
            yield return StartRoutine(DownloadIcon(i));
            if (!lastIconLoaded) Log.Error("MoreAppsPage: Failded to load image");
            List?.Clear();
            List?.Add(new ItemContainer(ReadIcon(i), app.AppTitle, getBtnAction(app.Id)));
            ShownTitle = app.AppTitle;
            SceneObject.Find("Loading")?.SetActive(false);
        }
        if (!forceReplace && !_updatesChecked) checkForUpdates();
    }

    /// <summary>
    /// From <paramref name="start"/>, the first position whose app <paramref name="qualifies"/>, stepping 1, 2, 3...
    /// further each try for at most one try more than there are apps; the last position tried when none does.
    /// </summary>
    static int FirstQualifying(MoreAppsDescriptor descriptor, int start, Func<string, bool> qualifies)
    {
        var i = start;
        for (var j = 0; j <= descriptor.AppsCount; j++)
        {
            if (qualifies(descriptor.Items[i].Id)) break;
            i = (i + j + 1) % descriptor.AppsCount;
        }
        return i;
    }
}
