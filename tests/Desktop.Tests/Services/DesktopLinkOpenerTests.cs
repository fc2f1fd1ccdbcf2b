/*
 * Checks which addresses DesktopLinkOpener passes on and how it starts the opener program. A
 * recording delegate takes the place of the process launch, so no browser opens. xUnit builds a
 * new instance for each case, so the recorded list starts empty.
 */
using System.Diagnostics;
using Chairside.Desktop.Services;
using Chairside.Platform.Core;

namespace Chairside.Desktop.Tests.Services;

public sealed class DesktopLinkOpenerTests : IDisposable
{
    readonly List<ProcessStartInfo> started = [];
    readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The delegate's result stands for whether the program could be started.
    /// </summary>
    DesktopLinkOpener Opener(bool openerAvailable = true) => new(runtime.Log, info =>
    {
        started.Add(info);
        return openerAvailable;
    });

    [Theory]
    [InlineData("https://example.org/page?q=1&r=2", true)]
    [InlineData("http://example.org/a b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_web_links_reach_the_opener_and_then_as_one_argument_without_a_shell(string url, bool opens)
    {
        Assert.Equal(opens, Opener().OpenUrl(url));
        Assert.Equal(opens ? 1 : 0, started.Count);
        if (!opens) return;
        var info = started[0];
        Assert.False(info.UseShellExecute);
        Assert.Equal(new Uri(url).AbsoluteUri, Assert.Single(info.ArgumentList));
    }

    [Fact]
    public void A_missing_opener_program_is_a_logged_failure_not_a_crash()
    {
        Assert.False(Opener(openerAvailable: false).OpenUrl("https://example.org"));
        Assert.True(runtime.Log.Contains("no desktop link opener"));
    }
}
