/*
 * Feeds randomly damaged descriptors to the more-apps code, first straight to the parser and then
 * through the page's own download. Both runs use fixed seeds, so a failure comes back with the
 * same inputs.
 */
namespace Chairside.Game.Tests.Services.MoreApps;

public class DescriptorFuzzTests
{
    [Fact]
    public void Ten_thousand_mutated_descriptors_give_only_the_parse_error_line()
    {
        // The page is started for its runtime log, which the fuzz run listens to while counting
        // lines.
        using var page = new MoreAppsFixture(MoreAppsFixture.Descriptor(1)).Start();

        var figures = DescriptorFuzz.Run(10_000, seed: 20261224, page.Host.Runtime.Log, d => Assert.All(d.Items, item => Assert.NotNull(item.Id)));

        Assert.Equal(0, figures.OtherLines);
        // Each mutation is either read or refused with one line, so the two counts add up to the
        // runs; the range below proves that both outcomes occurred.
        Assert.Equal(10_000, figures.Accepted + figures.ParseErrorLines);
        Assert.InRange(figures.Accepted, 1, 9_999);
    }

    [Fact]
    public void Mutated_descriptors_served_to_the_page_leave_it_running_with_only_its_own_lines()
    {
        using var page = new MoreAppsFixture(MoreAppsFixture.Descriptor(1)).Start();
        var random = new Random(1224);
        // Lines logged during the first start are skipped, so only the 200 rounds are judged.
        var before = page.Host.Runtime.Log.Lines.Count;
        for (var i = 0; i < 200; i++)
        {
            page.Services.Http.Respond(MoreAppsFixture.DescriptorUrl, DescriptorFuzz.Mutate(MoreAppsFixture.Descriptor(2), random));
            page.Handler.checkForUpdates();
            page.Settle();
        }

        string[] ownLines = ["MoreAppsPage: Json parse error", "MoreAppsPage: Error parsing downloaded descriptor file",
            "MoreAppsPage: Failded to load image", "MoreAppsPage: WWW error: ", " ********LaunchOtherApp ", "MoreAppsPage: desciptor is NULL"];
        Assert.All(page.Host.Runtime.Log.Lines.Skip(before), l => Assert.Contains(ownLines, own => l.Text.StartsWith(own, StringComparison.Ordinal)));
        Assert.NotNull(page.Shown);
    }
}
