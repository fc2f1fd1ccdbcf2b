using Chairside.Desktop.Hosting;
using Chairside.Desktop.Services.Notifications;
using Chairside.Game.Content;
using Chairside.Game.Economy.Shop;

namespace Chairside.Desktop.Launch;

/// <summary>
/// Reads and checks the game's content before any scene starts, on every launch path, so that a faulty file stops
/// the start cleanly; then checks the scene and level asked for against it.
/// </summary>
/// <remarks>
/// The reading runs on a worker while the window opens, which blocks the main thread in native code for about as
/// long. Whatever the worker throws beyond a content fault comes out where the launch waits for it, as it would
/// have on the main thread.
/// </remarks>
static class LaunchChecks
{
    public static Task<LaunchCheck> Start(LaunchOptions options) => Task.Run(() => Run(options));

    static LaunchCheck Run(LaunchOptions options)
    {
        if (ContentProblem() is { } content) return new LaunchCheck(options, ContentProblem: content);
        if (options.StartScene is { } scene && !SceneCatalog.Names.Contains(scene))
            return new LaunchCheck(options, UsageProblem: $"No scene named '{scene}'. Scenes: {string.Join(", ", SceneCatalog.Names)}.");
        if (options.Level is not { } level) return new LaunchCheck(options);
        try
        {
            return new LaunchCheck(LevelOption.Resolve(options, level));
        }
        catch (CommandLineException e)
        {
            return new LaunchCheck(options, UsageProblem: e.Message);
        }
    }

    static string? ContentProblem()
    {
        try
        {
            _ = SceneCatalog.Names.Count();
            _ = ShopCatalog.Load(ShopCatalog.DefaultPath);
            _ = NotificationDisplay.Shipped;
            return null;
        }
        catch (ContentException e)
        {
            return $"The game's content is faulty: {e.Message}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The game's content cannot be read: {e.Message}";
        }
    }
}
