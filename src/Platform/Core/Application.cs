namespace Chairside.Platform.Core;

/// <summary>The running application, as game code reaches it.</summary>
public static class Application
{
    /// <summary>Ends the run after this frame: the host quits as if the window were closed (settings saved, log closed).</summary>
    public static void Quit() => Runtime.Current.RequestQuit();
}
