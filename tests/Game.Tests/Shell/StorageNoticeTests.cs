/*
 * Checks what the player sees when a run can't save. Each test builds a game through
 * GameWithNotice, which records a state in StorageHealth, installs the game setup and steps one
 * frame. A test then looks up StorageNotice among the runtime's systems and drives its panel by
 * keys and button clicks. The temporary folder passed to the setup is deleted in Dispose, after
 * the test's own game has been disposed.
 */
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Storage;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Shell;

public sealed class StorageNoticeTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("chairside-notice-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The health state is set before Install, because the notice depends on what StorageHealth
    /// holds by then. The frame stepped afterwards lets the installed systems run before the test
    /// looks at them.
    /// </summary>
    GameplayFixture GameWithNotice(Action<StorageHealth> health)
    {
        var game = new GameplayFixture();
        health(game.Host.Runtime.GetSystem<StorageHealth>());
        GameSetup.Install(game.Host.Runtime, folder.FullName);
        game.Host.StepFrame();
        return game;
    }

    static string[] Texts(SceneObject panel) =>
        [.. panel.SelfAndDescendants().Select(o => o.GetComponent<TextLabel>()?.Text).OfType<string>()];

    /// <summary>
    /// Finds the button by object name, so "Continue" looks for "ContinueButton". Single throws
    /// when no object or more than one has that name.
    /// </summary>
    static Button NoticeButton(SceneObject panel, string caption) =>
        panel.SelfAndDescendants().Single(o => o.Name == caption + "Button").GetRequiredComponent<Button>();

    public static TheoryData<string, string> Situations => new()
    {
        { "second copy", "already open in another window" },
        { "storage problem", "The lock file 'x' is a folder." },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void A_run_that_cannot_save_says_so_on_screen_blocks_the_shortcuts_and_continues_on_request(string situation, string said)
    {
        using var game = GameWithNotice(h =>
        {
            if (situation == "second copy") h.NoteSecondCopy();
            else h.NoteProblem("The lock file 'x' is a folder.");
        });
        var notice = game.Host.Runtime.GetSystem<StorageNotice>();
        Assert.True(notice.IsOpen);
        Assert.Contains(Texts(notice.Panel!), t => t.Contains(said, StringComparison.Ordinal));

        // The key is held over a whole frame so that the game has a chance to react to it. The
        // panel staying hidden shows that the open notice kept the shortcut from completing the
        // level.
        game.Host.Input.KeyDown(Key.F9);
        game.Host.StepFrame();
        game.Host.Input.KeyUp(Key.F9);
        Assert.False(game.Scene.Ui.ObjectiveCompletePanel.ActiveSelf);

        game.Click(NoticeButton(notice.Panel!, "Continue"));
        Assert.False(notice.IsOpen);
        Assert.True(LevelPlay.IsPlaying(game.Scene.Hub));
        Assert.False(game.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void Quit_on_the_notice_asks_the_host_to_end_the_run()
    {
        using var game = GameWithNotice(h => h.NoteSecondCopy());
        var notice = game.Host.Runtime.GetSystem<StorageNotice>();

        game.Click(NoticeButton(notice.Panel!, "Quit"));

        Assert.True(game.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void Healthy_storage_shows_no_notice()
    {
        using var game = GameWithNotice(_ => { });

        // FindSystem gives null for a system that was not added, which is the expected result
        // here.
        Assert.Null(game.Host.Runtime.FindSystem<StorageNotice>());
    }
}
