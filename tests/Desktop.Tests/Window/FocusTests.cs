/*
 * Runs the game on a virtual display and checks that its stored notification schedule follows the
 * keyboard focus. A second X client takes the focus and gives it back, while the test polls the
 * schedule file that the game writes into the temporary data folder. That file is the only channel
 * by which the test sees the game's reaction, so each step waits for the file to change before the
 * next one starts.
 */
using System.Text.Json;
using Chairside.Desktop.Services.Notifications;
using Chairside.Desktop.Tests.Launch;

namespace Chairside.Desktop.Tests.Window;

public sealed class FocusTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-focus-");

    public void Dispose() => temp.Delete(recursive: true);

    [XvfbFact]
    public void Another_window_taking_the_focus_schedules_the_background_reminder_and_the_focus_coming_back_withdraws_it()
    {
        using var display = VirtualDisplay.Start();
        // Straight to the menu, whose reminders this is about: a fresh data folder would wait on the consent question.
        using var game = GameProcess.Start(GameProcess.Assembly(), ["--start-scene", "MainMenu", "--frames", "1000000", "--data-dir", temp.FullName], display.Name);
        try
        {
            Until(() => Scheduled().Count == 1, "the game's standing reminder");
            // The thief looks up the game's window once, in its constructor, so it has to be
            // created after the game has opened one; 0 means no window had the title.
            using var thief = new FocusThief(display);
            Assert.NotEqual(0u, thief.Game);
            // The reminder is scheduled as the first scene is built, which may be before the window shows.
            Assert.True(thief.GiveBack(TimeSpan.FromSeconds(60)), "the game's window never took the focus");

            thief.TakeFocus();
            Until(() => Scheduled().Contains(10000), "the background reminder once the focus went");
            Assert.True(thief.GiveBack(TimeSpan.FromSeconds(60)), "the focus did not go back to the game");
            Until(() => !Scheduled().Contains(10000), "the background reminder withdrawn once the focus came back");
        }
        finally
        {
            // The frame count keeps the game running far past the test, so it is ended here,
            // before the data folder is deleted.
            game.Kill();
            game.WaitForExit();
        }
    }

    List<int> Scheduled()
    {
        try
        {
            using var schedule = JsonDocument.Parse(File.ReadAllText(Path.Combine(temp.FullName, NotificationScheduleFile.FileName)));
            return [.. schedule.RootElement.GetProperty("notifications").EnumerateArray().Select(n => n.GetProperty("id").GetInt32())];
        }
        catch (FileNotFoundException)
        {
            // Until the game first writes its schedule, a missing file counts as no reminders, so
            // polling goes on.
            return [];
        }
    }

    static void Until(Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, $"no sign of {what} within 60 s");
            Thread.Sleep(50);
        }
    }
}
