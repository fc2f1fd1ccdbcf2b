/*
 * Checks the settings the game ships and the messages given for faulty ones. The shipped file goes
 * through Load and ServiceSettings.From, while each faulty JSON text goes through Parse and then
 * one read of a named setting.
 */
using Chairside.Game.Content;
using Chairside.Game.Services;

namespace Chairside.Game.Tests.Services;

public class ContentSettingsTests
{
    [Fact]
    public void The_shipped_settings_give_every_service_link_and_web_links_where_the_desktop_opens_them()
    {
        var settings = ServiceSettings.From(ContentSettings.Load(ContentSettings.DefaultPath));
        Assert.All(new[] { settings.StorePage, settings.PrivacyPolicy, settings.MoreGames, settings.StudioPage },
            link => Assert.True(Platform.Services.Links.WebLink.IsOpenable(link), link));
        Assert.False(settings.IsChildDirected);
    }

    public static TheoryData<string, string, string> Faults => new()
    {
        { """[{"name": "gameLink", "value": "x"}]""", "privacyPolicy", "settings.json: has no setting named 'privacyPolicy'." },
        { "[\n{\"name\": \"a\", \"value\": \"x\"},\n{\"name\": \"isChildDirected\", \"value\": \"yes\"}]", "isChildDirected",
            "settings.json: line 3: setting 1 ('isChildDirected'): field 'value': 'yes' is not one of true, false." },
        { """[{"name": "gameLink", "value": ""}]""", "gameLink", "setting 0 ('gameLink'): field 'value': must be a non-empty string." },
        { """[{"name": "a", "value": "x"}, {"name": "a", "value": "y"}]""", "a", "setting 1 ('a'): field 'name': another setting already has this name." },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_names_the_file_and_where_possible_the_line_entry_and_field(string json, string read, string message)
    {
        var error = Assert.Throws<ContentException>(() =>
        {
            // Parsing and reading share one delegate, so the fault may surface in either step.
            var settings = ContentSettings.Parse(json, ContentSettings.FileName);
            if (read == "isChildDirected") settings.Flag(read);
            else settings.Text(read);
        });
        Assert.Contains(message, error.Message);
    }
}
