using Chairside.Platform.Core;
using Chairside.Platform.Storage;

namespace Chairside.Game.Shell;

/// <summary>
/// The notice shown at start when this run cannot keep the player's progress (a second running copy, storage
/// that cannot be written). While it is open no level counts as played, so no shortcut acts behind it.
/// </summary>
public sealed class StorageNotice : RuntimeSystem
{
    /// <summary>The panel on screen, kept across scene loads until the player answers it.</summary>
    public SceneObject? Panel { get; set; }

    public bool IsOpen => SceneObject.IsLive(Panel) && Panel!.ActiveInHierarchy;

    /// <summary>The title and message for <paramref name="health"/>, or null when progress is kept.</summary>
    public static (string Title, string Message)? Wording(StorageHealth health)
    {
        if (health.IsSecondCopy)
            return ("Already running", "Chairside is already open in another window. Progress made in this window will not be saved.");
        if (health.Problems.Count > 0)
            return ("Progress cannot be saved", $"{health.Problems[0]} You can play, but progress made now will not be kept.");
        return null;
    }

    /// <summary>The player plays on without saving.</summary>
    public void Continue()
    {
        if (SceneObject.IsLive(Panel)) SceneObject.Destroy(Panel!);
        Panel = null;
    }

    /// <summary>The player would rather not play without saving.</summary>
    public void Quit()
    {
        Continue();
        Application.Quit();
    }
}
